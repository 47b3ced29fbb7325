/*
 * Tiles the field with diamonds on a half-cell grid, then stacks a frame, two centre diamonds and
 * a star on top. Diamond builds the four-cornered shapes, and CardBackDesign supplies the clip,
 * frame and star. Later shapes cover earlier ones, so the centre must follow the check.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>A harlequin check of diamonds in two shades, with a four-pointed star in a diamond at the centre.</summary>
internal sealed class CardBackHarlequin : CardBackDesign
{
    private const float CellWidth = 28f;
    private const float CellHeight = 36f;

    public CardBackHarlequin(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        for (int row = -11; row <= 11; row++)
        for (int column = -9; column <= 9; column++)
        {
            float x = Centre.X + column * CellWidth / 2;
            float y = Centre.Y + row * CellHeight / 2;
            // Even sums alone carry a diamond, so neighbours sit 14 across and 18 down from each
            // other and share an edge: (0, 0) and (1, 1) are drawn, (0, 1) is skipped.
            if ((row + column) % 2 != 0)
                continue;
            using var diamond = Diamond(x, y, CellWidth / 2, CellHeight / 2);
            // Edge neighbours differ by one row, so row parity is enough to alternate the two
            // shades.
            var colour = Math.Abs(row) % 2 == 0 ? InkColour : Ground;
            ink.FillOutlined(diamond, colour, Tone.Mix(colour, Trim, 0.35f), 0.8f);
        }
        InnerFrame(ink, field, 7f, Trim, 2f);

        using var outer = Diamond(Centre.X, Centre.Y, 48, 70);
        ink.Fill(outer, Ground);
        ink.Stroke(outer, Trim, 2.2f);
        using var inner = Diamond(Centre.X, Centre.Y, 40, 60);
        ink.Stroke(inner, InkColour, 1.2f);
        using var star = Star(4, 30f, 8f);
        ink.Fill(star, Trim);
    }

    private static SKPath Diamond(float x, float y, float halfWidth, float halfHeight) => CardShapes.Polygon(
        [new(x, y - halfHeight), new(x + halfWidth, y), new(x, y + halfHeight), new(x - halfWidth, y)]);
}
