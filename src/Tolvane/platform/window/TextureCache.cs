using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Tolvane.Platform.Text;

namespace Tolvane.Platform.Window;

/// <summary>Rasterises sprites and texts with Skia and keeps them as GPU textures (premultiplied alpha).
/// Each frame paints up to a time budget itself and hands the rest to worker threads; textures not drawn
/// for a while are released.</summary>
internal sealed unsafe class TextureCache(TextRasterizer text) : IDisposable
{
    private const long IdleFrames = 24 * 10;
    private const long SweepEveryFrames = 24;
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>Pictures at least this many pixels are always painted on worker threads.</summary>
    private const long WorkerPixels = 600_000;

    private readonly Dictionary<SpriteKey, Entry> sprites = [];
    private readonly Dictionary<TextSpec, Entry> texts = [];
    private readonly Dictionary<object, Task<SKBitmap?>> painting = [];
    private readonly Dictionary<Label, TextSpec> lastText = [];
    private readonly Stopwatch spent = new();
    private readonly Func<SpriteKey, SKBitmap?> paintSprite = k => RasterizeSprite(k.Sprite, k.Width, k.Height);
    private readonly Func<TextSpec, SKBitmap?> paintText = text.Render;
    private long frame;
    private int missing;

    private sealed class Entry(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public long LastUsed;
    }

    private readonly record struct SpriteKey(Sprite Sprite, int Width, int Height);

    public int Count => sprites.Count + texts.Count;

    /// <summary>Pictures the last frame wanted to draw that were not ready yet.</summary>
    public int PendingLastFrame { get; private set; }

    public void BeginFrame()
    {
        spent.Reset();
        missing = 0;
    }

    public Texture2D? ForSprite(Sprite sprite, int width, int height)
    {
        var key = sprite.Scalable ? new SpriteKey(sprite, width, height) : new SpriteKey(sprite, sprite.PixelWidth, sprite.PixelHeight);
        var entry = Lookup(sprites, key, paintSprite, mipmaps: !sprite.Scalable, (long)key.Width * key.Height);
        if (entry == null) missing++;
        return entry?.Texture;
    }

    /// <summary>The label's text; while a changed text is still being painted, the label's previous one.</summary>
    public Texture2D? ForText(Label label, TextSpec spec)
    {
        var entry = Lookup(texts, spec, paintText, mipmaps: false, (long)spec.BoxWidth * spec.BoxHeight);
        if (entry != null)
        {
            lastText[label] = spec;
            return entry.Texture;
        }
        missing++;
        if (!lastText.TryGetValue(label, out var previous) || !texts.TryGetValue(previous, out var shown)) return null;
        shown.LastUsed = frame;
        return shown.Texture;
    }

    /// <summary>Starts painting a large fixed-size picture now, so it is ready when first drawn.</summary>
    public void Prepare(Sprite sprite)
    {
        var key = new SpriteKey(sprite, sprite.PixelWidth, sprite.PixelHeight);
        if (!sprite.Scalable && !sprites.ContainsKey(key) && !painting.ContainsKey(key))
            painting[key] = Task.Run(() => paintSprite(key));
    }

    private Entry? Lookup<TKey>(Dictionary<TKey, Entry> table, TKey key, Func<TKey, SKBitmap?> paint, bool mipmaps, long pixels)
        where TKey : notnull
    {
        if (table.TryGetValue(key, out var entry))
        {
            entry.LastUsed = frame;
            return entry;
        }
        SKBitmap? bitmap;
        if (painting.TryGetValue(key, out var task))
        {
            if (!task.IsCompleted) return null;
            painting.Remove(key);
            bitmap = task.IsCompletedSuccessfully ? task.Result : null;
        }
        else if (pixels < WorkerPixels && spent.Elapsed < FrameBudget)
        {
            spent.Start();
            bitmap = paint(key);
            spent.Stop();
        }
        else
        {
            painting[key] = Task.Run(() => paint(key));
            return null;
        }
        if (bitmap == null) return null;
        using (bitmap) entry = new Entry(Upload(bitmap, mipmaps)) { LastUsed = frame };
        table[key] = entry;
        return entry;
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

    /// <summary>Pictures drawn at their own pixel size get no mipmaps; fixed-size ones drawn smaller do.</summary>
    private static Texture2D Upload(SKBitmap bitmap, bool mipmaps)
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
        if (mipmaps) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Counts a frame and, now and then, frees textures that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        PendingLastFrame = missing;
        frame++;
        if (frame % SweepEveryFrames != 0) return;
        Evict(sprites);
        Evict(texts);
        foreach (var label in lastText.Keys.Where(l => l.IsDestroyed || !texts.ContainsKey(lastText[l])).ToList()) lastText.Remove(label);
    }

    private void Evict<TKey>(Dictionary<TKey, Entry> table) where TKey : notnull
    {
        foreach (var (key, entry) in table)
        {
            if (frame - entry.LastUsed < IdleFrames) continue;
            Raylib.UnloadTexture(entry.Texture);
            table.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var task in painting.Values) task.ContinueWith(t => t.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        painting.Clear();
        foreach (var e in sprites.Values.Concat(texts.Values)) Raylib.UnloadTexture(e.Texture);
        sprites.Clear();
        texts.Clear();
        lastText.Clear();
    }
}
