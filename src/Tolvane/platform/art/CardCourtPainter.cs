/*
 * Paints a court card's portrait from a single half figure. Paint picks the figure by rank and the
 * colours by suit, then hands CardPortrait a callback that draws in the figure's own coordinates.
 * Inside it the half is drawn twice about Middle, each time clipped to UpperHalf, so the two
 * copies meet along a slanted seam.
 */
using SkiaSharp;

namespace Tolvane.Platform.Art;

/// <summary>The double-ended portrait of a jack, queen or king: one half drawn, then turned for the other.</summary>
internal static class CardCourtPainter
{
    private const float SplitRise = 24f;
    private static readonly SKSize Content = new(CardCourtFigure.Width, 2 * CardCourtFigure.HalfHeight);
    private static readonly SKPoint Middle = new(CardCourtFigure.Width / 2, CardCourtFigure.HalfHeight);

    /// <summary>The upper half of the portrait, above a diagonal through its centre.</summary>
    private static readonly SKPath UpperHalf = CreateUpperHalf();

    public static void Paint(CardInk ink, CardFaceLayout layout, CardFaceStyle style, int suit, int rank)
    {
        var canvas = ink.Canvas;
        var drawing = new CardCourtDrawing(ink, new CardCourtColours(style, suit));
        var figure = CardCourtFigure.ForRank(rank);
        var badge = figure.Badge;
        var badgeBox = new SKRect(badge.X - 10, badge.Y - 11, badge.X + 10, badge.Y + 11);
        CardPortrait.Paint(ink, layout, style, style.Gold, Content, () =>
        {
            CardHalfTurn.Twice(canvas, Middle, () =>
            {
                canvas.Save();
                canvas.ClipPath(UpperHalf, SKClipOperation.Intersect, true);
                figure.PaintHalf(drawing);
                CardPipPainter.Pip(ink, style, suit, badgeBox, false);
                canvas.Restore();
            });
            // Drawn after both halves, so the line lies over the seam where their clipped edges
            // meet.
            if (style.Has(CardOrnament.PortraitFrame))
                ink.Line(0, SplitAt(0), CardCourtFigure.Width, SplitAt(CardCourtFigure.Width), style.FigureLine, 1.2f);
        });
    }

    /// <summary>
    /// Falls from 12 below the middle at x = 0 to 12 above it at full width, crossing the centre
    /// exactly. A half turn therefore maps the seam onto itself, and the halves neither overlap nor
    /// leave a gap.
    /// </summary>
    private static float SplitAt(float x) => CardCourtFigure.HalfHeight + SplitRise / 2 - x * SplitRise / CardCourtFigure.Width;

    private static SKPath CreateUpperHalf()
    {
        // Lets the figure run 30 units past the sides and top unclipped; the seam keeps its slope
        // out there.
        const float margin = 30f;
        return CardShapes.Polygon(
        [
            new(-margin, -margin),
            new(CardCourtFigure.Width + margin, -margin),
            new(CardCourtFigure.Width + margin, SplitAt(CardCourtFigure.Width + margin)),
            new(-margin, SplitAt(-margin)),
        ]);
    }
}
