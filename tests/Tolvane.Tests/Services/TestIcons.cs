/*
 * Draws a plain orange bitmap in memory and encodes it as PNG, so that tests need no picture on
 * disk.
 */
using SkiaSharp;

namespace Tolvane.Tests.Services;

/// <summary>Small pictures for the icon downloads.</summary>
public static class TestIcons
{
    public static byte[] Png(int width = 8, int height = 8)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
