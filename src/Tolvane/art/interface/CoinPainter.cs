/*
 * Draws a gold coin as layers that each cover part of the one below: shadow, edge, reeds, face,
 * the embossed ring and lotus, and the rim line. Sizes are fractions of a radius slightly smaller
 * than half the shorter side of the bounds, which leaves room for the shadow. Thin lines have a
 * minimum width so that they still show on small coins, such as those ChestPainter puts under its
 * lid.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>A gold coin seen from the front, with a reeded edge and an embossed lotus.</summary>
internal static class CoinPainter
{
    private const int Reeds = 64;

    public static void Paint(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) / 2 * 0.94f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY - radius * 0.02f);
        using var disc = Shapes.Circle(centre, radius);
        SoftShadow.Drop(canvas, disc, radius * 0.03f, radius * 0.04f, SKColors.Black.WithAlpha(120));
        using (var edge = Brush.Fill(Gold.Sweep(centre)))
            canvas.DrawPath(disc, edge);
        PaintReeds(canvas, centre, radius);
        // The centre of the gradient sits up and to the left, so the light seems to come from
        // there. The far side of the face is about 1.23 radii away, beyond the gradient's 1.1, and
        // stays at the darkest tone.
        using (var face = Brush.Fill(SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.25f, centre.Y - radius * 0.3f), radius * 1.1f,
                   new[] { Gold.Bright, Gold.Mid, Tone.Darker(Gold.Mid, 0.25f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp)))
            canvas.DrawCircle(centre, radius * 0.84f, face);
        float depth = Math.Max(0.6f, radius * 0.025f);
        var light = new SKColor(0xFF, 0xF6, 0xD0, 0xD0);
        var dark = Tone.Faded(Gold.Deep, 0.85f);
        using (var ring = new SKPathBuilder())
        {
            ring.AddCircle(centre.X, centre.Y, radius * 0.74f, SKPathDirection.Clockwise);
            // Running against the outer circle, this one cuts a hole under the winding rule and
            // leaves a thin band instead of a full disc.
            ring.AddCircle(centre.X, centre.Y, radius * 0.69f, SKPathDirection.CounterClockwise);
            Ornament.AddDotRing(ring, centre, 20, radius * 0.62f, radius * 0.025f);
            using var ringPath = ring.Detach();
            Emboss.Draw(canvas, ringPath, depth, Gold.Linear(SKRect.Inflate(bounds, -radius * 0.3f, -radius * 0.3f)), light, dark);
        }
        using (var lotus = new SKPathBuilder())
        {
            Ornament.AddPetalRing(lotus, centre, 8, radius * 0.1f, radius * 0.5f, radius * 0.13f);
            lotus.AddCircle(centre.X, centre.Y, radius * 0.14f, SKPathDirection.Clockwise);
            using var lotusPath = lotus.Detach();
            // Merges petals and centre into one outline, so the relief doesn't follow edges inside
            // the flower. Simplify returns null on failure; a copy is used then, so that the two
            // using declarations dispose different objects.
            using var united = lotusPath.Simplify() ?? new SKPath(lotusPath);
            Emboss.Draw(canvas, united, depth, Gold.Linear(SKRect.Inflate(bounds, -radius * 0.4f, -radius * 0.4f)), light, dark);
        }
        using (var rimLine = Brush.Stroke(Tone.Faded(Gold.Deep, 0.8f), Math.Max(0.8f, radius * 0.02f)))
            canvas.DrawCircle(centre, radius * 0.84f, rimLine);
        Gloss.OnDisc(canvas, centre, radius, 90);
    }

    private static void PaintReeds(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var reeds = new SKPathBuilder();
        for (int i = 0; i < Reeds; i++)
        {
            double angle = i * 2 * Math.PI / Reeds;
            float cos = (float)Math.Cos(angle), sin = (float)Math.Sin(angle);
            // The reeds start at 0.86 of the radius, just outside the face at 0.84, and end at the
            // outline at 0.99. They are gathered in one path and stroked once.
            reeds.MoveTo(centre.X + cos * radius * 0.86f, centre.Y + sin * radius * 0.86f);
            reeds.LineTo(centre.X + cos * radius * 0.99f, centre.Y + sin * radius * 0.99f);
        }
        using var path = reeds.Detach();
        using var pen = Brush.Stroke(Tone.Faded(Gold.Deep, 0.45f), Math.Max(0.6f, radius * 0.022f));
        pen.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(path, pen);
        using var outline = Brush.Stroke(Tone.Faded(Gold.Deep, 0.9f), Math.Max(0.8f, radius * 0.025f));
        canvas.DrawCircle(centre, radius * 0.99f, outline);
    }
}
