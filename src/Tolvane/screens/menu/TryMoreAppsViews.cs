using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The try-more-apps popup shown on leaving: the list of the maker's other games, a way back and a way out.
/// It is shown and hidden through its opacity group.</summary>
public static class TryMoreAppsViews
{
    private static readonly Vector2 PanelSize = new(1040, 620);
    private static readonly Vector2 ListSize = new(900, 300), ItemSize = new(170, 146);
    private const int Columns = 5, ShownRows = 2;

    /// <summary>Lifts the panel so that the exit toast, low on the canvas, leaves its buttons clear.</summary>
    private const float Lift = 90;

    public static OpacityGroup Build(Node screen, MenuBehavior menu)
    {
        var (root, panel) = PopupViews.Create(screen, "tryMoreApps", PanelSize);
        panel.Position -= new Vector2(0, Lift);
        var popup = root.Add(new OpacityGroup());
        popup.SetShown(false);
        PopupViews.Title(panel, "more_apps_title", "");
        PanelParts.CloseButton(panel, () => menu.showTryMoreAppPopUp(false));

        var list = PanelParts.Row(panel, "list", new Vector2(0, -30), ListSize);
        var empty = PanelParts.Caption(Views.Centred(list, "empty", Vector2.Zero, new Vector2(820, 80)), "more_apps_empty", 32, PanelParts.Muted);
        empty.Wrap = true;
        var spinner = Views.Centred(list, "spinner", Vector2.Zero, new Vector2(80));
        Views.Picture(spinner, ArtSprites.Chip(0));
        spinner.Add(new Spinner { DegreesPerSecond = 240 });
        list.Add(new MoreGames { content = Views.Fill(list, "content"), itemTemplate = AppItem, spinner = spinner, emptyNote = empty.Node });

        ButtonViews.Labelled(panel, "keepPlaying", new Vector2(PanelSize.X / 2 - 220, PanelSize.Y / 2 + 205), new Vector2(380, 100), ButtonLook.Blue,
            "keep_playing", "", () => menu.showTryMoreAppPopUp(false), fontSize: 36);
        ButtonViews.Labelled(panel, "exit", new Vector2(PanelSize.X / 2 + 220, PanelSize.Y / 2 + 205), new Vector2(380, 100), ButtonLook.Red,
            "exit_game", "", () => Runtime.Host.Quit(), fontSize: 36);
        return popup;
    }

    /// <summary>One app of the list: its icon over its name; a click opens its store page. Ten fit; later ones stay hidden.</summary>
    private static Node AppItem()
    {
        var item = new Node("app") { Size = ItemSize };
        var icon = Views.Picture(Views.Centred(item, "icon", new Vector2(0, -18), new Vector2(96)), ArtSprites.Rounded(new Rgba(40, 56, 48, 255), 20));
        icon.PreserveAspect = true;
        var name = Views.Text(Views.Centred(item, "name", new Vector2(0, 50), new Vector2(ItemSize.X - 6, 36)), "", 22, Rgba.White, bold: true);
        var app = item.Add(new AppData { appIcon = icon, appName = name });
        app.place = id =>
        {
            item.Position = new Vector2((id % Columns - (Columns - 1) / 2f) * ItemSize.X, (id / Columns - (ShownRows - 1) / 2f) * ItemSize.Y);
            item.SetActive(id < Columns * ShownRows);
        };
        Views.Clickable(item, app.OnClick);
        return item;
    }
}
