using System.Numerics;
using Tolvane.Platform;
using Tolvane.Platform.Art;

namespace Tolvane.Screens.Menu;

/// <summary>The not-enough-coins notice, hidden until the menu shows it.</summary>
public static class NoticeViews
{
    public static Node Build(Node screen)
    {
        var (root, panel) = PanelParts.Modal(screen, "notice", new Vector2(900, 500));
        root.SetActive(false);
        PanelParts.Title(panel, "notice_title");
        PanelParts.CloseButton(panel, () => root.SetActive(false));
        Views.Picture(Views.Centred(panel, "coin", new Vector2(0, -60), new Vector2(96, 96)), ArtSprites.Coin());
        var text = PanelParts.Caption(Views.Centred(panel, "text", new Vector2(0, 50), new Vector2(760, 100)), "notice_text", 32, PanelParts.Muted);
        text.Wrap = true;
        MenuParts.CaptionButton(Views.Centred(panel, "ok", new Vector2(0, 172), new Vector2(300, 96)), ButtonLook.Gold, "ok", 38, () => root.SetActive(false));
        return root;
    }
}
