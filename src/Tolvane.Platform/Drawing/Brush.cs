/*
 * Builds a new paint on each call to Fill or Stroke, for the caller to dispose.
 */
using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Antialiased fill and stroke paints for the table and interface painters.</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Shader = shader };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = colour,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Stroke(SKShader shader, float width)
    {
        // White is opaque, and a paint's alpha scales its shader, so the shader shows at full
        // strength.
        var paint = Stroke(SKColors.White, width);
        paint.Shader = shader;
        return paint;
    }

    /// <summary>
    /// Changes and returns the same paint, so the call can wrap Fill or Stroke; a sigma of 0 or
    /// less leaves it sharp.
    /// </summary>
    public static SKPaint Blurred(SKPaint paint, float sigma)
    {
        if (sigma > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }
}
