/*
 * Layers the silk in three steps: broad blurred bands in faded ink, a tilted grain for the
 * threads, then gold flowers on top. Each band is stroked alone because width, blur and strength
 * differ, so overlapping bands build up. The flowers share one path and one fill.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>Draped silk: soft diagonal sheen bands, fine woven threads and small gold flowers woven in.</summary>
internal sealed class SilkMotif : IBackdropMotif
{
    // Each band: where it crosses the middle (fraction of width), its width and strength.
    private static readonly ImmutableArray<(float Cross, float Width, float Strength)> Bands =
    [
        (-0.1f, 220, 0.55f), (0.18f, 120, 0.8f), (0.42f, 260, 0.45f), (0.66f, 140, 0.9f), (0.9f, 200, 0.5f), (1.12f, 160, 0.7f),
    ];

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        foreach (var (cross, width, strength) in Bands)
        {
            float x = bounds.Left + bounds.Width * cross;
            using var band = new SKPathBuilder();
            // The curve climbs from lower left to upper right and passes the middle close to x,
            // about 0.025 of the height to its left.
            band.MoveTo(x - bounds.Height * 0.5f, bounds.Bottom + 40 * unit);
            band.CubicTo(x - bounds.Height * 0.1f, bounds.MidY + bounds.Height * 0.2f,
                x + bounds.Height * 0.05f, bounds.MidY - bounds.Height * 0.25f, x + bounds.Height * 0.45f, bounds.Top - 40 * unit);
            using var path = band.Detach();
            using var pen = Brush.Blurred(Brush.Stroke(Tone.Faded(ink, strength), width * unit), width * unit * 0.35f);
            canvas.DrawPath(path, pen);
        }
        using var whole = Shapes.RoundRect(bounds, 0);
        var weave = SKMatrix.CreateRotationDegrees(-28, bounds.MidX, bounds.MidY);
        Grain.Overlay(canvas, whole, 1.4f / unit, 0.012f / unit, 0.1f, 11, weave);
        PaintFlowers(canvas, bounds, unit);
    }

    private static void PaintFlowers(SKCanvas canvas, SKRect bounds, float unit)
    {
        using var flowers = new SKPathBuilder();
        foreach (var cell in Tiling.Cells(bounds, 120 * unit, 70 * unit, staggered: true))
        {
            Ornament.AddPetalRing(flowers, cell.Centre, 4, 2 * unit, 12 * unit, 4 * unit);
            // A turn of 45 degrees is half the step between four petals, which places the dots in
            // the gaps.
            Ornament.AddDotRing(flowers, cell.Centre, 4, 11 * unit, 1.6f * unit, 45);
        }
        using var path = flowers.Detach();
        // The colour comes from Gold rather than the ink, so changing a style's ink leaves the
        // flowers as they are.
        using var gold = Brush.Fill(Tone.Faded(Gold.Mid, 0.2f));
        canvas.DrawPath(path, gold);
    }
}
