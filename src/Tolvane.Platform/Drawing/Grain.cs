using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Faint monochrome noise laid over a surface to give it fibre or grain.</summary>
public static class Grain
{
    private const float FinestVisible = 0.6f;

    /// <summary>Lightens and darkens <paramref name="area"/> by noise of the given frequencies
    /// (cycles per pixel, before <paramref name="orientation"/>); strength 0..1. Grain finer than the pixels
    /// fades, as it would when a larger painting is scaled down.</summary>
    public static void Overlay(SKCanvas canvas, SKPath area, float frequencyX, float frequencyY,
        float strength, int seed, SKMatrix orientation)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequencyX, frequencyY, 3, seed);
        using var oriented = noise.WithLocalMatrix(orientation);
        const float contrast = 2.4f;
        float offset = (1 - contrast) / 2;
        using var grey = SKColorFilter.CreateColorMatrix(new[]
        {
            contrast, 0, 0, 0, offset,
            contrast, 0, 0, 0, offset,
            contrast, 0, 0, 0, offset,
            0, 0, 0, 0, Math.Clamp(strength * Math.Min(1, FinestVisible / Math.Max(frequencyX, frequencyY)), 0, 1),
        });
        using var paint = new SKPaint { IsAntialias = true, Shader = oriented, ColorFilter = grey, BlendMode = SKBlendMode.Overlay };
        canvas.DrawPath(area, paint);
    }

    public static void Overlay(SKCanvas canvas, SKPath area, float frequency, float strength, int seed) =>
        Overlay(canvas, area, frequency, frequency, strength, seed, SKMatrix.Identity);
}
