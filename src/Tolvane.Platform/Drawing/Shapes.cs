/*
 * Builds each path in a temporary builder and detaches it, so the path outlives the builder and is
 * the caller's to dispose.
 */
using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>The basic closed paths: circle, oval and rounded rectangle.</summary>
public static class Shapes
{
    public static SKPath Circle(SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise);
        return path.Detach();
    }

    public static SKPath Oval(SKRect area)
    {
        using var path = new SKPathBuilder();
        path.AddOval(area, SKPathDirection.Clockwise);
        return path.Detach();
    }

    /// <summary>
    /// One radius serves both directions, giving circular corners; Skia scales it down when it is
    /// too large for the area.
    /// </summary>
    public static SKPath RoundRect(SKRect area, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(area, radius, radius, SKPathDirection.Clockwise);
        return path.Detach();
    }
}
