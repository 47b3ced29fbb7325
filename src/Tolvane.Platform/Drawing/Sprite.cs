using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>A picture: painted in code by Skia (at a fixed pixel size or at whatever size it is drawn) or decoded from a file.</summary>
public sealed class Sprite
{
    private Sprite(string key, int pixelWidth, int pixelHeight, Action<SKCanvas, SKRect>? painter, SKBitmap? bitmap)
    {
        Key = key;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Painter = painter;
        Bitmap = bitmap;
    }

    public string Key { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }

    /// <summary>Painted afresh at the size it is drawn, so it stays crisp on any node.</summary>
    public bool Scalable => PixelWidth == 0;

    internal Action<SKCanvas, SKRect>? Painter { get; }
    public SKBitmap? Bitmap { get; }

    public static Sprite Painted(string key, int pixelWidth, int pixelHeight, Action<SKCanvas, SKRect> painter) =>
        new(key, pixelWidth, pixelHeight, painter, null);

    /// <summary>The most pixels a decoded picture may have.</summary>
    private const long MaxPixels = 64L * 1024 * 1024;

    public static Sprite ScalablePainted(string key, Action<SKCanvas, SKRect> painter) => new(key, 0, 0, painter, null);

    /// <summary>Decodes a PNG or JPEG file; null with a reason when it cannot be read.</summary>
    public static Sprite? FromFile(string path, out string? error)
    {
        error = null;
        try
        {
            using var codec = SKCodec.Create(path);
            return Decode(codec, "file:" + path, path, int.MaxValue, out error);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error = $"cannot read {path}: {ex.Message}";
            return null;
        }
    }

    /// <summary>Decodes a PNG or JPEG held in memory; null with a reason when it is not a picture or either side exceeds
    /// <paramref name="maxSide"/> pixels.</summary>
    public static Sprite? FromEncoded(string key, byte[] data, int maxSide, out string? error)
    {
        using var stream = new SKMemoryStream(data);
        using var codec = SKCodec.Create(stream);
        return Decode(codec, key, key, maxSide, out error);
    }

    private static Sprite? Decode(SKCodec? codec, string key, string source, int maxSide, out string? error)
    {
        error = null;
        if (codec == null) { error = $"not a picture: {source}"; return null; }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (info.Width <= 0 || info.Height <= 0 || info.Width > maxSide || info.Height > maxSide || (long)info.Width * info.Height > MaxPixels)
        {
            error = $"picture size {info.Width}x{info.Height} not usable: {source}";
            return null;
        }
        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            bitmap.Dispose();
            error = $"cannot decode {source}: {result}";
            return null;
        }
        return new Sprite(key, info.Width, info.Height, null, bitmap);
    }

    /// <summary>The decoded picture as PNG bytes; null for a painted one.</summary>
    public byte[]? EncodePng()
    {
        using var data = Bitmap?.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }

    public override string ToString() => Key;
}
