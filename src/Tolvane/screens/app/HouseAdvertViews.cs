/*
 * Builds the advert nodes once and leaves the showing to a HouseAdvertView component, which
 * receives the nodes and a refill callback. Create makes the banner and two pop-ups, all inactive,
 * with empty rows for the games. The rows get their tiles when the view calls fillPromotion:
 * FillTiles clears a row, reads the stored catalogue again through CachedGames and falls back to
 * the games drawn in code when nothing usable is stored. A tile's click hands its package to
 * AdManager.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Platform.Input;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Screens.Menu;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Screens.App;

/// <summary>The house adverts: a banner strip at the top right, a full-screen interstitial and the rewarded panel, both
/// showing the maker's other games (from the more-games cache, else a few drawn here) with a close button. A click on a
/// game opens its store page, or says why it cannot.</summary>
public static class HouseAdvertViews
{
    private static readonly Vector2 BannerPlace = new(1390, 56), BannerSize = new(640, 92);
    private static readonly Vector2 PanelSize = new(1280, 640);
    /// <summary>
    /// Four tiles 270 apart and 240 wide span 3 * 270 + 240 = 1050, which fits the row's 1160; a
    /// fifth would need 1320 and overrun even the panel.
    /// </summary>
    private const int MaxTiles = 4;
    private const float TileSpacing = 270, IconSide = 170;

    /// <summary>The maker's games drawn in code, shown while no catalogue has been cached.</summary>
    private static readonly ImmutableArray<(string Name, UiIcon Icon, Rgba Colour)> DrawnGames =
    [
        ("Carrom Club", UiIcon.Star, new Rgba(196, 74, 52)),
        ("Ludo Lanterns", UiIcon.Trophy, new Rgba(52, 120, 196)),
        ("Rummy Royale", UiIcon.Gift, new Rgba(60, 150, 90)),
        ("Chess Garden", UiIcon.Wheel, new Rgba(150, 96, 190)),
    ];

    /// <summary>
    /// The view is made before the panels because their close buttons need its OnClose, and it
    /// joins the layer last, when its nodes and callback are set.
    /// </summary>
    public static HouseAdvertView Create(Node parent)
    {
        var layer = Views.Fill(parent, "houseAdverts");
        var banner = Banner(layer);
        var view = new HouseAdvertView();
        var (interstitial, interstitialRow) = Panel(layer, "interstitial", "ad_more_games", view);
        var (rewarded, rewardedRow) = Panel(layer, "rewarded", "ad_reward_title", view);
        // The plate is centred at y = 550 and 70 high, so it begins at 515, below the row of
        // games, which ends at 470.
        var countdownNode = Views.Place(rewarded.Find("panel")!, "countdown", new Vector2(PanelSize.X / 2, PanelSize.Y - 90), new Vector2(700, 70));
        Views.Picture(countdownNode, ArtSprites.Rounded(new Rgba(10, 20, 16, 200), 35));
        interstitial.Add(new BackAction(view.OnClose));
        rewarded.Add(new BackAction(view.OnClose));
        view.banner = banner;
        view.interstitial = interstitial;
        view.rewarded = rewarded;
        view.countdown = Views.TextChild(countdownNode, "", 36, Rgba.Gold, bold: true);
        // Both rows are rebuilt on each call, whichever panel is about to show, so the two offer
        // the same games.
        view.fillPromotion = () =>
        {
            FillTiles(interstitialRow);
            FillTiles(rewardedRow);
        };
        return layer.Add(view);
    }

    private static Node Banner(Node layer)
    {
        var banner = Views.Place(layer, "banner", BannerPlace, BannerSize);
        Views.Picture(banner, ArtSprites.Rounded(new Rgba(24, 34, 60, 235), 18));
        // The banner's icon is the first drawn game's, even when a catalogue is stored.
        DrawnIcon(Views.Centred(banner, "icon", new Vector2(-BannerSize.X / 2 + 52, 0), new Vector2(66)), DrawnGames[0].Icon, DrawnGames[0].Colour);
        var caption = Views.Centred(banner, "caption", new Vector2(30, -14), new Vector2(BannerSize.X - 150, 40));
        Views.Text(caption, "", 28, Rgba.White, bold: true).Node.Add(new LocalizedText { key = "ad_banner_title" });
        var line = Views.Centred(banner, "line", new Vector2(30, 20), new Vector2(BannerSize.X - 150, 32));
        Views.Text(line, "", 22, Rgba.Gold).Node.Add(new LocalizedText { key = "ad_banner_text" });
        AdvertMark(banner, new Vector2(BannerSize.X - 26, 14), 16);
        banner.SetActive(false);
        return banner;
    }

    /// <summary>
    /// The row comes back empty for FillTiles, and the root inactive; the caller adds the
    /// BackAction.
    /// </summary>
    private static (Node Root, Node Row) Panel(Node layer, string name, string titleKey, HouseAdvertView view)
    {
        var (root, panel) = PopupViews.Create(layer, name, PanelSize);
        PopupViews.Title(panel, titleKey, "", y: 80);
        var row = Views.Centred(panel, "games", new Vector2(0, -10), new Vector2(PanelSize.X - 120, 320));
        PanelParts.CloseButton(panel, view.OnClose);
        AdvertMark(panel, new Vector2(110, 64), 26);
        root.SetActive(false);
        return (root, row);
    }

    /// <summary>The "AD" mark that tells an advert from the game's own panels: grey letters on a dark rounded plate.</summary>
    private static void AdvertMark(Node parent, Vector2 at, float fontSize)
    {
        var mark = Views.Place(parent, "mark", at, new Vector2(fontSize * 2.4f, fontSize * 1.4f));
        Views.Picture(mark, ArtSprites.Rounded(new Rgba(0, 0, 0, 140), fontSize * 0.4f));
        Views.TextChild(mark, "AD", fontSize, new Rgba(210, 210, 210), bold: true);
    }

    /// <summary>Lays out the games to show: the cached catalogue's first few with their cached icons, else the drawn ones.</summary>
    private static void FillTiles(Node row)
    {
        // Walks a copy, so the loop does not depend on whether Destroy changes the row's children
        // at once.
        foreach (var child in row.Children.ToArray()) child.Destroy();
        var cached = CachedGames();
        // The two sources are not mixed: a single cached game is shown alone, and the drawn ones
        // appear only when the cached list is empty.
        int count = cached.Count > 0 ? cached.Count : DrawnGames.Length;
        for (int i = 0; i < count; i++)
        {
            // Centres the tiles about the row's middle: four stand at -405, -135, 135 and 405,
            // three at -270, 0 and 270.
            var tile = Views.Centred(row, $"game{i}", new Vector2((i - (count - 1) / 2f) * TileSpacing, 0), new Vector2(240, 300));
            var icon = Views.Centred(tile, "icon", new Vector2(0, -40), new Vector2(IconSide));
            // A cached game without a readable icon borrows the drawn icon of its position but
            // keeps its own name. The remainder keeps the index in range should MaxTiles outgrow
            // DrawnGames.
            var drawn = DrawnGames[i % DrawnGames.Length];
            if (cached.Count > 0 && cached[i].Icon is { } picture) Views.Picture(icon, picture);
            else DrawnIcon(icon, drawn.Icon, drawn.Colour);
            string name = cached.Count > 0 ? cached[i].Name : drawn.Name;
            Views.Text(Views.Centred(tile, "name", new Vector2(0, 90), new Vector2(240, 50)), name, 28, Rgba.White, bold: true);
            // Drawn games have no package to open, so they pass an empty one. The variable belongs
            // to this pass of the loop, so each click keeps its own value.
            string package = cached.Count > 0 ? cached[i].Package : "";
            Views.Clickable(tile, () => AdManager.OpenGamePage(tile, package));
        }
    }

    /// <summary>
    /// A missing cache counts as an empty one. This app's own entry is dropped before Take, so it
    /// does not use up one of the four places, and icons are read only for the entries taken.
    /// </summary>
    private static List<(string Name, string Package, Sprite? Icon)> CachedGames()
    {
        var folder = DataFolder.OfSharedStore();
        var cached = new StorageHandler().LoadData(MoreGames.CacheName) ?? [];
        return [.. CatalogueEntry.ListOf(cached, Log.Write).Where(e => e.Package_Name != DeploymentSettings.Current.PackageId).Take(MaxTiles)
            .Select(e => (e.App_Name, e.Package_Name, CachedIcon(folder, e.App_Name)))];
    }

    /// <summary>
    /// Gives null when there is no folder or no bytes are read, and FillTiles then paints a drawn
    /// icon. The limits on bytes and side length are passed on to the read and the decoding.
    /// </summary>
    private static Sprite? CachedIcon(DataFolder? folder, string appName)
    {
        string name = IconFile.NameFor(appName);
        if (folder?.Read(name, AppData.MaxIconBytes, Log.Write) is not { } bytes) return null;
        return Sprite.FromEncoded("app-icon:" + name, bytes, AppData.MaxIconSide, out _);
    }

    /// <summary>A game's icon painted here: its colour in a rounded square with a white symbol.</summary>
    private static void DrawnIcon(Node node, UiIcon icon, Rgba colour)
    {
        Views.Picture(node, ArtSprites.Rounded(colour, 28));
        Views.Picture(Views.Centred(node, "symbol", Vector2.Zero, node.Size * 0.6f), ArtSprites.Icon(icon, Rgba.White));
    }
}
