using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Whether a rectangle has room to paint in; painters leave the canvas untouched otherwise.</summary>
public static class Paintable
{
    public static bool Area(SKRect bounds) =>
        bounds.Width > 0 && bounds.Height > 0 && float.IsFinite(bounds.Left) && float.IsFinite(bounds.Top)
        && float.IsFinite(bounds.Right) && float.IsFinite(bounds.Bottom);
}
