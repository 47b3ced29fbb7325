using System.Numerics;
using Tolvane.Platform;
using Tolvane.Platform.Art;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The pieces the menu's popups are made of: a dimmed backdrop, a panel, a title, buttons and keyed captions.</summary>
public static class PanelParts
{
    public static readonly Rgba Plate = new(10, 22, 17, 190);
    public static readonly Rgba Muted = new(214, 222, 210);

    /// <summary>A full-screen overlay that blocks the menu behind it, with a panel of the given size at the centre.</summary>
    public static (Node Root, Node Panel) Modal(Node parent, string name, Vector2 size)
    {
        var root = Views.Fill(parent, name);
        Views.Picture(Views.Fill(root, "overlay"), ArtSprites.Overlay()).BlocksInput = true;
        var panel = Views.Centred(root, "panel", Vector2.Zero, size);
        Views.Picture(panel, ArtSprites.Panel()).BlocksInput = true;
        return (root, panel);
    }

    /// <summary>A label that takes its wording from the string table.</summary>
    public static Label Caption(Node node, string key, float size, Rgba? colour = null, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var label = Views.Text(node, key, size, colour, bold, align);
        node.Add(new LocalizedText { key = key });
        return label;
    }

    public static Label Title(Node panel, string key) =>
        Caption(Views.Centred(panel, "title", new Vector2(0, -panel.Size.Y / 2 + 62), new Vector2(panel.Size.X - 200, 76)), key, 52, Rgba.Gold, bold: true);

    /// <summary>The round close button in the panel's top-right corner.</summary>
    public static Button CloseButton(Node panel, Action onClick)
    {
        var node = Views.Centred(panel, "close", new Vector2(panel.Size.X / 2 - 58, -panel.Size.Y / 2 + 58), new Vector2(72, 72));
        Views.Picture(node, ArtSprites.Button(ButtonLook.Red, ButtonState.Normal, 36));
        Views.Picture(Views.Centred(node, "icon", Vector2.Zero, new Vector2(38, 38)), ArtSprites.Icon(UiIcon.Close, Rgba.White));
        return Views.Clickable(node, onClick);
    }

    /// <summary>A rounded button; its disabled look is the chosen (green) one.</summary>
    public static Button TextButton(Node parent, string name, Vector2 offset, Vector2 size, ButtonLook look, Action onClick)
    {
        var node = Views.Centred(parent, name, offset, size);
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal));
        var button = Views.Clickable(node, onClick);
        button.NormalSprite = ArtSprites.Button(look, ButtonState.Normal);
        button.DisabledSprite = ArtSprites.Button(ButtonLook.Green, ButtonState.Normal);
        node.Add(new ControlLook());
        return button;
    }

    /// <summary>A dark rounded plate behind a row of the panel.</summary>
    public static Node Row(Node parent, string name, Vector2 offset, Vector2 size)
    {
        var row = Views.Centred(parent, name, offset, size);
        Views.Picture(row, ArtSprites.Rounded(Plate, 22));
        return row;
    }
}
