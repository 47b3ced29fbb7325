/*
 * Offers static helpers that build paths and draw them straight on an SKCanvas with antialiased
 * paint. Each drawing call makes its own paint and disposes it, so no state carries over between
 * calls.
 */
using SkiaSharp;

namespace Tolvane.Art.Avatars;

/// <summary>Fill, stroke and colour-shading helpers shared by the portrait painters.</summary>
internal static class AvatarInk
{
    public static SKPath Shape(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>
    /// The builder lives only for this call; Detach hands its path to the caller.
    /// </summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath Mirrored(SKPath path)
    {
        // Works on a copy so that the path passed in keeps its shape. The flip is about x 128,
        // which takes x 40 to 216.
        var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(-1, 1, AvatarPainter.PixelSize / 2f, 0));
        return mirrored;
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = FillPaint(colour);
        canvas.DrawPath(path, paint);
    }

    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor colour)
    {
        using var paint = FillPaint(colour);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        // Round caps and joins keep the ends and corners of thick strokes soft.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = colour,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The caller owns the paint and must dispose it.
    /// </summary>
    private static SKPaint FillPaint(SKColor colour) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };
}
