using System.Numerics;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens;

/// <summary>Small builders for screen definitions: nodes placed by their centre, pictures, labels and buttons.</summary>
public static class Views
{
    /// <summary>A node centred at <paramref name="at"/>, measured from the parent's top-left corner.</summary>
    public static Node Place(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.Anchor = Vector2.Zero;
        node.Position = at;
        node.Size = size;
        return node;
    }

    /// <summary>A node centred at an offset from the parent's centre.</summary>
    public static Node Centred(Node parent, string name, Vector2 offset, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.Position = offset;
        node.Size = size;
        return node;
    }

    public static Node Fill(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.FillParent = true;
        return node;
    }

    public static Image Picture(Node node, Sprite? sprite, Rgba? tint = null)
    {
        var image = node.Add(new Image { Sprite = sprite, Tint = tint ?? Rgba.White });
        return image;
    }

    public static Label Text(Node node, string text, float size, Rgba? colour = null, bool bold = false, TextAlign align = TextAlign.Center) =>
        node.Add(new Label { Text = text, FontSize = size, Color = colour ?? Rgba.White, Bold = bold, Align = align });

    /// <summary>A label on its own child node filling the parent.</summary>
    public static Label TextChild(Node parent, string text, float size, Rgba? colour = null, bool bold = false, TextAlign align = TextAlign.Center) =>
        Text(Fill(parent, "text"), text, size, colour, bold, align);

    public static Button Clickable(Node node, Action onClick)
    {
        var button = node.Add(new Button());
        button.Click += onClick;
        return button;
    }
}
