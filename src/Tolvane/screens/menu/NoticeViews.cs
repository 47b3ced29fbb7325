using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Menu;

/// <summary>The not-enough-coins notice, hidden until the menu shows it.</summary>
public static class NoticeViews
{
    public static Node Build(Node screen)
    {
        var (root, panel) = MenuParts.Popup(screen, "notice", new Vector2(900, 500), "notice_title");
        Views.Picture(Views.Place(panel, "coin", new Vector2(450, 190), new Vector2(96, 96)), ArtSprites.Coin());
        PopupViews.Paragraph(panel, new Vector2(450, 300), new Vector2(760, 100), "", "notice_text").Color = PanelParts.Muted;
        ButtonViews.Labelled(panel, "ok", new Vector2(450, 422), new Vector2(300, 96), ButtonLook.Gold, "ok", "", () => root.SetActive(false), fontSize: 38);
        return root;
    }
}
