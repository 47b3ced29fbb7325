using SkiaSharp;
using Tolvane.Art.Cards;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Storage;

namespace Tolvane.Art.Interface;

/// <summary>The desktop icon: the ace of spades fanned over a card back, on a clear square.</summary>
public static class AppIcon
{
    private const int Spade = 4, Ace = 14;

    public static void Paint(SKCanvas canvas, float size)
    {
        var card = new SKRect(size * 0.2f, size * 0.06f, size * 0.8f, size * 0.94f);
        var heel = new SKPoint(size / 2, size * 0.9f);
        canvas.Save();
        canvas.RotateDegrees(-13, heel.X, heel.Y);
        CardPainter.PaintBack(canvas, card, 0);
        canvas.Restore();
        canvas.Save();
        canvas.RotateDegrees(9, heel.X, heel.Y);
        CardPainter.PaintFace(canvas, card, CardFaceStyle.All[0], Spade, Ace);
        canvas.Restore();
    }

    /// <summary>The size of the icon written as a PNG.</summary>
    public const int PngPixels = 256;

    /// <summary>Writes the icon: a Windows icon (.ico) or a macOS one (.icns) with each of their sizes, else a square PNG.</summary>
    public static void Export(string path)
    {
        var file = DesktopIconFile.For(path, Png) ?? Png(PngPixels);
        AtomicFile.Write(path, file);
    }

    private static byte[] Png(int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Paint(canvas, size);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
