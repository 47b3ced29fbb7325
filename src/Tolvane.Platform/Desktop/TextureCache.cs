using Raylib_cs;
using SkiaSharp;
using System.Diagnostics;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Desktop;

/// <summary>Rasterises sprites and texts with Skia and keeps them as GPU textures (premultiplied alpha).
/// Each frame paints up to a time budget itself and hands the rest to worker threads; textures not drawn
/// for a while are released. With a <paramref name="store"/>, a picture kept there is read instead of painted, and the
/// pictures of the first screen are kept there for the next start.</summary>
internal sealed unsafe class TextureCache(TextRasterizer text, PictureStore? store = null) : IDisposable
{
    private const long IdleFrames = 24 * 10;
    private const long SweepEveryFrames = 24;
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan PaintingAtQuit = TimeSpan.FromSeconds(5);

    /// <summary>Sprites at least this many pixels are always painted on worker threads, and in strips when
    /// larger than <see cref="StripPixels"/>.</summary>
    private const long WorkerPixels = 40_000, StripPixels = 600_000;

    private readonly Dictionary<SpriteKey, Entry> sprites = [];
    private readonly Dictionary<TextLook, Entry> texts = [];
    private readonly Dictionary<object, Task<PicturePixels?>> painting = [];
    private readonly Dictionary<Label, TextLook> lastText = [];
    private readonly Dictionary<Sprite, SpriteKey> lastSize = [];
    private readonly Stopwatch spent = new();
    private readonly Func<SpriteKey, PicturePixels?> paintSprite = k =>
        PictureStore.ReadOrPaint(store, k.Sprite.Lasting ? $"sprite {k.Sprite.Key} {k.Width}x{k.Height}" : null, () => RasterizeSprite(k.Sprite, k.Width, k.Height, mipmaps: !k.Sprite.Scalable));
    private readonly Func<TextLook, PicturePixels?> paintText = look => PictureStore.ReadOrPaint(store, $"text {look}", () => Pixels(text.Render(look)));
    private DigitRun? digitRun;
    private readonly List<(Texture2D, int, int)> digitRunShown = [];
    private Task? saving;
    private long frame, collectAt;
    private int missing;
    private bool heapToTrim, uploading = true;

    private sealed class Entry(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public long LastUsed;
    }

    private readonly record struct SpriteKey(Sprite Sprite, int Width, int Height);

    public int Count => sprites.Count + texts.Count;

    /// <summary>Pictures the last frame wanted to draw that were not ready yet.</summary>
    public int PendingLastFrame { get; private set; }

    /// <summary>Without <paramref name="upload"/>, every picture missing this frame is handed to a worker thread.</summary>
    public void BeginFrame(bool upload)
    {
        uploading = upload;
        spent.Reset();
        missing = 0;
    }

    /// <summary>The sprite at this size; while that size is still being painted, the size it was drawn at last, stretched,
    /// so a panel growing in keeps its frame.</summary>
    public Texture2D? ForSprite(Sprite sprite, int width, int height)
    {
        var key = Within(sprite.Scalable ? new SpriteKey(sprite, width, height) : new SpriteKey(sprite, sprite.PixelWidth, sprite.PixelHeight));
        return ShownOrLast(sprite, key, Lookup(sprites, key, paintSprite, (long)key.Width * key.Height), lastSize, sprites);
    }

    /// <summary>The label's text; while a changed text is still being painted, the label's previous one.</summary>
    public Texture2D? ForText(Label label, TextLook request) =>
        ShownOrLast(label, request, Lookup(texts, request, paintText, pixels: 0), lastText, texts);

    /// <summary>The pictures of a label of digits and separators, each with its left edge and width in the label's
    /// pixels, until the next call; null when its text is not such a run.</summary>
    public List<(Texture2D Texture, int Left, int Width)>? ForDigitRun(TextLook request)
    {
        digitRun ??= new DigitRun(text, store, look => paintText(look)?.Dispose());
        if (digitRun.Layout(request) is not { } cells) return null;
        var shown = digitRunShown;
        shown.Clear();
        foreach (var cell in cells)
        {
            if (Lookup(texts, cell.Picture, paintText, pixels: 0) is { } entry) shown.Add((entry.Texture, cell.Left, cell.Picture.BoxWidth));
            else missing++;
        }
        return shown;
    }

    /// <summary>The entry's texture, remembered as the owner's; while it is missing, the owner's last one.</summary>
    private Texture2D? ShownOrLast<TOwner, TKey>(TOwner owner, TKey key, Entry? entry, Dictionary<TOwner, TKey> last, Dictionary<TKey, Entry> table)
        where TOwner : notnull where TKey : notnull
    {
        if (entry != null)
        {
            last[owner] = key;
            return entry.Texture;
        }
        missing++;
        if (!last.TryGetValue(owner, out var previous) || !table.TryGetValue(previous, out var shown)) return null;
        shown.LastUsed = frame;
        return shown.Texture;
    }

