using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The try-more-apps popup shown on leaving: the list of the maker's other games, a way back and a way out.
/// It is shown and hidden through its opacity group.</summary>
public static class TryMoreAppsViews
{
    private static readonly Vector2 PanelSize = new(1040, 620);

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

        var list = PanelParts.Row(panel, "list", new Vector2(0, -30), new Vector2(900, 260));
        var empty = PanelParts.Caption(Views.Centred(list, "empty", Vector2.Zero, new Vector2(820, 80)), "more_apps_empty", 32, PanelParts.Muted);
        empty.Wrap = true;

        ButtonViews.Labelled(panel, "keepPlaying", new Vector2(PanelSize.X / 2 - 220, PanelSize.Y / 2 + 205), new Vector2(380, 100), ButtonLook.Blue,
            "keep_playing", "", () => menu.showTryMoreAppPopUp(false), fontSize: 36);
        ButtonViews.Labelled(panel, "exit", new Vector2(PanelSize.X / 2 + 220, PanelSize.Y / 2 + 205), new Vector2(380, 100), ButtonLook.Red,
            "exit_game", "", () => Runtime.Host.Quit(), fontSize: 36);
        return popup;
    }
}
