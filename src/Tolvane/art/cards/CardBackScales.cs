/*
 * Fills each half of the card with rows of half discs and hides the join under a band of gems.
 * Halves runs the row loop and repeats it turned, so the scales of both halves hang towards the
 * middle, and Scale draws one disc with its eye. The band and frame must come after the scales to
 * lie over them.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>Overlapping peacock scales, each with a lit eye, meeting in a jewelled band across the middle.</summary>
internal sealed class CardBackScales : CardBackDesign
{
    private const float Radius = 19f;

    public CardBackScales(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        float top = field.Top;
        Halves(ink, () =>
        {
            // Rows are 17.1 apart and scales 19 deep, so each row laps over the one above; what
            // passes the middle is cut by Halves.
            for (int row = 0; row * Radius * 0.9f < CardFaceLayout.Height / 2; row++)
            {
                float y = top - 6 + row * Radius * 0.9f;
                // Odd rows move by half the 38-unit spacing, which puts each scale below the gap
                // between two others.
                float shift = row % 2 == 0 ? 0 : Radius;
                for (float x = Centre.X - 8 * Radius + shift; x <= Centre.X + 8 * Radius; x += 2 * Radius)
                    Scale(ink, x, y);
            }
        });
        float bandTop = Centre.Y - 12, bandBottom = Centre.Y + 12;
        using var band = CardShapes.RoundRect(new SKRoundRect(new SKRect(field.Left, bandTop, field.Right, bandBottom), 0));
        ink.Fill(band, Ground);
        ink.Line(field.Left, bandTop, field.Right, bandTop, Trim, 1.6f);
        ink.Line(field.Left, bandBottom, field.Right, bandBottom, Trim, 1.6f);
        // Eleven gems 20 apart, each in a 12 by 14 box; even ones, the centre included, take the
        // trim colour.
        for (int i = -5; i <= 5; i++)
        {
            var box = new SKRect(Centre.X + i * 20 - 6, Centre.Y - 7, Centre.X + i * 20 + 6, Centre.Y + 7);
            using var gem = SuitGlyph.Create(2, box);
            ink.Fill(gem, i % 2 == 0 ? Trim : InkColour);
        }
        InnerFrame(ink, field, 6f, Trim, 2f);
    }

    /// <summary>One scale hanging below (x, y): a half disc with a rim and a small eye.</summary>
    private void Scale(Ink ink, float x, float y)
    {
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(x - Radius, y - Radius, x + Radius, y + Radius), 0, 180);
        // Closing adds the straight top edge, so the outline runs all the way round.
        builder.Close();
        using var scale = builder.Detach();
        ink.FillOutlined(scale, InkColour, Trim, 1.2f);
        // The eye spans 2.85 to 14.25 below y, clear of the next row, which starts at 17.1.
        ink.Dot(x, y + Radius * 0.45f, Radius * 0.3f, Ground);
        ink.Dot(x, y + Radius * 0.45f, Radius * 0.14f, Trim);
    }
}
