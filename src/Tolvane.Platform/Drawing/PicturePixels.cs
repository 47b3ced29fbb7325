using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>A picture's pixels as a texture takes them: tightly packed 8-bit RGBA, its mip levels (halvings down to one
/// pixel) one after the other. Held in native memory, or in the bitmap they were painted into.</summary>
public sealed unsafe class PicturePixels : IDisposable
{
    private readonly SKBitmap? owner;

    private PicturePixels(int width, int height, int levels, byte* data, SKBitmap? owner)
    {
        Width = width;
        Height = height;
        Levels = levels;
        Data = data;
        this.owner = owner;
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public byte* Data { get; private set; }
    public long Length => ByteCount(Width, Height, Levels);

    public Span<byte> Bytes => new(Data, checked((int)Length));

    /// <summary>Uninitialised pixels of that size in native memory.</summary>
    public static PicturePixels Allocate(int width, int height, int levels) =>
        new(width, height, levels, (byte*)NativeMemory.Alloc((nuint)ByteCount(width, height, levels)), null);

    /// <summary>The one level of a tightly packed RGBA bitmap, released with it.</summary>
    public static PicturePixels Within(SKBitmap bitmap) => new(bitmap.Width, bitmap.Height, 1, (byte*)bitmap.GetPixels(), bitmap);

    /// <summary>The bytes of every level from the full size down to one pixel a side.</summary>
    public static long ByteCount(int width, int height, int levels)
    {
        long bytes = 0;
        for (int i = 0; i < levels; i++, (width, height) = Half(width, height)) bytes += 4L * width * height;
        return bytes;
    }

    /// <summary>How many levels halve this size down to one pixel.</summary>
    public static int FullChain(int width, int height)
    {
        int levels = 1;
        for (; width > 1 || height > 1; levels++) (width, height) = Half(width, height);
        return levels;
    }

    public static (int Width, int Height) Half(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    public PicturePixels Copy()
    {
        var copy = Allocate(Width, Height, Levels);
        Bytes.CopyTo(copy.Bytes);
        return copy;
    }

    public void Dispose()
    {
        if (Data == null) return;
        if (owner != null) owner.Dispose();
        else NativeMemory.Free(Data);
        Data = null;
    }
}
