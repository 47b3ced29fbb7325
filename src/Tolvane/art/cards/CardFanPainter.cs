using System.Collections.Immutable;
using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>A face set's preview: an ace, a court card, a ten and a joker of three suits, fanned out as if held in a hand.</summary>
public static class CardFanPainter
{
    private static readonly ImmutableArray<(int Suit, int Rank)> Shown = [(1, 14), (3, 13), (2, 10), (0, 0)];
    private const float CardAspect = 126f / 193.3f, SpreadDegrees = 19;

    public static void Paint(SKCanvas canvas, SKRect bounds, CardFaceStyle style)
    {
        float height = Math.Min(bounds.Height * 0.74f, bounds.Width / 2.05f), width = height * CardAspect;
        var pivot = new SKPoint(bounds.MidX, bounds.MidY + height * 1.05f);
        var card = SKRect.Create(bounds.MidX - width / 2, bounds.MidY - height * 0.5f, width, height);
        for (int i = 0; i < Shown.Length; i++)
        {
            canvas.Save();
            canvas.RotateDegrees((i - (Shown.Length - 1) / 2f) * SpreadDegrees, pivot.X, pivot.Y);
            CardPainter.PaintFace(canvas, card, style, Shown[i].Suit, Shown[i].Rank);
            canvas.Restore();
        }
    }
}
