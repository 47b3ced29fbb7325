/*
 * Builds the theme shop's window and joins it to the ThemeManager, which holds the items for sale
 * and fills the grids. Build makes the frame and one grid per tab, gives the grids, the catalogue
 * lists and an item factory to the manager, and only then adds tabs and the purchase pop-up, since
 * both need the manager. Pressing a tab switches the visible grid and asks the manager to refresh
 * it. The tab number links everything: 0 faces, 1 backs, 2 backgrounds, 3 tables.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Table;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Shop;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The theme shop: a panel with the coin balance, four tabs (card faces, card backs, backgrounds, tables),
/// each a grid of items, and the purchase pop-up above it. Open it with <see cref="Parts.Open"/>.</summary>
public static class ShopViews
{
    public sealed record Parts(Node Root, ThemeManager Shop)
    {
        public void Open()
        {
            Root.SetActive(true);
            Root.SetAsLastSibling();
        }
    }

    private static readonly Vector2 PanelSize = new(1640, 960);
    /// <summary>
    /// The item's parts are placed by fixed offsets within this height: the preview ends at 43
    /// below the centre, the name runs from 46 to 86 and the price tag from 86 to 138, inside a
    /// half height of 150.
    /// </summary>
    private static readonly Vector2 ItemSize = new(330, 300);
    private static readonly Vector2 PreviewSize = new(300, 178);
    /// <summary>
    /// The order is binding: a key's position picks the grid given to the manager in Build and is
    /// the number passed to RefreshItems. The keys serve as the grids' node names too.
    /// </summary>
    private static readonly ImmutableArray<string> TabKeys = ["shop_tab_faces", "shop_tab_backs", "shop_tab_backgrounds", "shop_tab_tables"];

    /// <summary>Builds the shop; a purchase refreshes the profile's coin labels.</summary>
    public static Parts Build(Node screen, UserProfileManager profile, TableServices services, AdManager adverts)
    {
        var (root, panel) = PopupViews.Create(screen, "shop", PanelSize);
        root.SetActive(false);
        PopupViews.Title(panel, "shop_title", "Theme Shop");
        PanelParts.CloseButton(panel, () => root.SetActive(false));
        CoinBalance(panel);

        var lists = TabKeys.Select(key => Grid(panel, key)).ToArray();
        // The manager gets CreateItem as a factory, so each call yields a new item without a
        // parent.
        var shop = new ThemeManager(services.Cards, services.Scenes)
        {
            CardFaces = ShopCatalogue.CardFaces(),
            CardBack = ShopCatalogue.CardBacks(),
            Background = ShopCatalogue.Backgrounds(),
            Tables = ShopCatalogue.Tables(),
            CardFaceContent = lists[0],
            CardBackContent = lists[1],
            BackContent = lists[2],
            TableContent = lists[3],
            itemTemplate = CreateItem,
        };
        Tabs(panel, lists, shop);
        // The pop-up's builder takes the shop and the shop needs the pop-up, so the shop is made
        // first and receives the pop-up afterwards.
        var popup = ShopPurchaseViews.Build(screen, shop, adverts, profile.updateCoins);
        shop.BuyItemPopup = popup;
        // Shop and pop-up each have their own back action, so going back can close the pop-up
        // alone and leave the shop open.
        root.Add(new BackAction(() => root.SetActive(false)));
        popup.Add(new BackAction(() => popup.SetActive(false)));
        // The manager sits on a node outside the shop's root, so hiding the shop does not switch
        // it off.
        screen.AddChild("shopControllers").Add(shop);
        return new Parts(root, shop);
    }

    /// <summary>The balance at the panel's top left, kept up to date.</summary>
    private static void CoinBalance(Node panel)
    {
        // Place counts from the panel's top left corner, unlike Centred, which counts from the
        // middle.
        var chip = Views.Place(panel, "coins", new Vector2(250, 64), new Vector2(280, 80));
        Views.Picture(chip, ArtSprites.Rounded(PanelParts.Plate, 40));
        Views.Picture(Views.Centred(chip, "coin", new Vector2(-100, 0), new Vector2(60, 60)), ArtSprites.Coin());
        var amount = Views.Text(Views.Centred(chip, "amount", new Vector2(30, 0), new Vector2(190, 60)), "0", 36, Rgba.Gold, bold: true);
        chip.Add(new CoinBalanceLabel { label = amount });
    }

    private static Node Grid(Node panel, string name)
    {
        // Sized for two rows: 2 × 300 + 36 = 636 high. Four columns take 4 × 330 + 3 × 40 = 1440
        // of the 1540 width. That holds eight items, the length of the longest price lists in
        // ShopCatalogue; a ninth would start a third row below the grid.
        var grid = Views.Centred(panel, name, new Vector2(0, 110), new Vector2(PanelSize.X - 100, 2 * ItemSize.Y + 36));
        grid.Add(new GridLayout { Columns = 4, Cell = ItemSize, Spacing = new Vector2(40, 36) });
        return grid;
    }

    /// <summary>The four tab buttons: the open tab is green and not pressable; pressing another shows its grid and
    /// rebuilds it (<see cref="ThemeManager.RefreshItems"/>).</summary>
    private static void Tabs(Node panel, Node[] lists, ThemeManager shop)
    {
        const float width = 350, gap = 26;
        var buttons = new List<Button>();
        // Indexes buttons by grid number, so it may run only when there is a button for every
        // grid, which is why the first call comes after the loop.
        void Show(int tab)
        {
            for (int i = 0; i < lists.Length; i++)
            {
                lists[i].SetActive(i == tab);
                buttons[i].Interactable = i != tab;
            }
        }
        for (int i = 0; i < TabKeys.Length; i++)
        {
            // A copy for the lambda: the loop variable is shared by all passes, so capturing it
            // directly would make every tab act as number 4.
            int tab = i;
            // Subtracting 1.5 centres four tabs: at a step of 376 they stand at -564, -188, 188
            // and 564. Another number of tabs needs another middle value.
            var button = PanelParts.TextButton(panel, "tab" + i, new Vector2((i - 1.5f) * (width + gap), -300), new Vector2(width, 84), ButtonLook.Dark, () =>
            {
                Show(tab);
                shop.RefreshItems(tab);
            });
            PanelParts.Caption(Views.Fill(button.Node, "text"), TabKeys[i], 32, bold: true);
            buttons.Add(button);
        }
        // Sets the starting state only, without a refresh; the shop has no purchase pop-up at this
        // point.
        Show(0);
    }

    /// <summary>An item: the selection frame first, then the plate, the preview, the name and the price tag.</summary>
    private static ThemeItem CreateItem()
    {
        var node = new Node("item") { Size = ItemSize };
        Views.Picture(Views.Fill(node, "frame"), ArtSprites.SelectionFrame());
        // Smaller than the frame by 16, so a border of 8 stays visible on each side to mark the
        // selection.
        Views.Picture(Views.Centred(node, "plate", Vector2.Zero, ItemSize - new Vector2(16, 16)), ArtSprites.Rounded(PanelParts.Plate, 20));
        var preview = Views.Picture(Views.Centred(node, "preview", new Vector2(0, -46), PreviewSize), null);
        preview.PreserveAspect = true;
        var name = Views.Text(Views.Centred(node, "name", new Vector2(0, 66), new Vector2(ItemSize.X - 40, 40)), "", 26, Rgba.White, bold: true);
        var nameWords = name.Node.Add(new LocalizedText());
        var tag = Views.Centred(node, "price", new Vector2(0, 112), new Vector2(190, 52));
        Views.Picture(tag, ArtSprites.Rounded(new Rgba(0, 0, 0, 200), 26));
        Views.Picture(Views.Centred(tag, "coin", new Vector2(-66, 0), new Vector2(40, 40)), ArtSprites.Coin());
        var price = Views.Text(Views.Centred(tag, "amount", new Vector2(18, 0), new Vector2(130, 46)), "", 30, Rgba.Gold, bold: true);
        var item = node.Add(new ThemeItem { PriceTag = tag, priceText = price, ItemImage = preview, nameText = nameWords });
        // Comes last because the click handler belongs to the item component, which needs the
        // parts above.
        Views.Clickable(node, item.OnClick);
        return item;
    }
}
