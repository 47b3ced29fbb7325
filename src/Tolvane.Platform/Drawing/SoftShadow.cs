using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Blurred shadows cast below a shape or onto the inside of its edge.</summary>
public static class SoftShadow
{
    public static void Drop(SKCanvas canvas, SKPath shape, float blur, float drop, SKColor colour)
    {
        using var paint = Brush.Blurred(Brush.Fill(colour), blur);
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>Darkens the inside of the shape along its edge, as if the edge stood above it.</summary>
    public static void Inner(SKCanvas canvas, SKPath shape, float blur, float width, float drop, SKColor colour)
    {
        using var paint = Brush.Blurred(Brush.Stroke(colour, width * 2), blur);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }
}
