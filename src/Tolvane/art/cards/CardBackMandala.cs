/*
 * Covers the field with dots, then sets one figure at each corner and a larger one in the centre.
 * Mandala moves the origin to the figure's middle, so it and Ring work in local units, and Ring
 * repeats a single petal path round a circle. Each figure starts with a ground-coloured disc that
 * blanks the dots under it, so the dots must come first.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>A teal mandala: rings of petals round the centre, quarter mandalas in the corners, dotted ground.</summary>
internal sealed class CardBackMandala : CardBackDesign
{
    public CardBackMandala(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        for (float dx = -120; dx <= 120; dx += 12)
        for (float dy = -180; dy <= 180; dy += 12)
            ink.Dot(Centre.X + dx, Centre.Y + dy, 0.9f, Tinted(InkColour, 0.35f));

        // Centred on the field's corners, so the clip leaves a quarter of each; at scale 0.6 the
        // disc's radius of 96 becomes 57.6.
        foreach (var corner in new[] { new SKPoint(field.Left, field.Top), new SKPoint(field.Right, field.Top),
                     new SKPoint(field.Left, field.Bottom), new SKPoint(field.Right, field.Bottom) })
            Mandala(ink, corner, 0.6f);
        Mandala(ink, Centre, 1f);
        InnerFrame(ink, field, 6f, Trim, 2f);
    }

    private void Mandala(Ink ink, SKPoint centre, float scale)
    {
        var canvas = ink.Canvas;
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(scale);
        using var disc = CardShapes.Oval(new SKRect(-96, -96, 96, 96));
        ink.Fill(disc, Ground);
        // The three petal rings span 48 to 78, 26 to 50 and 8 to 28 units from the centre; the
        // beads at 88 fill the space between the outer tips and the disc's edge.
        Ring(ink, 16, 78f, 14f, 30f, InkColour, true);
        ink.Ring(0, 0, 62f, Trim, 1.4f);
        Ring(ink, 12, 50f, 10f, 24f, Trim, false);
        Ring(ink, 8, 28f, 9f, 20f, InkColour, true);
        for (int i = 0; i < 24; i++)
        {
            float angle = MathF.Tau * i / 24;
            ink.Dot(88 * MathF.Cos(angle), 88 * MathF.Sin(angle), 2.2f, Trim);
        }
        ink.Ring(0, 0, 14f, Trim, 1.6f);
        ink.Dot(0, 0, 7f, Trim);
        canvas.Restore();
    }

    /// <summary>Petals pointing outwards round a circle.</summary>
    private void Ring(Ink ink, int petals, float radius, float width, float length, SKColor colour, bool filled)
    {
        var canvas = ink.Canvas;
        // The petal stands upright on the origin, length tall. width only places curve controls:
        // the widest half-width comes to about 0.6 of it.
        using var petal = SKPath.ParseSvgPathData(
            $"M0,{length / 2} C{width},{length / 4} {width * 0.6f},{-length / 4} 0,{-length / 2} " +
            $"C{-width * 0.6f},{-length / 4} {-width},{length / 4} 0,{length / 2} Z");
        for (int i = 0; i < petals; i++)
        {
            canvas.Save();
            // Turning before moving carries each petal out along its own direction. The move puts
            // the outer tip at radius, not the petal's middle: radius 78 with length 30 covers 48
            // to 78.
            canvas.RotateDegrees(360f * i / petals);
            canvas.Translate(0, -radius + length / 2);
            if (filled)
                ink.Fill(petal, Tinted(colour, 0.8f));
            ink.Stroke(petal, colour, 1.2f);
            canvas.Restore();
        }
    }
}
