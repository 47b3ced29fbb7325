/*
 * Gives callers a finished path in one call: the builder is disposed here, while the detached path
 * belongs to the caller to keep or dispose.
 */
using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>Builds the simple closed paths the painters fill and outline.</summary>
internal static class CardShapes
{
    public static SKPath RoundRect(SKRoundRect shape)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(shape, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Oval(SKRect bounds)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(bounds, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    /// <summary>
    /// The true flag joins the last point to the first, so callers need not repeat the starting
    /// point.
    /// </summary>
    public static SKPath Polygon(ReadOnlySpan<SKPoint> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, true);
        return builder.Detach();
    }
}
