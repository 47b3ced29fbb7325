using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens;

/// <summary>A popup: a dimming layer that takes every click, and a framed panel at the centre of the canvas.</summary>
public static class PopupViews
{
    private static readonly Vector2 CanvasCentre = GameHost.CanvasSize / 2;

    /// <summary>The popup's root (show or hide it) and its panel (place its content from the panel's top-left).</summary>
    public static (Node Root, Node Panel) Create(Node parent, string name, Vector2 panelSize)
    {
        var root = Views.Fill(parent, name);
        Views.Picture(root, ArtSprites.Overlay()).BlocksInput = true;
        var panel = Views.Place(root, "panel", CanvasCentre, panelSize);
        Views.Picture(panel, ArtSprites.Panel()).BlocksInput = true;
        return (root, panel);
    }

    /// <summary>A gold headline across the top of a panel, keyed for the current language.</summary>
    public static Label Title(Node panel, string key, string english, float y = 64)
    {
        var node = Views.Place(panel, "title", new Vector2(panel.Size.X / 2, y), new Vector2(panel.Size.X - 80, 70));
        var label = Views.Text(node, english, 44, Rgba.Gold, bold: true);
        node.Add(new LocalizedText { key = key });
        return label;
    }

    /// <summary>A wrapped paragraph in a panel, keyed when a key is given.</summary>
    public static Label Paragraph(Node panel, Vector2 at, Vector2 size, string english, string key = "", float fontSize = 32)
    {
        var node = Views.Place(panel, "text", at, size);
        var label = Views.Text(node, english, fontSize);
        label.Wrap = true;
        if (key.Length > 0) node.Add(new LocalizedText { key = key });
        return label;
    }
}
