/*
 * Draws casino chips with plain canvas calls, either as a single disc seen from above or as a
 * cluster of three stacks seen at an angle. Stack places the chips and hands each to StackedChip,
 * which paints the visible side and then reuses Chip, turned and squashed, for the top face. Both
 * views take their colours from ColourOf and their spot layout from the same constants, so the
 * stripes on a side line up with the spots on its face. No state is kept between calls.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>Casino chips: one seen from above, or a few stacks seen at an angle for the pot.</summary>
internal static class ChipPainter
{
    // Body colour and the colour of the edge spots, by chip colour number.
    private static readonly ImmutableArray<(SKColor Body, SKColor Spot)> Colours =
    [
        (new SKColor(0xC8, 0x1E, 0x2A), SKColors.White),
        (new SKColor(0x1E, 0x5A, 0xC8), SKColors.White),
        (new SKColor(0x1C, 0x8A, 0x3A), SKColors.White),
        (new SKColor(0x22, 0x24, 0x2A), Gold.Mid),
        (new SKColor(0x6E, 0x2C, 0xA0), SKColors.White),
        (new SKColor(0xF0, 0xA8, 0x1C), new SKColor(0x7A, 0x3A, 0x06)),
    ];

    /// <summary>
    /// Spots sit 60 degrees apart. Chip and StackedChip both rely on this count.
    /// </summary>
    private const int Spots = 6;
    private const float SpotDegrees = 22;
    /// <summary>
    /// Height of a tilted face relative to its width: a chip 100 wide shows an ellipse 42 high.
    /// </summary>
    private const float Squash = 0.42f;
    /// <summary>
    /// Degrees by which stacked chips are turned; it enters both the stripe angles and the face
    /// rotation, which must agree.
    /// </summary>
    private const float StackTurn = 15;

    public static int ColourCount => Colours.Length;

    public static void Chip(SKCanvas canvas, SKRect bounds, int colour)
    {
        var (body, spot) = ColourOf(colour);
        // The 3% margin leaves room for the edge stroke, half of which falls outside the radius:
        // bounds of 100 give a radius of 48.5 and an outer edge near 49.2.
        float radius = Math.Min(bounds.Width, bounds.Height) / 2 * 0.97f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        using (var fill = Brush.Fill(SKShader.CreateRadialGradient(centre, radius,
                   new[] { Tone.Lighter(body, 0.12f), body, Tone.Darker(body, 0.25f) }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp)))
            canvas.DrawCircle(centre, radius, fill);
        using (var spots = new SKPathBuilder())
        {
            for (int i = 0; i < Spots; i++)
            {
                // Angles run clockwise from the right, so subtracting 90 and half a spot centres
                // the first one at the top, from -101 to -79 degrees.
                using var sector = Sector(centre, radius * 0.76f, radius, i * 360f / Spots - SpotDegrees / 2 - 90, SpotDegrees);
                spots.AddPath(sector, SKPathAddMode.Append);
            }
            using var spotPath = spots.Detach();
            using var paint = Brush.Fill(spot);
            canvas.DrawPath(spotPath, paint);
        }
        using (var dashes = Brush.Stroke(Tone.Faded(spot, 0.85f), radius * 0.045f))
        {
            // Other caps would lengthen the dashes by the stroke width, 0.045 of the radius, and
            // nearly close the gaps of about 0.052.
            dashes.StrokeCap = SKStrokeCap.Butt;
            // One 36th of the circumference. Dash and gap add up to exactly this, so the pattern
            // closes without a seam; the factor 0.66 must match the circle drawn below.
            float around = 2 * MathF.PI * radius * 0.66f / 36;
            dashes.PathEffect = SKPathEffect.CreateDash(new[] { around * 0.55f, around * 0.45f }, 0);
            canvas.DrawCircle(centre, radius * 0.66f, dashes);
        }
        // The inlay ends at 0.56 of the radius, inside the dashes at 0.66, which in turn lie
        // inside the spots that begin at 0.76.
        using (var inlay = Brush.Fill(Tone.Lighter(body, 0.1f)))
            canvas.DrawCircle(centre, radius * 0.56f, inlay);
        using (var inlayRing = Brush.Stroke(Tone.Faded(spot, 0.7f), Math.Max(0.6f, radius * 0.025f)))
            canvas.DrawCircle(centre, radius * 0.56f, inlayRing);
        using (var star = new SKPathBuilder())
        {
            Ornament.AddStar(star, centre, 4, radius * 0.36f, radius * 0.1f);
            using var starPath = star.Detach();
            using var paint = Brush.Fill(Tone.Faded(spot, 0.55f));
            canvas.DrawPath(starPath, paint);
        }
        using (var edge = Brush.Stroke(Tone.Darker(body, 0.5f), Math.Max(0.8f, radius * 0.03f)))
            canvas.DrawCircle(centre, radius, edge);
        Gloss.OnDisc(canvas, centre, radius, 70);
    }

    /// <summary>Three leaning stacks of chips in a cluster, filling <paramref name="bounds"/>.</summary>
    public static void Stack(SKCanvas canvas, SKRect bounds)
    {
        float width = Math.Min(bounds.Width * 0.46f, bounds.Height * 0.5f);
        float thickness = width * 0.11f, face = width * Squash;
        // The lowest chip reaches half a face below its baseline, so this leaves a margin of 0.06
        // chip widths above the bottom of the bounds.
        float front = bounds.Bottom - face / 2 - width * 0.06f;
        // The two rear stacks, with higher baselines, come first so that the front one overlaps
        // them.
        var stacks = new (float X, float Base, int Chips, int Colour)[]
        {
            (0.29f, front - width * 0.34f, 6, 0),
            (0.71f, front - width * 0.3f, 4, 1),
            (0.5f, front, 3, 2),
        };
        // The fixed seed repeats the same lean on each paint. All stacks draw from one sequence,
        // so changing a chip count also shifts the jitter of the stacks after it.
        var random = new Random(3);
        foreach (var (x, baseline, chips, colour) in stacks)
        {
            float cx = bounds.Left + bounds.Width * x;
            using var shadow = Shapes.Oval(new SKRect(cx - width * 0.55f, baseline - face * 0.4f, cx + width * 0.55f, baseline + face * 0.7f));
            SoftShadow.Drop(canvas, shadow, width * 0.05f, 0, SKColors.Black.WithAlpha(110));
            for (int chip = 0; chip < chips; chip++)
            {
                float jitter = ((float)random.NextDouble() - 0.5f) * width * 0.06f;
                // Centre of the chip's top face, one thickness higher for each chip. Working
                // upwards lets each chip cover the face of the one below.
                var top = new SKPoint(cx + jitter, baseline - (chip + 1) * thickness);
                StackedChip(canvas, top, width, thickness, colour);
            }
        }
    }

    private static void StackedChip(SKCanvas canvas, SKPoint top, float width, float thickness, int colour)
    {
        var (body, spot) = ColourOf(colour);
        float half = width / 2, face = width * Squash;
        using var sideBuilder = new SKPathBuilder();
        sideBuilder.MoveTo(top.X - half, top.Y);
        sideBuilder.LineTo(top.X - half, top.Y + thickness);
        // Sweeps backwards from the left through the bottom to the right, which gives the side its
        // rounded front lower edge.
        sideBuilder.ArcTo(new SKRect(top.X - half, top.Y + thickness - face / 2, top.X + half, top.Y + thickness + face / 2), 180, -180, false);
        sideBuilder.LineTo(top.X + half, top.Y);
        sideBuilder.Close();
        using var side = sideBuilder.Detach();
        using (var fill = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(top.X - half, 0), new SKPoint(top.X + half, 0),
                   new[] { Tone.Darker(body, 0.45f), Tone.Darker(body, 0.1f), Tone.Darker(body, 0.5f) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp)))
            canvas.DrawPath(side, fill);
        canvas.Save();
        // The stripes are plain rectangles that run past the chip; the clip trims them to the
        // curved lower edge.
        canvas.ClipPath(side, antialias: true);
        using (var stripe = Brush.Fill(Tone.Darker(spot, 0.15f)))
            for (int i = 0; i < Spots; i++)
            {
                // The same spot angles as in Chip plus StackTurn, in radians. The centres fall at
                // -75, -15, 45, 105, 165 and 225 degrees.
                double from = (i * 360.0 / Spots - 90 + StackTurn - SpotDegrees / 2) * Math.PI / 180, to = from + SpotDegrees * Math.PI / 180;
                // With y pointing down, a sine of zero or less means the spot is at the back, so
                // only those at 45, 105 and 165 get a stripe.
                if (Math.Sin((from + to) / 2) <= 0)
                    continue;
                // Cosine falls across the front half, so the larger angle gives the left edge.
                // With half = 50, the spot from 34 to 56 degrees spans about 28 to 41 right of
                // centre.
                float left = top.X + half * (float)Math.Cos(to), right = top.X + half * (float)Math.Cos(from);
                canvas.DrawRect(new SKRect(left, top.Y, right, top.Y + thickness + face), stripe);
            }
        canvas.Restore();
        using (var edge = Brush.Stroke(Tone.Darker(body, 0.6f), Math.Max(0.6f, width * 0.008f)))
            canvas.DrawPath(side, edge);
        canvas.Save();
        canvas.Translate(top.X, top.Y);
        // Set before the rotation so that points are turned first and flattened afterwards; the
        // other order would tilt the ellipse and part the spots from their stripes.
        canvas.Scale(1, Squash);
        canvas.RotateDegrees(StackTurn);
        Chip(canvas, new SKRect(-half, -half, half, half), colour);
        canvas.Restore();
    }

    /// <summary>
    /// Wraps any number into the table. The second remainder handles negatives: with six colours,
    /// -1 becomes 5 and 7 becomes 1.
    /// </summary>
    private static (SKColor Body, SKColor Spot) ColourOf(int colour) => Colours[(colour % Colours.Length + Colours.Length) % Colours.Length];

    /// <summary>
    /// Builds a ring segment by following the outer arc forwards and the inner arc back, with
    /// straight lines joining them. The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Sector(SKPoint centre, float inner, float outer, float startDegrees, float sweepDegrees)
    {
        using var path = new SKPathBuilder();
        path.ArcTo(new SKRect(centre.X - outer, centre.Y - outer, centre.X + outer, centre.Y + outer), startDegrees, sweepDegrees, true);
        path.ArcTo(new SKRect(centre.X - inner, centre.Y - inner, centre.X + inner, centre.Y + inner), startDegrees + sweepDegrees, -sweepDegrees, false);
        path.Close();
        return path.Detach();
    }
}
