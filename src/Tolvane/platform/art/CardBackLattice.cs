/*
 * Paints a card back's pattern in layers, so the order of the calls matters. The lattice and dots
 * go down first, then the two frames, and the medallion's Ground fill hides the lattice beneath it
 * before the suit signs are drawn. Positions are offsets from Centre, which keeps the medallion in
 * the middle.
 */
using SkiaSharp;

namespace Tolvane.Platform.Art;

/// <summary>A fine diagonal lattice with dotted crossings inside a double frame, round an oval medallion of suit signs.</summary>
internal sealed class CardBackLattice : CardBackDesign
{
    private const float Step = 15f;

    public CardBackLattice(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(CardInk ink, SKRect field)
    {
        var line = InkColour.WithAlpha(140);
        float reach = CardFaceLayout.Height;
        for (float d = -reach; d <= reach; d += Step)
        {
            ink.Line(Centre.X + d - reach, Centre.Y - reach, Centre.X + d + reach, Centre.Y + reach, line, 1.1f);
            ink.Line(Centre.X + d + reach, Centre.Y - reach, Centre.X + d - reach, Centre.Y + reach, line, 1.1f);
        }
        // Rounding the summed offsets to whole steps and testing parity keeps alternate grid
        // points, like a chessboard: a sum of 30 gives 2 and a dot, 45 gives 3 and none.
        for (float dx = -reach; dx <= reach; dx += Step)
        for (float dy = -reach; dy <= reach; dy += Step)
            if (Math.Abs(Math.Round((dx + dy) / Step)) % 2 == 0)
                ink.Dot(Centre.X + dx, Centre.Y + dy, 1.7f, InkColour);

        InnerFrame(ink, field, 7f, Trim, 2.2f);
        InnerFrame(ink, field, 11f, InkColour, 0.9f);

        var oval = new SKRect(Centre.X - 40, Centre.Y - 56, Centre.X + 40, Centre.Y + 56);
        using var medallion = CardShapes.Oval(oval);
        ink.Fill(medallion, Ground);
        ink.Stroke(medallion, Trim, 2.2f);
        oval.Inflate(-6, -6);
        using var inner = CardShapes.Oval(oval);
        ink.Stroke(inner, InkColour, 1f);
        // Only the upper spade and the left heart are described here; the half turn supplies the
        // lower spade and the right heart, 10 units from the first.
        CardHalfTurn.Twice(ink.Canvas, Centre, () =>
        {
            using var spade = SuitGlyph.Create(4, new SKRect(Centre.X - 11, Centre.Y - 39, Centre.X + 11, Centre.Y - 15));
            ink.Fill(spade, InkColour);
            using var heart = SuitGlyph.Create(3, new SKRect(Centre.X - 27, Centre.Y - 11, Centre.X - 5, Centre.Y + 11));
            ink.Fill(heart, Trim);
        });
    }
}
