/*
 * Keeps a single ring node under the root and fits it to whichever target is passed to Show. The
 * node is made on first need, hidden when the target is null, and reused afterwards. Each Show
 * copies the target's size, centre and rotation, so the ring follows a moving target only while
 * Show keeps being called.
 */
using System.Numerics;
using SkiaSharp;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Input;

/// <summary>The ring drawn around the keyboard's mark, above everything: a dark band with a bright line inside it,
/// so it shows on light and dark backgrounds alike.</summary>
internal sealed class FocusMarker(Node root)
{
    private const float Margin = 10;
    private static readonly Sprite Ring = Sprite.ScalablePainted("focus-ring", Paint);
    private Node? node;

    public void Show(PointerTarget? target)
    {
        if (target == null)
        {
            if (node is { ActiveSelf: true }) node.SetActive(false);
            return;
        }
        var ring = Node();
        if (!ring.ActiveSelf) ring.SetActive(true);
        // Later siblings are drawn on top, so the ring must return to the end once another node
        // joins the root.
        if (ring.SiblingIndex != root.Children.Count - 1) ring.SetAsLastSibling();
        var t = target.Node;
        // The margin counts on both sides: an unscaled 100 by 50 target gets a 120 by 70 ring.
        var size = t.Size * t.WorldScale + new Vector2(2 * Margin);
        var centre = KeyboardFocus.Centre(target);
        if (ring.Size != size) ring.Size = size;
        if (ring.Position != centre) ring.Position = centre;
        if (ring.Rotation != t.WorldRotation) ring.Rotation = t.WorldRotation;
    }

    private Node Node()
    {
        // A destroyed ring is replaced by a new one.
        if (node is { IsDestroyed: false }) return node;
        node = new Node("focus-ring") { SurvivesScreenChange = true, Anchor = Vector2.Zero };
        // This Image leaves BlocksInput false, so clicks pass through to the target beneath.
        node.Add(new Image { Sprite = Ring });
        root.Add(node);
        return node;
    }

    private static void Paint(SKCanvas canvas, SKRect area)
    {
        float unit = Math.Max(2, Math.Min(area.Width, area.Height) / 40);
        float dark = Math.Min(unit * 2.6f, 12), bright = Math.Min(unit * 1.3f, 6);
        // Insetting by half the stroke keeps the dark band's outer edge inside the area.
        var band = SKRect.Inflate(area, -dark / 2, -dark / 2);
        float radius = Math.Min(band.Width, band.Height) * 0.12f;
        using var outer = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = dark, Color = new SKColor(10, 10, 16, 230) };
        canvas.DrawRoundRect(band, radius, radius, outer);
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = bright, Color = new SKColor(255, 226, 92) };
        // Drawn second on the same path at about half the width, so dark shows on both sides.
        canvas.DrawRoundRect(band, radius, radius, inner);
    }
}
