using Raylib_cs;
using SkiaSharp;
using Tolvane.Platform.Text;

namespace Tolvane.Platform.Window;

/// <summary>Rasterises sprites and texts once with Skia and keeps them as GPU textures (premultiplied alpha).
/// Textures not drawn for a while are released when the cache grows past its budget.</summary>
internal sealed unsafe class TextureCache(TextRasterizer text) : IDisposable
{
    private const int Budget = 1500;
    private const long IdleFrames = 24 * 20;

    /// <summary>Pictures at least this many pixels are painted on worker threads and appear when ready.</summary>
    private const long BackgroundPaintPixels = 600_000;

    private readonly Dictionary<object, Entry> entries = [];
    private readonly Dictionary<object, Task<SKBitmap?>> painting = [];
    private long frame;

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture = texture;
        public long LastUsed;
    }

    private readonly record struct SpriteKey(Sprite Sprite, int Width, int Height);

    public int Count => entries.Count;

    public Texture2D? ForSprite(Sprite sprite, int width, int height)
    {
        object key = sprite.Scalable ? new SpriteKey(sprite, width, height) : sprite;
        int w = sprite.Scalable ? width : sprite.PixelWidth, h = sprite.Scalable ? height : sprite.PixelHeight;
        if (entries.ContainsKey(key) || (long)w * h < BackgroundPaintPixels) return Get(key, () => RasterizeSprite(sprite, w, h));
        return FromWorker(key, sprite, w, h);
    }

    /// <summary>Starts painting a large fixed-size picture now, so it is ready when first drawn.</summary>
    public void Prepare(Sprite sprite)
    {
        if (!sprite.Scalable && !entries.ContainsKey(sprite) && !painting.ContainsKey(sprite))
            painting[sprite] = Task.Run(() => RasterizeSprite(sprite, sprite.PixelWidth, sprite.PixelHeight));
    }

    private Texture2D? FromWorker(object key, Sprite sprite, int w, int h)
    {
        if (!painting.TryGetValue(key, out var task)) painting[key] = task = Task.Run(() => RasterizeSprite(sprite, w, h));
        if (!task.IsCompleted) return null;
        painting.Remove(key);
        return Get(key, () => task.IsCompletedSuccessfully ? task.Result : null);
    }

    public Texture2D? ForText(TextSpec spec) => Get(spec, () => text.Render(spec));

    private Texture2D? Get(object key, Func<SKBitmap?> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            using var bitmap = make();
            if (bitmap == null) return null;
            entry = new Entry(Upload(bitmap));
            entries[key] = entry;
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    private static SKBitmap? RasterizeSprite(Sprite sprite, int width, int height)
    {
        if (sprite.Bitmap != null) return sprite.Bitmap.Copy();
        if (sprite.Painter == null || width <= 0 || height <= 0) return null;
        // Skia paints fastest in its own colour order; the GPU upload wants RGBA.
        using var native = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(native))
        {
            canvas.Clear(SKColors.Transparent);
            try { sprite.Painter(canvas, new SKRect(0, 0, width, height)); }
            catch (Exception ex) { Log.Error($"painting {sprite.Key} failed: {ex.Message}"); }
        }
        return native.ColorType == SKColorType.Rgba8888 ? native.Copy() : native.Copy(SKColorType.Rgba8888);
    }

    private static Texture2D Upload(SKBitmap bitmap)
    {
        var image = new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>Counts a frame and frees textures idle for long once the cache is over budget.</summary>
    public void EndFrame()
    {
        frame++;
        if (entries.Count <= Budget) return;
        foreach (var (key, entry) in entries.ToArray())
        {
            if (frame - entry.LastUsed < IdleFrames) continue;
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(key);
        }
    }

    /// <summary>Drops textures drawn at a scale that no longer applies (after a window resize).</summary>
    public void Clear()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.Texture);
        entries.Clear();
    }

    public void Dispose() => Clear();
}
