/*
 * Fits an icon from IconShapes into the bounds, centred and undistorted, by moving and scaling the
 * canvas around its shared path.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>Draws an icon's shape scaled into a rectangle, with a faint shadow under it.</summary>
internal static class IconPainter
{
    public static void Paint(SKCanvas canvas, SKRect bounds, UiIcon icon, SKColor colour)
    {
        float scale = Math.Min(bounds.Width, bounds.Height) / IconShapes.Box.Width;
        canvas.Save();
        canvas.Translate(bounds.MidX - IconShapes.Box.MidX * scale, bounds.MidY - IconShapes.Box.MidY * scale);
        canvas.Scale(scale);
        // This path belongs to the table in IconShapes and is reused, so it must not be disposed
        // here.
        var shape = IconShapes.For(icon);
        using (var shadow = Brush.Blurred(Brush.Fill(SKColors.Black.WithAlpha((byte)(colour.Alpha * 0.3f))), 1.5f))
        {
            // Offset and blur are in icon units: at a scale of 2 the shadow drops 5 pixels.
            canvas.Translate(0, 2.5f);
            canvas.DrawPath(shape, shadow);
            canvas.Translate(0, -2.5f);
        }
        using var fill = Brush.Fill(colour);
        canvas.DrawPath(shape, fill);
        canvas.Restore();
    }
}
