using System.Collections.Immutable;
using Raylib_cs;
using SkiaSharp;

namespace Tolvane.Platform.Desktop;

/// <summary>The window's icon in its title bar and the taskbar, painted at the sizes the window system picks from. A
/// macOS window has none: the dock shows the app bundle's.</summary>
internal static unsafe class WindowIcon
{
    private static readonly ImmutableArray<int> Sizes = [16, 24, 32, 48, 64, 128];

    public static void Set(Action<SKCanvas, float> paint)
    {
        if (OperatingSystem.IsMacOS()) return;
        var bitmaps = Sizes.Select(size => Painted(paint, size)).ToArray();
        try
        {
            var images = stackalloc Image[bitmaps.Length];
            for (int i = 0; i < bitmaps.Length; i++)
                images[i] = new Image { Data = (void*)bitmaps[i].GetPixels(), Width = bitmaps[i].Width, Height = bitmaps[i].Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcons(images, bitmaps.Length);
        }
        finally
        {
            foreach (var bitmap in bitmaps) bitmap.Dispose();
        }
    }

    /// <summary>The window system takes straight (not premultiplied) alpha.</summary>
    private static SKBitmap Painted(Action<SKCanvas, float> paint, int size)
    {
        using var premultiplied = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(premultiplied))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas, size);
        }
        var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        premultiplied.PeekPixels().ReadPixels(straight.PeekPixels());
        return straight;
    }
}