    /// <summary>Starts painting a large fixed-size picture now, so it is ready when first drawn.</summary>
    public void Prepare(Sprite sprite)
    {
        var key = Within(new SpriteKey(sprite, sprite.PixelWidth, sprite.PixelHeight));
        if (!sprite.Scalable && !sprites.ContainsKey(key) && !painting.ContainsKey(key))
            painting[key] = Task.Run(() => paintSprite(key));
    }

    /// <summary>The scale (at most 1) that brings a picture of <paramref name="width"/> by <paramref name="height"/>
    /// pixels within the driver's largest texture.</summary>
    public float Fit(float width, float height) =>
        Math.Min(1f, ((GpuLimits.MaxTextureSide() ?? AssumedMaxSide) - 1) / Math.Max(1f, Math.Max(width, height)));

    /// <summary>Taken while the driver cannot be asked: every desktop driver of this age allows it.</summary>
    private const int AssumedMaxSide = 4096;

    /// <summary>The size itself, or one that keeps its shape within the driver's largest texture.</summary>
    private SpriteKey Within(SpriteKey key)
    {
        float fit = Fit(key.Width, key.Height);
        return fit >= 1 ? key : key with { Width = Math.Max(1, (int)(key.Width * fit)), Height = Math.Max(1, (int)(key.Height * fit)) };
    }

    private Entry? Lookup<TKey>(Dictionary<TKey, Entry> table, TKey key, Func<TKey, PicturePixels?> paint, long pixels)
        where TKey : notnull
    {
        if (table.TryGetValue(key, out var entry))
        {
            entry.LastUsed = frame;
            return entry;
        }
        PicturePixels? picture;
        if (painting.TryGetValue(key, out var task))
        {
            if (!task.IsCompleted || !uploading) return null;
            painting.Remove(key);
            picture = task.IsCompletedSuccessfully ? task.Result : null;
        }
        else if (uploading && pixels < WorkerPixels && spent.Elapsed < FrameBudget)
        {
            spent.Start();
            picture = paint(key);
            spent.Stop();
        }
        else
        {
            painting[key] = Task.Run(() => paint(key));
            return null;
        }
        if (picture == null) return null;
        using (picture) entry = new Entry(Upload(picture)) { LastUsed = frame };
        heapToTrim = true;
        table[key] = entry;
        return entry;
    }

    private static PicturePixels? RasterizeSprite(Sprite sprite, int width, int height, bool mipmaps)
    {
        var bitmap = Rasterize(sprite, width, height);
        if (bitmap == null || !mipmaps) return Pixels(bitmap);
        using (bitmap) return MipChain(bitmap);
    }

    private static PicturePixels? Pixels(SKBitmap? bitmap) => bitmap == null ? null : PicturePixels.Within(bitmap);

