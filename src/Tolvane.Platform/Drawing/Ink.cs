/*
 * Keeps one fill paint and one stroke paint for its lifetime and sets their colour, width or
 * shader just before each draw, which avoids creating paints per shape. Because the paints are
 * shared, a method that sets a shader or turns antialiasing off must put it back before returning;
 * colour and width may be left, as each draw sets its own.
 */
using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Draws on one canvas with two reusable antialiased paints, a fill and a round-capped stroke: the ink every
/// painter fills and outlines its shapes with.</summary>
public sealed class Ink : IDisposable
{
    private readonly SKPaint fill = Brush.Fill(SKColors.Black);
    private readonly SKPaint stroke = Brush.Stroke(SKColors.Black, 1);

    public Ink(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; }

    public void Fill(SKPath path, SKColor colour)
    {
        fill.Color = colour;
        Canvas.DrawPath(path, fill);
    }

    public void Fill(SKPath path, SKShader shader)
    {
        // The paint's alpha scales the shader, so a translucent colour left by an earlier fill
        // would fade it.
        fill.Color = SKColors.Black;
        fill.Shader = shader;
        Canvas.DrawPath(path, fill);
        // A shader overrides the colour, so one left here would show in the next plain fill, dot
        // or text.
        fill.Shader = null;
    }

    public void Stroke(SKPath path, SKColor colour, float width)
    {
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        Canvas.DrawPath(path, stroke);
    }

    public void FillOutlined(SKPath path, SKColor colour, SKColor line, float width)
    {
        fill.Color = colour;
        FillUnderOutline(path, line, width);
    }

    public void FillOutlined(SKPath path, SKShader shader, SKColor line, float width)
    {
        fill.Color = SKColors.Black;
        fill.Shader = shader;
        FillUnderOutline(path, line, width);
        fill.Shader = null;
    }

    /// <summary>Fills without antialiasing, which is many times cheaper, and lets the outline cover the edge.</summary>
    private void FillUnderOutline(SKPath path, SKColor line, float width)
    {
        // The jagged edge stays hidden only under an outline that is opaque and wide enough; half
        // its width falls inside the path.
        fill.IsAntialias = false;
        Canvas.DrawPath(path, fill);
        fill.IsAntialias = true;
        Stroke(path, line, width);
    }

    public void Rect(SKRect rect, SKColor colour)
    {
        fill.Color = colour;
        Canvas.DrawRect(rect, fill);
    }

    public void Oval(float cx, float cy, float rx, float ry, SKColor colour)
    {
        fill.Color = colour;
        Canvas.DrawOval(cx, cy, rx, ry, fill);
    }

    public void Dot(float x, float y, float radius, SKColor colour)
    {
        fill.Color = colour;
        Canvas.DrawCircle(x, y, radius, fill);
    }

    public void Ring(float x, float y, float radius, SKColor colour, float width)
    {
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        Canvas.DrawCircle(x, y, radius, stroke);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        Canvas.DrawLine(x0, y0, x1, y1, stroke);
    }

    /// <summary>
    /// The text is centred on x.
    /// </summary>
    public void Text(string text, float x, float baseline, SKFont font, SKColor colour)
    {
        fill.Color = colour;
        Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    /// <summary>
    /// Frees the two paints only; the canvas stays with whoever passed it in.
    /// </summary>
    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }
}
