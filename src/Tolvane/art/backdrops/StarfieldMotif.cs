/*
 * Paints the night sky back to front: haze, dim dots, glowing twinkles, then the moon. The moon's
 * place is worked out before the stars so that they can keep clear of it. Stars are sorted into
 * two paths while they are scattered; the dots are filled once, the twinkles first blurred and
 * then sharp.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>A night sky: faint haze, scattered stars with a few twinkles, and a thin crescent moon.</summary>
internal sealed class StarfieldMotif : IBackdropMotif
{
    private const int StarsPerScreen = 320;

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        PaintHaze(canvas, bounds, ink);
        var (moon, moonRadius) = Moon(bounds, unit);
        // The fixed seed gives the same sky on each repaint. Adding, removing or reordering a
        // random call below rearranges the stars.
        var random = new Random(20240);
        // Density stays even as the shape changes: 1920 by 1080 at unit 1 gives 320 stars, 2400 by
        // 1080 gives 400.
        int count = (int)(StarsPerScreen * bounds.Width * bounds.Height / (1920f * 1080f * unit * unit));
        using var dots = new SKPathBuilder();
        using var twinkles = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            var at = new SKPoint(bounds.Left + (float)random.NextDouble() * bounds.Width, bounds.Top + (float)random.NextDouble() * bounds.Height);
            // Cubing favours small stars: only draws above about 0.82 pass the 0.55 limit below,
            // so roughly 18 in 100 become twinkles.
            double size = Math.Pow(random.NextDouble(), 3);
            if (SKPoint.Distance(at, moon) < moonRadius * 1.5f)
                continue;
            if (size > 0.55)
                Ornament.AddStar(twinkles, at, 4, (float)(7 + 12 * size) * unit, 1.6f * unit, random.Next(0, 20));
            else
                dots.AddCircle(at.X, at.Y, (float)(0.8 + 2.2 * size) * unit, SKPathDirection.Clockwise);
        }
        using var dotPath = dots.Detach();
        using var twinklePath = twinkles.Detach();
        using var dim = Brush.Fill(Tone.Faded(ink, 0.7f));
        canvas.DrawPath(dotPath, dim);
        using var glow = Brush.Blurred(Brush.Fill(Tone.Faded(ink, 0.6f)), 6 * unit);
        canvas.DrawPath(twinklePath, glow);
        using var bright = Brush.Fill(ink);
        canvas.DrawPath(twinklePath, bright);
        PaintMoon(canvas, moon, moonRadius, unit, ink);
    }

    /// <summary>The moon hangs in the empty sky left of the menu, clear of the header and of the icon column on the right.</summary>
    private static (SKPoint Centre, float Radius) Moon(SKRect bounds, float unit) =>
        (new SKPoint(bounds.Left + 300 * unit, bounds.Top + 330 * unit), 62 * unit);

    private static void PaintHaze(SKCanvas canvas, SKRect bounds, SKColor ink)
    {
        foreach (var (x, y, r) in new[] { (0.22f, 0.3f, 0.45f), (0.78f, 0.7f, 0.5f), (0.55f, 0.15f, 0.3f) })
        {
            var centre = new SKPoint(bounds.Left + bounds.Width * x, bounds.Top + bounds.Height * y);
            // Past its radius the clamped gradient stays at zero strength, so filling the whole
            // bounds leaves no visible edge.
            using var shader = SKShader.CreateRadialGradient(centre, bounds.Height * r,
                new[] { Tone.Faded(ink, 0.12f), Tone.Faded(ink, 0) }, SKShaderTileMode.Clamp);
            using var paint = Brush.Fill(shader);
            canvas.DrawRect(bounds, paint);
        }
    }

    private static void PaintMoon(SKCanvas canvas, SKPoint centre, float radius, float unit, SKColor ink)
    {
        using var disc = Shapes.Circle(centre, radius);
        // The bite sits 0.47 radius to the upper right and breaks through the disc on that side,
        // leaving a crescent up to 0.57 radius thick at the lower left.
        using var bite = Shapes.Circle(new SKPoint(centre.X + radius * 0.42f, centre.Y - radius * 0.22f), radius * 0.9f);
        using var crescent = disc.Op(bite, SKPathOp.Difference);
        if (crescent is null)
            return;
        using var glow = Brush.Blurred(Brush.Fill(Tone.Faded(ink, 0.5f)), 14 * unit);
        canvas.DrawPath(crescent, glow);
        // This replaces the ink's own alpha, so the moon stays near full strength even when the
        // stars' ink is fainter.
        using var fill = Brush.Fill(ink.WithAlpha(0xF0));
        canvas.DrawPath(crescent, fill);
    }
}
