using System.Collections.Immutable;
using Raylib_cs;
using SkiaSharp;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Desktop;

/// <summary>The window's icon in its title bar and the taskbar, painted at the sizes the window system picks from. A
/// macOS window has none: the dock shows the app bundle's.</summary>
internal static unsafe class WindowIcon
{
    private static readonly ImmutableArray<int> Sizes = [16, 24, 32, 48, 64, 128];

    /// <summary>Each size is read from <paramref name="store"/> when it holds it, and kept there when painted.</summary>
    public static void Set(Action<SKCanvas, float> paint, PictureStore? store)
    {
        if (OperatingSystem.IsMacOS()) return;
        var icons = Sizes.Select(size => PictureStore.ReadOrPaint(store, $"window-icon {size}", () => Painted(paint, size))!).ToArray();
        try
        {
            var images = stackalloc Image[icons.Length];
            for (int i = 0; i < icons.Length; i++)
                images[i] = new Image { Data = icons[i].Data, Width = icons[i].Width, Height = icons[i].Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcons(images, icons.Length);
        }
        finally
        {
            foreach (var icon in icons) icon.Dispose();
        }
    }

    /// <summary>The window system takes straight (not premultiplied) alpha.</summary>
    private static PicturePixels Painted(Action<SKCanvas, float> paint, int size)
    {
        using var premultiplied = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(premultiplied))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas, size);
        }
        var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        premultiplied.PeekPixels().ReadPixels(straight.PeekPixels());
        return PicturePixels.Within(straight);
    }
}
