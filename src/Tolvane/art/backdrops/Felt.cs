/*
 * Paints the table cloth inside the outline from TableShape: first the lit felt, then grain,
 * border lines and an inner shadow, all clipped to that outline. Sizes are fractions of the area's
 * height, so the look scales with the table. The area must not be empty, since its width is
 * divided by its height.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>The felt playing surface: lit from above the middle, with fine nap and a faint printed border.</summary>
internal static class Felt
{
    public static void Paint(SKCanvas canvas, SKRect area, TableClothStyle style)
    {
        using var surface = TableShape.Create(area);
        var light = new SKPoint(area.MidX, area.MidY - area.Height * 0.08f);
        // Widens the round gradient about the light point to match the table. An area of 1400 by
        // 700 doubles it sideways, from 434 to 868.
        var stretch = SKMatrix.CreateScale(area.Width / area.Height, 1, light.X, light.Y);
        using (var shader = SKShader.CreateRadialGradient(light, area.Height * 0.62f,
                   new[] { Tone.Lighter(style.FeltLight, 0.06f), style.FeltLight, Tone.Mix(style.FeltLight, style.FeltDark, 0.6f), style.FeltDark },
                   new[] { 0f, 0.25f, 0.7f, 1f }, SKShaderTileMode.Clamp, stretch))
        using (var paint = Brush.Fill(shader))
            canvas.DrawPath(surface, paint);
        canvas.Save();
        canvas.ClipPath(surface, antialias: true);
        float unit = area.Height / 700;
        // Two passes at very different scales: a faint one at 0.01 and a stronger one at 0.9, both
        // for a height of 700.
        Grain.Overlay(canvas, surface, 0.01f / unit, 0.05f, 21);
        Grain.Overlay(canvas, surface, 0.9f / unit, 0.22f, 4);
        PaintBorderLine(canvas, area, style);
        // Comes after the border so that the shading falls over the printed lines too.
        SoftShadow.Inner(canvas, surface, area.Height * 0.02f, area.Height * 0.025f, area.Height * 0.012f, SKColors.Black.WithAlpha(150));
        canvas.Restore();
    }

    private static void PaintBorderLine(SKCanvas canvas, SKRect area, TableClothStyle style)
    {
        float inset = area.Height * 0.07f;
        var ink = Tone.Faded(Tone.Lighter(style.FeltLight, 0.5f), 0.22f);
        using var line = TableShape.Inset(area, inset);
        // The minimum of 1 keeps the line visible on small tables; the thin line below reaches it
        // at heights under about 556.
        using var pen = Brush.Stroke(ink, Math.Max(1, area.Height * 0.004f));
        canvas.DrawPath(line, pen);
        using var innerLine = TableShape.Inset(area, inset * 1.25f);
        using var thin = Brush.Stroke(ink, Math.Max(1, area.Height * 0.0018f));
        canvas.DrawPath(innerLine, thin);
    }
}