    private static SKBitmap? Rasterize(Sprite sprite, int width, int height)
    {
        if (sprite.Bitmap is { } own)
            return own.Width == width && own.Height == height ? own.Copy() : own.Resize(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (sprite.Painter == null || width <= 0 || height <= 0) return null;
        // Skia paints fastest in its own colour order: the picture is painted in it and turned in place into the RGBA
        // the GPU upload wants, so its pixels exist once.
        var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        int strips = (long)width * height >= StripPixels ? Math.Min(Environment.ProcessorCount, height / 16) : 1;
        int stripHeight = (height + strips - 1) / strips;
        Parallel.For(0, strips, i => PaintStrip(sprite, picture, i * stripHeight, Math.Min(height, (i + 1) * stripHeight)));
        if (SKImageInfo.PlatformColorType != SKColorType.Rgba8888) SKSwizzle.SwapRedBlue(picture.GetPixels(), width * height);
        return picture;
    }

    /// <summary>Paints the rows top..bottom of a large picture in Skia's own colour order, so several threads can share
    /// one picture.</summary>
    private static void PaintStrip(Sprite sprite, SKBitmap target, int top, int bottom)
    {
        using var strip = new SKBitmap();
        var info = new SKImageInfo(target.Width, bottom - top, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        strip.InstallPixels(info, target.GetPixels() + top * target.RowBytes, target.RowBytes);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, -top);
        try { sprite.Painter!(canvas, new SKRect(0, 0, target.Width, target.Height)); }
        catch (Exception ex) { Log.Error($"painting {sprite.Key} failed: {ex.Message}"); }
    }

    /// <summary>Pictures drawn at their own pixel size get no mipmaps; fixed-size ones drawn smaller do.</summary>
    private static Texture2D Upload(PicturePixels picture) =>
        LoadTexture(picture.Data, picture.Width, picture.Height, picture.Levels, picture.Levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);

    /// <summary>A texture of tightly packed RGBA pixels, the mip levels one after the other; the pixels stay the caller's.</summary>
    private static Texture2D LoadTexture(byte* data, int width, int height, int levels, TextureFilter filter)
    {
        var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, filter);
        // Filtering at an edge would otherwise blend in the opposite edge: a left-aligned label left a line of
        // stray dots down its right side.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The picture and its halvings down to one pixel, made by Skia (the GPU's own mipmapping is slow to start).</summary>
    private static PicturePixels MipChain(SKBitmap bitmap)
    {
        var chain = PicturePixels.Allocate(bitmap.Width, bitmap.Height, PicturePixels.FullChain(bitmap.Width, bitmap.Height));
        byte* level = chain.Data;
        var info = bitmap.Info;
        Buffer.MemoryCopy((void*)bitmap.GetPixels(), level, info.BytesSize, info.BytesSize);
        for (int i = 1; i < chain.Levels; i++)
        {
            using var last = new SKPixmap(info, (IntPtr)level);
            level += info.BytesSize;
            var (width, height) = PicturePixels.Half(info.Width, info.Height);
            info = info.WithSize(width, height);
            using var next = new SKPixmap(info, (IntPtr)level);
            last.ScalePixels(next, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }
        return chain;
    }

    private static void ForgetGone<TOwner, TKey>(Dictionary<TOwner, TKey> last, Dictionary<TKey, Entry> table)
        where TOwner : notnull where TKey : notnull
    {
        foreach (var owner in last.Keys.Where(o => o is Component { IsDestroyed: true } || !table.ContainsKey(last[o])).ToList()) last.Remove(owner);
    }

    /// <summary>Nothing is being painted, and the frame drew every picture it wanted.</summary>
    private bool AllDrawn => painting.Count == 0 && missing == 0;

    /// <summary>Counts a frame and, now and then, frees textures that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        PendingLastFrame = missing;
        frame++;
        // The first screen is wholly drawn: what it showed is kept for the next start, and nothing shown after it.
        if (store != null && saving == null && AllDrawn) saving = Task.Run(store.Save);
        if (frame % SweepEveryFrames != 0) return;
        Evict(sprites);
        Evict(texts);
        ForgetGone(lastText, texts);
        ForgetGone(lastSize, sprites);
        CollectDueGarbage();
        TrimHeap();
    }

    /// <summary>Once the pictures drawn until now have had time to go idle and be released, the garbage still holding
    /// their paint is collected: the pictures' bitmaps and images live in the C heap, unseen by the collector, which
    /// may otherwise not look at old objects for hours.</summary>
    public void CollectOnceIdle() => collectAt = frame + IdleFrames + SweepEveryFrames;

    /// <summary>Start-up leaves garbage (building the first screen, painting it) that the collector may keep for long
    /// and the idle collection comes late for: it is collected as soon as the first screen is wholly drawn.</summary>
    private bool startUpGarbage = true;

    private void CollectDueGarbage()
    {
        if (startUpGarbage && AllDrawn) startUpGarbage = false;
        else if (collectAt == 0 || frame < collectAt) return;
        else collectAt = 0;
        // Aggressive: the collector also gives its emptied memory back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        heapToTrim = false;
        DesktopSystem.Current.TrimHeap();
    }

    /// <summary>Painting leaves large freed blocks in the C heap of every thread that painted; once nothing is being
    /// painted they go back to the system.</summary>
    private void TrimHeap()
    {
        if (!heapToTrim || !AllDrawn) return;
        heapToTrim = false;
        DesktopSystem.Current.TrimHeap();
    }

    static TextureCache()
    {
        DesktopSystem.Current.GiveLargeBlocksTheirOwnMapping();
        DesktopSystem.Current.ShareHeapsAmongThreads(PaintingHeaps);
    }

    /// <summary>Enough for the painting threads to rarely wait for one another's allocations.</summary>
    private const int PaintingHeaps = 2;

    private void Evict<TKey>(Dictionary<TKey, Entry> table) where TKey : notnull
    {
        foreach (var (key, entry) in table)
        {
            if (frame - entry.LastUsed < IdleFrames) continue;
            Raylib.UnloadTexture(entry.Texture);
            table.Remove(key);
            heapToTrim = true;
        }
    }

    public void Dispose()
    {
        // The fonts are let go after this: no worker may be painting with them by then.
        Task.WhenAll(painting.Values).ContinueWith(_ => { }, TaskScheduler.Default).Wait(PaintingAtQuit);
        foreach (var task in painting.Values) task.ContinueWith(t => t.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        painting.Clear();
        saving?.Wait(PaintingAtQuit);
        foreach (var e in sprites.Values.Concat(texts.Values)) Raylib.UnloadTexture(e.Texture);
        sprites.Clear();
        texts.Clear();
        lastText.Clear();
    }
}
