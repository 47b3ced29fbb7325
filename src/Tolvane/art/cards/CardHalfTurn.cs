using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>Paints a part once as it is and once turned half round a centre, as double-ended cards are.</summary>
internal static class CardHalfTurn
{
    public static void Twice(SKCanvas canvas, SKPoint centre, Action paint)
    {
        paint();
        canvas.Save();
        canvas.RotateDegrees(180f, centre.X, centre.Y);
        paint();
        canvas.Restore();
    }
}
