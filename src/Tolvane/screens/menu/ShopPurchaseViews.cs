/*
 * Builds the hidden purchase window and attaches the BuyItemManager that runs it. The labels,
 * preview and buttons are created empty or with fixed captions and handed to the manager, which
 * fills them for the item being bought. Build returns the window's root, which the caller must
 * give to the ThemeManager as its pop-up.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Services;
using Tolvane.Shop;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The purchase pop-up of the theme shop: the item's preview, name and price, and either the buy button or, when
/// the coins are too few, a word on why and the watch-video button.</summary>
public static class ShopPurchaseViews
{
    private static readonly Vector2 PanelSize = new(900, 720);

    public static Node Build(Node screen, ThemeManager shop, AdManager adverts, Action coinsChanged)
    {
        var (root, panel) = MenuParts.Popup(screen, "buyItem", PanelSize, "shop_buy_title");
        var preview = Views.Picture(Views.Centred(panel, "preview", new Vector2(0, -120), new Vector2(360, 250)), null);
        var name = Views.Text(Views.Centred(panel, "name", new Vector2(0, 35), new Vector2(780, 50)), "", 34, Rgba.White, bold: true);
        // The manager is given this component, not the label, so the item's name is set through
        // its localisation.
        var nameWords = name.Node.Add(new LocalizedText());
        var price = Views.Centred(panel, "price", new Vector2(0, 95), new Vector2(260, 70));
        Views.Picture(Views.Centred(price, "coin", new Vector2(-80, 0), new Vector2(56, 56)), ArtSprites.Coin());
        var cost = Views.Text(Views.Centred(price, "amount", new Vector2(30, 0), new Vector2(170, 64)), "", 44, Rgba.Gold, bold: true);
        var tooFew = Views.Centred(panel, "tooFew", new Vector2(0, 165), new Vector2(780, 80));
        PanelParts.Caption(tooFew, "shop_too_few", 30, PanelParts.Muted).Wrap = true;

        // The buttons' handlers need the manager and the manager needs the buttons, so the lambdas
        // capture this variable and it is filled once both buttons exist.
        BuyItemManager manager = null!;
        var buy = ButtonViews.Labelled(panel, "buy", new Vector2(PanelSize.X / 2, 610), new Vector2(380, 96), ButtonLook.Green,
            "shop_buy", "Buy", () => manager.BuyItem(), UiIcon.Cart).Node;
        // Shares its centre with the buy button (450, 610), so only one of the two can be shown at
        // a time.
        var watch = ButtonViews.Labelled(panel, "watchVideo", new Vector2(PanelSize.X / 2, 610), new Vector2(440, 96), ButtonLook.Blue,
            "shop_watch_video", "Watch Video", () => manager.WatchVideoAd(), UiIcon.Play).Node;
        manager = root.Add(new BuyItemManager(adverts)
        {
            PurchaseItem = buy, WatchVideo = watch, tooFewCoins = tooFew, costText = cost, preview = preview, nameText = nameWords, shop = shop,
        });
        // Passes coin changes on to the caller, whose labels lie outside this window.
        manager.CoinsChanged += coinsChanged;
        return root;
    }
}
