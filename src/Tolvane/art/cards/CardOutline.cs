using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The blank card shared by faces and backs: a thin border, a faint shade just inside it, and the paper.</summary>
/// <remarks>Laid as nested opaque rounded rectangles and solid bands: on the raster backend opaque fills are many
/// times cheaper than gradients, blurs or translucent rings.</remarks>
internal static class CardOutline
{
    private const int PaperBands = 48;
    private const float BorderWidth = 1.4f;
    private static readonly ImmutableArray<(float Inset, float Strength)> EdgeShades = [(3.8f, 0.2f), (5.8f, 0.08f)];

    public static SKRoundRect Shape() => Inset(0.75f);

    /// <summary>Paper shading evenly from <paramref name="top"/> to <paramref name="bottom"/> inside the border.</summary>
    public static void Paint(SKCanvas canvas, SKColor border, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = border };
        canvas.DrawRoundRect(Shape(), paint);
        var middle = Tone.Mix(top, bottom, 0.5f);
        float edge = BorderWidth + 0.75f;
        foreach (var (inset, strength) in EdgeShades)
        {
            paint.Color = Tone.Mix(middle, border, strength);
            canvas.DrawRoundRect(Inset(edge), paint);
            edge = inset;
        }
        var paper = Inset(edge);
        paint.Color = top;
        if (top == bottom)
        {
            canvas.DrawRoundRect(paper, paint);
            return;
        }
        canvas.Save();
        canvas.ClipRoundRect(paper, SKClipOperation.Intersect, true);
        paint.IsAntialias = false;
        float band = CardFaceLayout.Height / PaperBands;
        for (int i = 0; i < PaperBands; i++)
        {
            paint.Color = Tone.Mix(top, bottom, (i + 0.5f) / PaperBands);
            canvas.DrawRect(0, i * band, CardFaceLayout.Width, band + 1f, paint);
        }
        canvas.Restore();
    }

    private static SKRoundRect Inset(float inset)
    {
        var rect = CardFaceLayout.Card;
        rect.Inflate(-inset, -inset);
        return new SKRoundRect(rect, CardFaceLayout.CornerRadius - inset + 0.75f);
    }
}
