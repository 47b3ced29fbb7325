using SkiaSharp;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;

namespace Tolvane.Art.Cards;

/// <summary>Paints card faces and backs into any rectangle of a Skia canvas.</summary>
public static class CardPainter
{
    public const int PixelWidth = 252, PixelHeight = 387;

    /// <summary>Typeface of the corner indices; the runtime sets the game font, loaded when first asked for.</summary>
    public static Func<SKTypeface> IndexTypeface { get; set; } = () => SKTypeface.Default;

    [ResetsClassState] private static void ResetClassState() => IndexTypeface = () => SKTypeface.Default;

    public static int BackCount => CardBackCatalog.Count;

    /// <summary>Suit 1 to 4 with rank 2 to 14, suit 0 a joker, suit -1 a spent joker; anything else a blank face.
    /// Bounds with no area leave the canvas untouched.</summary>
    public static void PaintFace(SKCanvas canvas, SKRect bounds, CardFaceStyle style, int suit, int rank)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(style);
        if (!Paintable.Area(bounds))
            return;
        canvas.Save();
        FitCard(canvas, bounds);
        using var ink = new Ink(canvas);
        var layout = new CardFaceLayout(style);
        if (suit == 0)
            CardJokerPainter.Paint(ink, layout, style);
        else if (suit == -1)
            CardJokerPainter.PaintSpent(ink, layout, style);
        else
            PaintSuited(ink, layout, style, suit, rank);
        canvas.Restore();
    }

    /// <summary>Back 0 to <see cref="BackCount"/> - 1; any other index paints back 0.</summary>
    public static void PaintBack(SKCanvas canvas, SKRect bounds, int backIndex)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (!Paintable.Area(bounds))
            return;
        canvas.Save();
        FitCard(canvas, bounds);
        using var ink = new Ink(canvas);
        CardBackCatalog.Get(backIndex).Paint(ink);
        canvas.Restore();
    }

    private static void PaintSuited(Ink ink, CardFaceLayout layout, CardFaceStyle style, int suit, int rank)
    {
        CardBody.Paint(ink, style);
        if (suit is < 1 or > 4 || rank is < 2 or > 14)
            return;
        if (rank == 14)
            CardAcePainter.Paint(ink, layout, style, suit);
        else if (rank > 10)
            CardCourtPainter.Paint(ink, layout, style, suit, rank);
        else
            CardPipPainter.PaintSpots(ink, layout, style, suit, rank);
        CardIndex.Paint(ink, layout, style, suit, rank);
    }

    /// <summary>The veil laid over a card that cannot be played: a card-shaped film of mid grey that pulls light faces
    /// down and dark ones up, so the unplayable look is plain on every face set.</summary>
    public static readonly SKColor DisabledVeil = new(128, 128, 128, 150);

    public static void PaintVeil(SKCanvas canvas, SKRect bounds)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (!Paintable.Area(bounds))
            return;
        canvas.Save();
        FitCard(canvas, bounds);
        using var paint = new SKPaint { IsAntialias = true, Color = DisabledVeil };
        canvas.DrawRoundRect(CardOutline.Shape(), paint);
        canvas.Restore();
    }

    private static void FitCard(SKCanvas canvas, SKRect bounds)
    {
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / PixelWidth, bounds.Height / PixelHeight);
    }
}
