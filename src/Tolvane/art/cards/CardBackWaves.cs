/*
 * Paints a glow from nested ovals, then a stack of sine lines, a frame and a star badge. The waves
 * take their phase from the card's centre, so the pattern looks the same after a half turn without
 * using Halves. Each layer covers the one before, so the badge comes last.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>Flowing wave lines over a lit ground, calmer towards the middle band.</summary>
internal sealed class CardBackWaves : CardBackDesign
{
    private const float Step = 11f;
    private const float Wavelength = 64f;
    private const int GlowSteps = 12;

    public CardBackWaves(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        for (int step = 0; step < GlowSteps; step++)
        {
            // Dividing by 11 makes t run from 0 to 1, so the radius shrinks from 250 to 20 as the
            // colour lightens. Large ovals must come first or they would hide the small ones.
            float t = step / (GlowSteps - 1f);
            float radius = 230f * (1 - t) + 20f;
            using var glow = CardShapes.Oval(new SKRect(Centre.X - radius * 0.8f, Centre.Y - radius, Centre.X + radius * 0.8f,
                Centre.Y + radius));
            ink.Fill(glow, Tone.Mix(Tone.Darker(Ground, 0.2f), Tone.Lighter(Ground, 0.16f), t));
        }

        float k = MathF.Tau / Wavelength;
        for (int n = -17; n <= 17; n++)
        {
            float offset = n * Step;
            // Grows from 6 at the middle to 15.35 at n = 17. Neighbouring lines differ by 0.55,
            // far less than the 11 between them, so they never cross.
            float amplitude = 6f + Math.Abs(n) * 0.55f;
            using var builder = new SKPathBuilder();
            // Starts 4 units outside the field and ends past its right edge, which keeps the line
            // ends out of sight.
            for (float x = field.Left - 4; x <= field.Right + 4; x += 3)
            {
                float y = Centre.Y + offset + amplitude * MathF.Sin(k * (x - Centre.X));
                if (x <= field.Left - 4) builder.MoveTo(x, y); else builder.LineTo(x, y);
            }
            using var wave = builder.Detach();
            ink.Stroke(wave, n % 3 == 0 ? Trim : Tinted(InkColour, 0.6f), n % 3 == 0 ? 1.6f : 1f);
        }
        InnerFrame(ink, field, 7f, Trim, 2f);

        var badge = new SKRect(Centre.X - 34, Centre.Y - 34, Centre.X + 34, Centre.Y + 34);
        using var disc = CardShapes.Oval(badge);
        ink.Fill(disc, Ground);
        ink.Stroke(disc, Trim, 2.2f);
        using var star = Star(8, 24f, 10f);
        ink.Fill(star, Trim);
    }
}
