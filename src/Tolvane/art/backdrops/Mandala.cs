/*
 * Builds a mandala from the Rings table, scaled to the given centre and radius. Circles, petals
 * and scallops gather in one path that is stroked, dots in another that is filled, and both are
 * drawn at the end in the same ink.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>A line-art mandala of concentric petal, dot and scallop rings.</summary>
internal static class Mandala
{
    private enum Ring { Circle, Petals, Dots, Scallops }

    // Radii are fractions of the mandala's radius; count is petals, dots or scallops around.
    private static readonly ImmutableArray<(Ring Kind, float Inner, float Outer, int Count)> Rings =
    [
        (Ring.Circle, 0.04f, 0, 0),
        (Ring.Petals, 0.06f, 0.2f, 8),
        (Ring.Circle, 0.22f, 0, 0),
        (Ring.Petals, 0.22f, 0.42f, 8),
        (Ring.Petals, 0.24f, 0.38f, 8),
        (Ring.Circle, 0.45f, 0, 0),
        (Ring.Dots, 0.49f, 0.012f, 32),
        (Ring.Scallops, 0.53f, 0.05f, 24),
        (Ring.Petals, 0.6f, 0.8f, 24),
        (Ring.Circle, 0.83f, 0, 0),
        (Ring.Dots, 0.87f, 0.01f, 48),
        (Ring.Petals, 0.9f, 1f, 48),
    ];

    public static void Draw(SKCanvas canvas, SKPoint centre, float radius, SKColor ink, float lineWidth)
    {
        using var lines = new SKPathBuilder();
        using var dots = new SKPathBuilder();
        bool offset = false;
        // The Outer value changes meaning with the kind: unused for circles, the outer radius for
        // petals, the dot radius for dots.
        foreach (var (kind, inner, outer, count) in Rings)
        {
            // Half a step in degrees, so 22.5 for 8 petals. Circles have a count of 0, which Max
            // keeps out of the division.
            float turn = offset ? 180f / Math.Max(count, 1) : 0;
            switch (kind)
            {
                case Ring.Circle:
                    lines.AddCircle(centre.X, centre.Y, inner * radius, SKPathDirection.Clockwise);
                    break;
                case Ring.Petals:
                    // Petal width is capped by both the petal's length and the room around the
                    // ring. The innermost petals are held by spacing (0.056 of the radius against
                    // 0.063), the outermost by length (0.045 against 0.068).
                    float spacing = MathF.PI * (inner + outer) * radius / count;
                    Ornament.AddPetalRing(lines, centre, count, inner * radius, outer * radius,
                        MathF.Min(0.45f * (outer - inner) * radius, 0.55f * spacing), turn);
                    // Flipping on petal rings alone keeps successive petal rings alternating,
                    // whatever circles or dots stand between them.
                    offset = !offset;
                    break;
                case Ring.Dots:
                    Ornament.AddDotRing(dots, centre, count, inner * radius, MathF.Max(outer * radius, lineWidth), turn);
                    break;
                case Ring.Scallops:
                    Ornament.AddScallops(lines, centre, count, inner * radius, outer * radius);
                    break;
            }
        }
        using var linePath = lines.Detach();
        using var dotPath = dots.Detach();
        using var pen = Brush.Stroke(ink, lineWidth);
        using var fill = Brush.Fill(ink);
        canvas.DrawPath(linePath, pen);
        canvas.DrawPath(dotPath, fill);
    }
}
