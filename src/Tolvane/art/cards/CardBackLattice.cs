/*
 * Draws two sets of 45-degree lines, dots some of their crossings, and covers the middle with a
 * medallion. Lines and dots share one grid of Step units centred on the card, sized from the field
 * so that it runs past the edges, where CardBackDesign.Paint clips it. The suit signs come last,
 * through a half turn, so the card reads alike from both ends.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>A fine diagonal lattice with dotted crossings inside a double frame, round an oval medallion of suit signs.</summary>
internal sealed class CardBackLattice : CardBackDesign
{
    private const float Step = 15f;

    public CardBackLattice(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        var line = Tinted(InkColour, 0.55f);
        // The cast rounds down and the added 1 carries the grid past the edge: a half-width of 114
        // gives 7 + 1 = 8 columns, reaching 120.
        int columns = (int)(field.Width / 2 / Step) + 1, rows = (int)(field.Height / 2 / Step) + 1;
        float halfHeight = rows * Step;
        // n is where a line meets the centre row. It has moved sideways by rows steps at the top,
        // so reaching the corners takes columns + rows either way.
        for (int n = -columns - rows; n <= columns + rows; n++)
        {
            float x = Centre.X + n * Step;
            ink.Line(x - halfHeight, Centre.Y - halfHeight, x + halfHeight, Centre.Y + halfHeight, line, 1.1f);
            ink.Line(x + halfHeight, Centre.Y - halfHeight, x - halfHeight, Centre.Y + halfHeight, line, 1.1f);
        }
        // Lines also cross where column + row is odd, such as (1, 0); those points stay bare,
        // which spaces the dots like one colour of a chessboard.
        for (int column = -columns; column <= columns; column++)
        for (int row = -rows; row <= rows; row++)
            if ((column + row) % 2 == 0)
                ink.Dot(Centre.X + column * Step, Centre.Y + row * Step, 1.7f, InkColour);

        InnerFrame(ink, field, 7f, Trim, 2.2f);
        InnerFrame(ink, field, 11f, InkColour, 0.9f);

        var oval = new SKRect(Centre.X - 40, Centre.Y - 56, Centre.X + 40, Centre.Y + 56);
        using var medallion = CardShapes.Oval(oval);
        ink.Fill(medallion, Ground);
        ink.Stroke(medallion, Trim, 2.2f);
        oval.Inflate(-6, -6);
        using var inner = CardShapes.Oval(oval);
        ink.Stroke(inner, InkColour, 1f);
        CardHalfTurn.Twice(ink.Canvas, Centre, () =>
        {
            // The boxes sit above and to the left of the centre; the half turn adds those below
            // and to the right.
            using var spade = SuitGlyph.Create(4, new SKRect(Centre.X - 11, Centre.Y - 39, Centre.X + 11, Centre.Y - 15));
            ink.Fill(spade, InkColour);
            using var heart = SuitGlyph.Create(3, new SKRect(Centre.X - 27, Centre.Y - 11, Centre.X - 5, Centre.Y + 11));
            ink.Fill(heart, Trim);
        });
    }
}
