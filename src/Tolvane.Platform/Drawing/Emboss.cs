using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Raises a shape out of a metal surface: a dark edge below right, a light edge above left.</summary>
public static class Emboss
{
    public static void Draw(SKCanvas canvas, SKPath shape, float depth, SKShader face, SKColor light, SKColor dark)
    {
        DrawShifted(canvas, shape, depth, dark);
        DrawShifted(canvas, shape, -depth, light);
        using var paint = Brush.Fill(face);
        canvas.DrawPath(shape, paint);
    }

    private static void DrawShifted(SKCanvas canvas, SKPath shape, float shift, SKColor colour)
    {
        using var paint = Brush.Fill(colour);
        canvas.Save();
        canvas.Translate(shift, shift);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }
}
