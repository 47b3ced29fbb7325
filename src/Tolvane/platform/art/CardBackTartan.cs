/*
 * Paints a woven card back by laying translucent lines over one another. Each pass of the first
 * loop adds one vertical and one horizontal band with their fine lines, the second loop adds a
 * faint diagonal grain, and the frame comes last so that nothing crosses it.
 */
using SkiaSharp;

namespace Tolvane.Platform.Art;

/// <summary>A tartan: broad and fine bands crossing, woven over the ground and centred on the card.</summary>
internal sealed class CardBackTartan : CardBackDesign
{
    private const float Sett = 48f;

    public CardBackTartan(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(CardInk ink, SKRect field)
    {
        // Translucency makes the weave: one band covers about 47% of the ground (120 of 255), two
        // crossing about 72%.
        var broad = InkColour.WithAlpha(120);
        var fine = Trim.WithAlpha(200);
        for (int n = -6; n <= 6; n++)
        {
            float x = Centre.X + n * Sett, y = Centre.Y + n * Sett;
            ink.Line(x, 0, x, CardFaceLayout.Height, broad, 16f);
            ink.Line(0, y, CardFaceLayout.Width, y, broad, 16f);
            ink.Line(x + Sett / 2, 0, x + Sett / 2, CardFaceLayout.Height, fine, 1.4f);
            ink.Line(0, y + Sett / 2, CardFaceLayout.Width, y + Sett / 2, fine, 1.4f);
            // These stripes lie inside the 16-wide vertical band, 4 either side of its middle.
            ink.Line(x - 4, 0, x - 4, CardFaceLayout.Height, Ground.WithAlpha(120), 1f);
            ink.Line(x + 4, 0, x + 4, CardFaceLayout.Height, Ground.WithAlpha(120), 1f);
        }
        for (float d = -CardFaceLayout.Height; d < CardFaceLayout.Height; d += 4)
            ink.Line(Centre.X + d - 200, Centre.Y - 200, Centre.X + d + 200, Centre.Y + 200, SKColors.Black.WithAlpha(14), 1f);
        InnerFrame(ink, field, 7f, Trim, 2f);
    }
}
