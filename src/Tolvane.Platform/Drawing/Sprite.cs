using SkiaSharp;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Drawing;

/// <summary>A picture: painted in code by Skia (at a fixed pixel size or at whatever size it is drawn) or decoded from a file.</summary>
public sealed class Sprite
{
    private Sprite(string key, int pixelWidth, int pixelHeight, Action<SKCanvas, SKRect>? painter, SKBitmap? bitmap, bool lasting = false)
    {
        Key = key;
        Lasting = lasting;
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

    /// <summary>Painted from the build's code alone: in every run of a build, the same key and size give the same pixels.</summary>
    public bool Lasting { get; }

    internal Action<SKCanvas, SKRect>? Painter { get; }
    public SKBitmap? Bitmap { get; }

    /// <summary>Without <paramref name="lasting"/>, the painter draws something a run brings (a photo, say).</summary>
    public static Sprite Painted(string key, int pixelWidth, int pixelHeight, Action<SKCanvas, SKRect> painter, bool lasting = true) =>
        new(key, pixelWidth, pixelHeight, painter, null, lasting);

    public static Sprite ScalablePainted(string key, Action<SKCanvas, SKRect> painter) => new(key, 0, 0, painter, null, lasting: true);

    /// <summary>Larger than any photo a camera saves; a larger file is no picture to use.</summary>
    public const long MaxFileBytes = 64 << 20;

    /// <summary>Decodes a PNG or JPEG from a regular file of at most <paramref name="maxPixels"/>, straight to the
    /// smallest size whose shorter side still covers <paramref name="shorterSide"/> (never enlarged); null with a reason
    /// when it cannot be read. The caller owns the bitmap.</summary>
    public static Sprite? FromFile(string path, int shorterSide, long maxPixels, out string? error)
    {
        error = null;
        try
        {
            using var file = SafeFile.OpenRead(path, MaxFileBytes);
            using var codec = SKCodec.Create(file);
            return Decode(codec, "file:" + path, path, int.MaxValue, maxPixels, shorterSide, out error);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error = $"cannot read {path}: {ex.Message}";
            return null;
        }
    }

    /// <summary>Decodes a PNG or JPEG held in memory at its own size; null with a reason when it is not a picture or
    /// either side exceeds <paramref name="maxSide"/> pixels.</summary>
    public static Sprite? FromEncoded(string key, byte[] data, int maxSide, out string? error)
    {
        using var stream = new SKMemoryStream(data);
        using var codec = SKCodec.Create(stream);
        return Decode(codec, key, key, maxSide, (long)maxSide * maxSide, int.MaxValue, out error);
    }

    private static Sprite? Decode(SKCodec? codec, string key, string source, int maxSide, long maxPixels, int shorterSide, out string? error)
    {
        error = null;
        if (codec == null) { error = $"not a picture: {source}"; return null; }
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || width > maxSide || height > maxSide || (long)width * height > maxPixels)
        {
            error = $"picture size {width}x{height} not usable (at most {maxPixels} pixels, {maxSide} a side): {source}";
            return null;
        }
        var bitmap = DecodeToCover(codec, shorterSide, out var result);
        if (bitmap == null)
        {
            error = $"cannot decode {source}: {result}";
            return null;
        }
        return new Sprite(key, bitmap.Width, bitmap.Height, null, bitmap);
    }

    // The codec's own scaled decode where it has one (JPEG), then a resample for the rest; each larger bitmap is
    // released as soon as the next one is made.
    private static SKBitmap? DecodeToCover(SKCodec codec, int shorterSide, out SKCodecResult result)
    {
        float scale = Math.Min(1f, (float)shorterSide / Math.Min(codec.Info.Width, codec.Info.Height));
        var size = codec.GetScaledDimensions(scale);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var decoded = new SKBitmap(info);
        result = codec.GetPixels(info, decoded.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            decoded.Dispose();
            return null;
        }
        float rest = (float)shorterSide / Math.Min(size.Width, size.Height);
        if (rest >= 1) return decoded;
        var target = new SKImageInfo(Math.Max(1, (int)Math.Ceiling(size.Width * rest)), Math.Max(1, (int)Math.Ceiling(size.Height * rest)),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        var resampled = decoded.Resize(target, new SKSamplingOptions(SKCubicResampler.Mitchell));
        decoded.Dispose();
        return resampled;
    }

    /// <summary>The decoded picture as PNG bytes; null for a painted one.</summary>
    public byte[]? EncodePng()
    {
        using var data = Bitmap?.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }

    public override string ToString() => Key;
}
