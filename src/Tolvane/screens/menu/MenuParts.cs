using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The menu's own building blocks: big buttons carrying a keyed title over a keyed line, and switches.</summary>
public static class MenuParts
{
    /// <summary>The ink that reads best on a gold button.</summary>
    public static readonly Rgba GoldInk = Rgba.Hex(0x4A2600);
    public static readonly Rgba Faded = new(150, 156, 150);

    /// <summary>Makes the node a button in the given look; hovering lights it and pressing darkens it.</summary>
    public static Button Tile(Node node, ButtonLook look, Action onClick, float radius = 22)
    {
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal, radius));
        return Views.Clickable(node, onClick);
    }

    /// <summary>A keyed title over a keyed line of smaller print, centred on the node.</summary>
    public static void TwoLines(Node node, string titleKey, string lineKey, float titleSize, Rgba ink, float shift = 0)
    {
        var size = node.Size;
        PanelParts.Caption(Views.Centred(node, "title", new Vector2(0, shift - size.Y * 0.08f), new Vector2(size.X - 36, size.Y * 0.34f)), titleKey, titleSize, ink, bold: true);
        PanelParts.Caption(Views.Centred(node, "line", new Vector2(0, shift + size.Y * 0.2f), new Vector2(size.X - 72, size.Y * 0.24f)), lineKey, titleSize * 0.6f, ink.WithAlpha(0.9f));
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle Switch(Node node, bool on)
    {
        Views.Picture(node, ArtSprites.Toggle(on));
        var toggle = node.Add(new Toggle { OnSprite = ArtSprites.Toggle(true), OffSprite = ArtSprites.Toggle(false) });
        toggle.SetWithoutNotify(on);
        node.Add(new ControlLook());
        return toggle;
    }

    public static Rgba InkOn(ButtonLook look) => look is ButtonLook.Gold ? GoldInk : Rgba.White;

    /// <summary>A popup built by <see cref="PopupViews"/>, hidden, with a keyed title and a close button that hides it.</summary>
    public static (Node Root, Node Panel) Popup(Node screen, string name, Vector2 size, string titleKey)
    {
        var (root, panel) = PopupViews.Create(screen, name, size);
        root.SetActive(false);
        if (titleKey.Length > 0) PopupViews.Title(panel, titleKey, "");
        PanelParts.CloseButton(panel, () => root.SetActive(false));
        return (root, panel);
    }
}
