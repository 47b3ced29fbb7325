using SkiaSharp;

namespace Tolvane.Art.Backdrops;

/// <summary>The table's outline: an oval filled out towards its box, fuller than an ellipse.</summary>
internal static class TableShape
{
    // 0.5523 would trace an ellipse; a larger handle squares the oval's shoulders.
    private const float Handle = 0.68f;

    public static SKPath Create(SKRect box)
    {
        float hx = box.Width / 2 * Handle, hy = box.Height / 2 * Handle;
        using var path = new SKPathBuilder();
        path.MoveTo(box.MidX, box.Top);
        path.CubicTo(box.MidX + hx, box.Top, box.Right, box.MidY - hy, box.Right, box.MidY);
        path.CubicTo(box.Right, box.MidY + hy, box.MidX + hx, box.Bottom, box.MidX, box.Bottom);
        path.CubicTo(box.MidX - hx, box.Bottom, box.Left, box.MidY + hy, box.Left, box.MidY);
        path.CubicTo(box.Left, box.MidY - hy, box.MidX - hx, box.Top, box.MidX, box.Top);
        path.Close();
        return path.Detach();
    }

    /// <summary>The outline of <paramref name="box"/> shrunk by <paramref name="inset"/> on every side.</summary>
    public static SKPath Inset(SKRect box, float inset) => Create(SKRect.Inflate(box, -inset, -inset));
}
