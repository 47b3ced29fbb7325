/*
 * Draws the fans row by row from above the bounds to below them, stroking concentric circles for
 * each fan. Before a row is drawn, the outer circles of the next row are cut out of the clip, so
 * the lower row seems to lie in front.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>Overlapping fans of concentric arcs in staggered rows, in the art-deco manner.</summary>
internal sealed class ArtDecoMotif : IBackdropMotif
{
    private const float Radius = 70;
    private static readonly ImmutableArray<float> Rings = [1f, 0.78f, 0.56f, 0.34f];

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        float radius = Radius * unit;
        using var pen = Brush.Stroke(ink, 2 * unit);
        // Rows are half a radius apart and start one radius above the top: at unit 1 and height
        // 1080 that is 31 + 3 = 34 rows, the last centred 1085 below the top.
        int rows = (int)Math.Ceiling(bounds.Height / (radius / 2)) + 3;
        for (int row = 0; row < rows; row++)
        {
            using var fans = Row(bounds, row, radius, Rings.AsSpan());
            using var covering = Row(bounds, row + 1, radius, Rings.AsSpan(..1));
            canvas.Save();
            canvas.ClipPath(covering, SKClipOperation.Difference, antialias: true);
            canvas.DrawPath(fans, pen);
            canvas.Restore();
        }
    }

    private static SKPath Row(SKRect bounds, int row, float radius, ReadOnlySpan<float> rings)
    {
        using var path = new SKPathBuilder();
        float y = bounds.Top - radius + row * radius / 2;
        // Odd rows move by half the two-radius spacing, which sets each fan between two of the row
        // above.
        float shift = (row & 1) != 0 ? radius : 0;
        for (float x = bounds.Left - radius * 2 + shift; x < bounds.Right + radius * 2; x += radius * 2)
            foreach (float ring in rings)
                path.AddCircle(x, y, radius * ring, SKPathDirection.Clockwise);
        return path.Detach();
    }
}
