/*
 * Paints a court portrait by drawing one half and repeating it turned about Middle. Paint picks
 * the palette and figure, then tries PaintHalvesByCopy, which stamps a bitmap twice; if that
 * returns false, PaintHalf runs twice through CardHalfTurn. Both routes clip to UpperHalf, whose
 * diagonal passes through Middle and so meets its own turned copy. The split line comes last to
 * cover the join.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The double-ended portrait of a jack, queen or king: one half drawn, then turned for the other.</summary>
internal static class CardCourtPainter
{
    private const float SplitRise = 24f;
    private static readonly SKSize Content = new(CardCourtFigure.Width, 2 * CardCourtFigure.HalfHeight);
    private static readonly SKPoint Middle = new(CardCourtFigure.Width / 2, CardCourtFigure.HalfHeight);
    /// <summary>
    /// The split is lowest at x = 0, at 160 + 12 = 172; the extra unit leaves room for the soft
    /// edge of the clip.
    /// </summary>
    private static readonly SKRect UpperBounds = new(0, 0, CardCourtFigure.Width, SplitAt(0) + 1f);

    /// <summary>The upper half of the portrait, above a diagonal through its centre.</summary>
    private static readonly SKPath UpperHalf = CreateUpperHalf();

    public static void Paint(Ink ink, CardFaceLayout layout, CardFaceStyle style, int suit, int rank)
    {
        var canvas = ink.Canvas;
        var colours = new CardCourtColours(style, suit);
        var figure = CardCourtFigure.ForRank(rank);
        CardPortrait.Paint(ink, layout, style, style.Gold, Content, () =>
        {
            // Called inside the callback because it reads the canvas's matrix as it stands while
            // the portrait is painted.
            if (!PaintHalvesByCopy(canvas, style, suit, colours, figure))
                CardHalfTurn.Twice(canvas, Middle, () => PaintHalf(ink, style, suit, colours, figure));
            ink.Line(0, SplitAt(0), CardCourtFigure.Width, SplitAt(CardCourtFigure.Width), style.FigureLine, 1.2f);
        });
    }

    private static void PaintHalf(Ink ink, CardFaceStyle style, int suit, CardCourtColours colours, CardCourtFigure figure)
    {
        var canvas = ink.Canvas;
        canvas.Save();
        // Set before the figure and the suit sign, so neither crosses the split.
        canvas.ClipPath(UpperHalf, SKClipOperation.Intersect, true);
        figure.PaintHalf(new CardCourtDrawing(ink, colours));
        var badge = figure.Badge;
        CardPipPainter.Pip(ink, style, suit, new SKRect(badge.X - 10, badge.Y - 11, badge.X + 10, badge.Y + 11), false);
        canvas.Restore();
    }

    /// <summary>Rasterises the upper half once and stamps it twice, the second time turned; half the work of
    /// drawing it twice. Only possible while the canvas is merely scaled and moved.</summary>
    private static bool PaintHalvesByCopy(SKCanvas canvas, CardFaceStyle style, int suit, CardCourtColours colours,
        CardCourtFigure figure)
    {
        var matrix = canvas.TotalMatrix;
        // Stamping on whole pixels needs an upright, unmirrored canvas. Each return of false comes
        // before anything reaches this canvas, so the caller can draw both halves without
        // doubling.
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0 || matrix.Persp2 != 1)
            return false;
        var device = matrix.MapRect(UpperBounds);
        // Grown outwards to whole pixels so that no edge is lost: 10.3 to 95.6 becomes 10 to 96.
        var pixels = SKRectI.Round(new SKRect(MathF.Floor(device.Left), MathF.Floor(device.Top),
            MathF.Ceiling(device.Right), MathF.Ceiling(device.Bottom)));
        // Nothing would show at this size, so true tells the caller there is no drawing left to
        // do.
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return true;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface is null)
            return false;
        // With the shift set before the matrix, points are scaled first and then moved into the
        // bitmap, which is thus drawn at its final size.
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Concat(in matrix);
        using (var ink = new Ink(surface.Canvas))
            PaintHalf(ink, style, suit, colours, figure);
        using var half = surface.Snapshot();

        var turnAround = matrix.MapPoint(Middle);
        // A half turn about c sends x to 2c - x, so the right edge becomes the left: c = 52.95 and
        // Right = 96 give 9.9, rounded to 10. Whole pixels let nearest sampling copy without blur.
        float turnedLeft = MathF.Round(2 * turnAround.X - pixels.Right);
        float turnedTop = MathF.Round(2 * turnAround.Y - pixels.Bottom);
        var nearest = new SKSamplingOptions(SKFilterMode.Nearest);
        canvas.Save();
        // The bitmap is already in device pixels, so the matrix must not act on it again; the clip
        // stays in force.
        canvas.ResetMatrix();
        canvas.DrawImage(half, pixels.Left, pixels.Top, nearest);
        // The flipped image runs left and up from the origin, so the origin goes to the far
        // corner.
        canvas.Translate(turnedLeft + pixels.Width, turnedTop + pixels.Height);
        canvas.Scale(-1, -1);
        canvas.DrawImage(half, 0, 0, nearest);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Falls from 172 at x = 0 through 160 at 70 to 148 at 140; being even about the middle, the
    /// line maps onto itself in a half turn.
    /// </summary>
    private static float SplitAt(float x) => CardCourtFigure.HalfHeight + SplitRise / 2 - x * SplitRise / CardCourtFigure.Width;

    private static SKPath CreateUpperHalf()
    {
        // Keeps the clip's other three edges 30 units outside the box, so the diagonal is the edge
        // that cuts the figure; SplitAt carries the same slope out to the margin.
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
