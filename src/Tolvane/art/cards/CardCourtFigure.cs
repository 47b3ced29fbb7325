using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>One half of a double-ended court portrait, drawn in a 140 x 160 box whose bottom edge is the
/// portrait's middle; parts that reach past it are cut by the diagonal split.</summary>
/// <remarks>The body is drawn lowered and the head enlarged from the crown down, so the bust fills the half
/// as on a printed card; things held in the hands are drawn last, unmoved.</remarks>
internal abstract class CardCourtFigure
{
    public const float Width = 140f;
    public const float HalfHeight = 160f;
    public const float LineWidth = 1.4f;
    private const float BodyDrop = 22f;
    private const float HeadScale = 1.3f;
    private static readonly SKPoint HeadTop = new(70f, 8f);

    private static readonly CardCourtFigure Jack = new CardJackFigure();
    private static readonly CardCourtFigure Queen = new CardQueenFigure();
    private static readonly CardCourtFigure King = new CardKingFigure();

    public static CardCourtFigure ForRank(int rank) => rank switch
    {
        11 => Jack,
        12 => Queen,
        _ => King,
    };

    /// <summary>Centre of the small suit sign beside the figure.</summary>
    public abstract SKPoint Badge { get; }

    public void PaintHalf(CardCourtDrawing drawing)
    {
        var canvas = drawing.Ink.Canvas;
        canvas.Save();
        canvas.Translate(0, BodyDrop);
        PaintBody(drawing);
        canvas.Restore();
        canvas.Save();
        canvas.Scale(HeadScale, HeadScale, HeadTop.X, HeadTop.Y);
        PaintHead(drawing);
        canvas.Restore();
        PaintHeld(drawing);
    }

    protected abstract void PaintBody(CardCourtDrawing d);

    protected abstract void PaintHead(CardCourtDrawing d);

    protected abstract void PaintHeld(CardCourtDrawing d);
}
