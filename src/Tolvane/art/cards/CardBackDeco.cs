/*
 * Draws one card-back pattern inside the clip that CardBackDesign.Paint sets up. PaintPattern
 * draws the fan once through Halves, which repeats it turned for the lower end, then lays frames,
 * a rule and lozenges over both. That order matters, because the rule and lozenges cover the seam
 * where the halves meet.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>Art deco: gold sunburst fans rising from both ends, stepped frames and a central lozenge.</summary>
internal sealed class CardBackDeco : CardBackDesign
{
    public CardBackDeco(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        float top = field.Top;
        Halves(ink, () =>
        {
            var origin = new SKPoint(Centre.X, top + 4);
            // Rays run every 10 degrees from 0 to 180; y grows downwards, so they open into the
            // card, and the clips cut their 200-unit length.
            for (int ray = 0; ray <= 18; ray++)
            {
                float angle = MathF.PI * ray / 18;
                ink.Line(origin.X, origin.Y, origin.X + 200 * MathF.Cos(angle), origin.Y + 200 * MathF.Sin(angle),
                    Tinted(InkColour, 0.47f), 1f);
            }
            // Seven arcs, from radius 30 to 162; just the first is under 40 and gets the heavy
            // line.
            for (float radius = 30; radius < 170; radius += 22)
            {
                using var arc = new SKPathBuilder();
                arc.AddArc(new SKRect(origin.X - radius, origin.Y - radius, origin.X + radius, origin.Y + radius), 0, 180);
                using var path = arc.Detach();
                ink.Stroke(path, Trim, radius < 40 ? 2.4f : 1.3f);
            }
        });
        InnerFrame(ink, field, 6f, Trim, 1.8f);
        InnerFrame(ink, field, 10f, Trim, 0.8f);
        InnerFrame(ink, field, 14f, Trim, 0.8f);

        ink.Line(field.Left + 14, Centre.Y, field.Right - 14, Centre.Y, Trim, 1.2f);
        // Drawn from large to small. The first fill hides the rule and rays behind it, and the
        // flag also picks the line width: 2 when filled, 1 when open.
        foreach (var (halfWidth, halfHeight, fill) in new[] { (50f, 44f, true), (40f, 34f, false), (22f, 19f, true) })
        {
            using var lozenge = CardShapes.Polygon(
            [
                new(Centre.X, Centre.Y - halfHeight), new(Centre.X + halfWidth, Centre.Y),
                new(Centre.X, Centre.Y + halfHeight), new(Centre.X - halfWidth, Centre.Y),
            ]);
            if (fill)
                ink.Fill(lozenge, Ground);
            ink.Stroke(lozenge, Trim, fill ? 2f : 1f);
        }
        ink.Dot(Centre.X, Centre.Y, 6f, Trim);
    }
}
