using System.Numerics;
using Tolvane.Platform;
using Tolvane.Platform.Art;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The menu's own building blocks: buttons that show every state of their look, keyed two-line captions, switches.</summary>
public static class MenuParts
{
    /// <summary>The ink that reads best on a gold button.</summary>
    public static readonly Rgba GoldInk = Rgba.Hex(0x4A2600);
    public static readonly Rgba Faded = new(150, 156, 150);

    /// <summary>Makes the node a button in the given look, lighter on hover, darker when pressed, grey when disabled.</summary>
    public static Button StateButton(Node node, ButtonLook look, Action onClick, float radius = 22)
    {
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal, radius));
        var button = Views.Clickable(node, onClick);
        button.NormalSprite = ArtSprites.Button(look, ButtonState.Normal, radius);
        button.HoverSprite = ArtSprites.Button(look, ButtonState.Hover, radius);
        button.PressedSprite = ArtSprites.Button(look, ButtonState.Pressed, radius);
        button.DisabledSprite = ArtSprites.Button(look, ButtonState.Disabled, radius);
        node.Add(new ControlLook());
        return button;
    }

    /// <summary>A button with one keyed caption across it.</summary>
    public static Button CaptionButton(Node node, ButtonLook look, string key, float fontSize, Action onClick)
    {
        var button = StateButton(node, look, onClick);
        PanelParts.Caption(Views.Fill(node, "caption"), key, fontSize, InkOn(look), bold: true);
        return button;
    }

    /// <summary>A button with an icon at its left and a keyed caption beside it.</summary>
    public static Button IconButton(Node node, ButtonLook look, UiIcon icon, string key, float fontSize, Action onClick)
    {
        var button = StateButton(node, look, onClick);
        float h = node.Size.Y;
        Views.Picture(Views.Centred(node, "icon", new Vector2(-node.Size.X / 2 + h * 0.6f, 0), new Vector2(h * 0.5f, h * 0.5f)), ArtSprites.Icon(icon, InkOn(look)));
        PanelParts.Caption(Views.Centred(node, "caption", new Vector2(h * 0.45f, 0), new Vector2(node.Size.X - h * 1.3f, h * 0.7f)), key, fontSize, InkOn(look), bold: true);
        return button;
    }

    /// <summary>A keyed title over a keyed line of smaller print, centred on the node.</summary>
    public static void TwoLines(Node node, string titleKey, string lineKey, float titleSize, Rgba ink, float shift = 0)
    {
        var size = node.Size;
        PanelParts.Caption(Views.Centred(node, "title", new Vector2(0, shift - size.Y * 0.08f), new Vector2(size.X - 24, size.Y * 0.36f)), titleKey, titleSize, ink, bold: true);
        PanelParts.Caption(Views.Centred(node, "line", new Vector2(0, shift + size.Y * 0.18f), new Vector2(size.X - 24, size.Y * 0.24f)), lineKey, titleSize * 0.6f, ink.WithAlpha(0.9f));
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

    public static Rgba InkOn(ButtonLook look) => look is ButtonLook.Gold ? GoldInk : look is ButtonLook.Dark ? Rgba.Gold : Rgba.White;
}
