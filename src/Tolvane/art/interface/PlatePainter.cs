/*
 * Draws the backgrounds that other content is laid upon. `Panel` and `NamePlate` share
 * `PaintPlate` for the graded fill and the sheen and then add their own borders, whereas
 * `SpeechBubble` merges a body and a tail into one outline. `CornerJewel` tells callers where
 * `Panel` puts its corner ornaments, so both must derive the border and the offsets in the same
 * way.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>Flat surfaces that carry text: dialog panels, name plates, speech bubbles and the dimming layer.</summary>
internal static class PlatePainter
{
    /// <summary>
    /// The panel colours are opaque. The plate colours below have alpha 0xE8 and 0xEE, so about 9 %
    /// and 7 % of the background shows through.
    /// </summary>
    private static readonly SKColor PanelTop = new(0x24, 0x2C, 0x36, 0xFF);
    private static readonly SKColor PanelBottom = new(0x0C, 0x10, 0x15, 0xFF);
    private static readonly SKColor PlateTop = new(0x1E, 0x24, 0x2C, 0xE8);
    private static readonly SKColor PlateBottom = new(0x06, 0x08, 0x0B, 0xEE);

    /// <summary>The part of a speech bubble's bounds above its tail, where the text goes.</summary>
    public const float BubbleBody = 0.78f;

    /// <summary>
    /// Smallest shorter side that carries jewels, the limit itself included. `Panel` and
    /// `CornerJewel` both test against it.
    /// </summary>
    private const float JewelledSize = 100;

    public static void Overlay(SKCanvas canvas, SKRect bounds)
    {
        using var paint = Brush.Fill(SKColors.Black.WithAlpha(153));
        canvas.DrawRect(bounds, paint);
    }

    public static void Panel(SKCanvas canvas, SKRect bounds)
    {
        // The shorter side sets the border and the radius, so a long panel gets no heavier frame.
        // A panel of 400 x 300 has a border of 3.6 and a radius of 18.
        float size = Math.Min(bounds.Width, bounds.Height);
        float border = Math.Max(2, size * 0.012f);
        float radius = Math.Clamp(size * 0.06f, 6, 36);
        // A stroke lies half on either side of its path; pulling the path in by half a border puts
        // the outer edge of the gold on `bounds`.
        var frame = SKRect.Inflate(bounds, -border / 2, -border / 2);
        using var shape = Shapes.RoundRect(frame, radius);
        PaintPlate(canvas, frame, shape, PanelTop, PanelBottom, 0.3f);
        SoftShadow.Inner(canvas, shape, border * 3, border * 2, border, SKColors.Black.WithAlpha(120));
        using (var gold = Brush.Stroke(Gold.Linear(bounds), border))
            canvas.DrawPath(shape, gold);
        float inset = border * JewelInsetBorders;
        // Taking the inset off the radius keeps the two corners concentric, here 18 - 9.36 = 8.64.
        // On very large panels the inset exceeds the radius cap of 36, and the inner corners
        // become square.
        using var innerLine = Shapes.RoundRect(SKRect.Inflate(frame, -inset, -inset), Math.Max(0, radius - inset));
        using (var thin = Brush.Stroke(Tone.Faded(Gold.Mid, 0.45f), Math.Max(1, border * 0.4f)))
            canvas.DrawPath(innerLine, thin);
        if (size >= JewelledSize)
            PaintCornerJewels(canvas, frame, inset, border);
    }

    public static void NamePlate(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Height * 0.3f, bounds.Width / 2);
        var plate = SKRect.Inflate(bounds, -0.5f, -0.5f);
        using var shape = Shapes.RoundRect(plate, radius);
        PaintPlate(canvas, plate, shape, PlateTop, PlateBottom, 0.5f);
        using var edge = Brush.Stroke(Tone.Faded(Gold.Mid, 0.75f), Math.Max(1, bounds.Height * 0.03f));
        canvas.DrawPath(shape, edge);
    }

    public static void SpeechBubble(SKCanvas canvas, SKRect bounds)
    {
        float margin = Math.Max(1, bounds.Height * 0.04f);
        // The body ends at 78 % of the full height, whatever the margin. For a height of 100 the
        // margin is 4, the body runs from y 2 to 78 and the tail's tip is at 96.
        var body = new SKRect(bounds.Left + margin, bounds.Top + margin * 0.5f, bounds.Right - margin, bounds.Top + bounds.Height * BubbleBody);
        float radius = Math.Min(body.Height * 0.42f, body.Width / 2);
        float tailWidth = Math.Min(body.Width * 0.2f, body.Height * 0.5f);
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(body, radius, radius, SKPathDirection.Clockwise);
        using var tail = new SKPathBuilder();
        float tailX = body.MidX, tipY = bounds.Bottom - margin;
        // The tail's root starts half a radius above the body's lower edge, so the two shapes
        // overlap and the union is a single outline.
        tail.MoveTo(tailX - tailWidth / 2, body.Bottom - radius * 0.5f);
        tail.LineTo(tailX + tailWidth / 2, body.Bottom - radius * 0.5f);
        tail.QuadTo(tailX + tailWidth * 0.1f, body.Bottom + (tipY - body.Bottom) * 0.4f, tailX - tailWidth * 0.15f, tipY);
        tail.QuadTo(tailX - tailWidth * 0.2f, body.Bottom + (tipY - body.Bottom) * 0.3f, tailX - tailWidth / 2, body.Bottom - radius * 0.5f);
        tail.Close();
        using var bodyPath = outline.Detach();
        using var tailPath = tail.Detach();
        // With one outline, the edge stroke does not cross the place where the tail meets the
        // body. If the union fails, the bubble is drawn without its tail.
        using var shape = bodyPath.Op(tailPath, SKPathOp.Union) ?? new SKPath(bodyPath);
        SoftShadow.Drop(canvas, shape, margin * 0.7f, margin * 0.5f, SKColors.Black.WithAlpha(90));
        // The gradient runs down to the tip instead of the body's edge, so the shade carries on
        // through the tail without a step.
        using (var fill = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, tipY),
                   new[] { SKColors.White, new SKColor(0xEA, 0xEE, 0xF2) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, fill);
        using var edge = Brush.Stroke(SKColors.Black.WithAlpha(50), Math.Max(1, bounds.Height * 0.015f));
        canvas.DrawPath(shape, edge);
    }

    private static void PaintPlate(SKCanvas canvas, SKRect area, SKPath shape, SKColor top, SKColor bottom, float sheenDepth)
    {
        using (var fill = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
                   new[] { top, bottom }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, fill);
        canvas.Save();
        // The sheen is a plain rectangle and would spill past the rounded corners without this
        // clip.
        canvas.ClipPath(shape, antialias: true);
        using (var sheen = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Top + area.Height * sheenDepth),
                   new[] { SKColors.White.WithAlpha(26), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawRect(area, sheen);
        canvas.Restore();
    }

    /// <summary>Where a panel's corner jewel sits: its centre's distance from the corner, across and down, and its radius;
    /// a radius of 0 for a panel too small to carry jewels.</summary>
    public static (float Centre, float Radius) CornerJewel(float width, float height)
    {
        float size = Math.Min(width, height);
        if (size < JewelledSize) return (0, 0);
        float border = Math.Max(2, size * 0.012f);
        // Follows the steps in `Panel`: half a border to the frame, the inset to the inner line,
        // then the jewel's radius. For a shorter side of 300 that is 1.8 + 9.36 + 7.92 = 19.08.
        // The border formula appears in both methods and has to change in both.
        return (border / 2 + border * JewelInsetBorders + border * JewelSizeBorders, border * JewelSizeBorders);
    }

    /// <summary>
    /// Both are multiples of the border width, so the jewels and the inner line grow with the
    /// frame.
    /// </summary>
    private const float JewelInsetBorders = 2.6f, JewelSizeBorders = 2.2f;

    private static void PaintCornerJewels(SKCanvas canvas, SKRect frame, float inset, float border)
    {
        float size = border * JewelSizeBorders;
        using var jewels = new SKPathBuilder();
        // The signs of the distances to the frame's middle point each jewel inwards, right and
        // down from the top left corner, left and up from the bottom right. Moving it by its own
        // radius keeps it within the inner line's corner.
        foreach (var corner in new[] { new SKPoint(frame.Left + inset, frame.Top + inset), new SKPoint(frame.Right - inset, frame.Top + inset),
                     new SKPoint(frame.Left + inset, frame.Bottom - inset), new SKPoint(frame.Right - inset, frame.Bottom - inset) })
            Ornament.AddStar(jewels, new SKPoint(corner.X + Math.Sign(frame.MidX - corner.X) * size, corner.Y + Math.Sign(frame.MidY - corner.Y) * size), 4, size, size * 0.35f);
        using var path = jewels.Detach();
        // One gradient spans the whole frame, so each jewel takes the tone of its place in it.
        using var gold = Brush.Fill(Gold.Linear(frame));
        canvas.DrawPath(path, gold);
    }
}
