/*
 * Turns SVG data or builder calls into paths, mostly for static fields of the portrait painters.
 */
using SkiaSharp;

namespace Tolvane.Art.Avatars;

/// <summary>Builds the portrait painters' shapes in the 256-pixel avatar square.</summary>
internal static class AvatarPaths
{
    public static SKPath Shape(string svg) => SKPath.ParseSvgPathData(svg);

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath Mirrored(SKPath path)
    {
        // Flips a copy about x 128, leaving the given path as it was.
        var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(-1, 1, AvatarPainter.PixelSize / 2f, 0));
        return mirrored;
    }
}
