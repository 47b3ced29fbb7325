/*
 * Builds a woven check from rectangles in opaque tints, repeated every Sett units both ways from
 * the card's centre. PaintPattern works in layers: bands, crossings, thin lines, then the frame.
 * Opaque colours do not blend, so the layer order decides what shows, and the darker crossings
 * need a pass of their own.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>A tartan: broad bands crossing, darker where they overlap, with pinstripes and a fine gold overcheck, centred on the card.</summary>
internal sealed class CardBackTartan : CardBackDesign
{
    private const float Sett = 48f;
    private const float Band = 16f;
    private const int Setts = 5;

    public CardBackTartan(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        var band = Tinted(InkColour, 0.47f);
        var crossing = Tinted(InkColour, 0.8f);
        var fine = Tinted(Trim, 0.55f);
        var seam = Tinted(Tone.Lighter(Ground, 0.3f), 0.5f);
        // Eleven bands each way, with middles out to 240 units from the centre; the clip trims
        // what passes the field.
        for (int n = -Setts; n <= Setts; n++)
        {
            float x = Centre.X + n * Sett, y = Centre.Y + n * Sett;
            ink.Rect(new SKRect(x - Band / 2, field.Top, x + Band / 2, field.Bottom), band);
            ink.Rect(new SKRect(field.Left, y - Band / 2, field.Right, y + Band / 2), band);
        }
        // Waits until the bands are finished, or a later band would paint over a crossing.
        for (int column = -Setts; column <= Setts; column++)
        for (int row = -Setts; row <= Setts; row++)
        {
            float x = Centre.X + column * Sett, y = Centre.Y + row * Sett;
            ink.Rect(new SKRect(x - Band / 2, y - Band / 2, x + Band / 2, y + Band / 2), crossing);
        }
        var stripe = Tinted(InkColour, 0.65f);
        for (int n = -Setts; n <= Setts; n++)
        {
            float x = Centre.X + n * Sett, y = Centre.Y + n * Sett;
            foreach (float side in new[] { -1f, 1f })
            {
                // 8 + 5 = 13 from the band's middle: the stripe covers 11.5 to 14.5, leaving 3.5
                // units of ground beside the band.
                float offset = side * (Band / 2 + 5f);
                ink.Rect(new SKRect(x + offset - 1.5f, field.Top, x + offset + 1.5f, field.Bottom), stripe);
                ink.Rect(new SKRect(field.Left, y + offset - 1.5f, field.Right, y + offset + 1.5f), stripe);
            }
            // The overcheck falls 24 units on, midway between this band and the next.
            ink.Rect(new SKRect(x + Sett / 2 - 0.6f, field.Top, x + Sett / 2 + 0.6f, field.Bottom), fine);
            ink.Rect(new SKRect(field.Left, y + Sett / 2 - 0.6f, field.Right, y + Sett / 2 + 0.6f), fine);
            // A lighter hairline along the band's own middle, which the band would hide if drawn
            // later.
            ink.Rect(new SKRect(x - 0.5f, field.Top, x + 0.5f, field.Bottom), seam);
            ink.Rect(new SKRect(field.Left, y - 0.5f, field.Right, y + 0.5f), seam);
        }
        InnerFrame(ink, field, 7f, Trim, 2f);
    }
}
