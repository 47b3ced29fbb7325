/*
 * Turns a photo sprite into a square bitmap with a circular picture and transparent corners, then
 * wraps it in a new sprite keyed after the photo. A photo without a bitmap still yields a sprite,
 * fully transparent.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Cuts the centre square of a photo into a round portrait the size of the built-in avatars.</summary>
internal static class PhotoPortrait
{
    public static Sprite Make(Sprite photo)
    {
        int size = AvatarPainter.PixelSize;
        using var portrait = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(portrait))
        {
            canvas.Clear(SKColors.Transparent);
            if (photo.Bitmap is { } source)
            {
                using var circle = AvatarPaths.Build(b => b.AddCircle(size / 2f, size / 2f, size / 2f));
                canvas.ClipPath(circle, antialias: true);
                float side = Math.Min(source.Width, source.Height);
                // The shorter side sets the square: a 400 by 300 photo gives side 300 starting at
                // x 50, y 0.
                var centre = SKRect.Create((source.Width - side) / 2, (source.Height - side) / 2, side, side);
                using var image = SKImage.FromBitmap(source);
                canvas.DrawImage(image, centre, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        // The paint callback captures this image, so it is not disposed here along with the bitmap
        // and canvas.
        var picture = SKImage.FromBitmap(portrait);
        return Sprite.Painted(photo.Key + "#portrait", size, size, (c, b) => c.DrawImage(picture, b, new SKSamplingOptions(SKFilterMode.Linear)), lasting: false);
    }
}
