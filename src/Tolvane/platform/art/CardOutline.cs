using SkiaSharp;

namespace Tolvane.Platform.Art;

/// <summary>The rounded card shape with its thin border and softened edge, shared by faces and backs.</summary>
internal static class CardOutline
{
    public static SKRoundRect Shape()
    {
        var rect = CardFaceLayout.Card;
        rect.Inflate(-0.75f, -0.75f);
        return new SKRoundRect(rect, CardFaceLayout.CornerRadius);
    }

    public static void Fill(SKCanvas canvas, SKShader paper)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = paper };
        canvas.DrawRoundRect(Shape(), paint);
    }

    /// <summary>A faint shade just inside the edge, then the border line.</summary>
    public static void Edge(SKCanvas canvas, SKColor border)
    {
        var shape = Shape();
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        using (var shade = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7f,
            Color = border.WithAlpha(70),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f),
        })
            canvas.DrawRoundRect(shape, shade);
        canvas.Restore();
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
            Color = border,
        };
        canvas.DrawRoundRect(shape, line);
    }
}
