/*
 * Collects labelled paint delegates and turns them into one PNG. Add only stores an entry; Encode
 * sizes the sheet from the number of entries, paints each into a bitmap of its own on parallel
 * threads, and copies the results onto the sheet under a lock. Entries must all be added before
 * Encode starts, because its threads read the list without locking.
 */
using SkiaSharp;

namespace Tolvane.Art.Gallery;

/// <summary>A titled grid of labelled pictures on a neutral ground, encoded as a PNG.</summary>
internal sealed class ContactSheet(string title, int columns, SKSizeI cell)
{
    private const int Gap = 18, LabelHeight = 30, TitleHeight = 72;
    private static readonly SKColor Ground = new(0x3A, 0x3D, 0x42);
    private static readonly SKColor Ink = new(0xEE, 0xEE, 0xEE);

    private readonly List<(string Label, Action<SKCanvas, SKRect> Paint)> entries = [];

    public void Add(string label, Action<SKCanvas, SKRect> paint) => entries.Add((label, paint));

    /// <summary>Paints every entry, each in its own strip of the sheet at once, and returns the PNG.</summary>
    public byte[] Encode(SKTypeface typeface)
    {
        // Rounds up, with at least one row for an empty sheet: 54 entries in 13 columns give 66 /
        // 13 = 5 rows.
        int rows = Math.Max(1, (entries.Count + columns - 1) / columns);
        int width = Gap + columns * (cell.Width + Gap), height = TitleHeight + rows * (cell.Height + LabelHeight + Gap);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sheet = new SKCanvas(bitmap);
        sheet.Clear(Ground);
        Write(sheet, typeface, title, 40, new SKPoint(Gap, 50), width - 2 * Gap);
        Parallel.For(0, entries.Count, i =>
        {
            // Cells fill row by row. With 13 columns of 150 by 230 cells, entry 15 is column 2,
            // row 1, at x = 18 + 2 * 168 = 354 and y = 72 + 278 = 350.
            int x = Gap + i % columns * (cell.Width + Gap), y = TitleHeight + i / columns * (cell.Height + LabelHeight + Gap);
            using var strip = new SKBitmap(cell.Width, cell.Height + LabelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(strip))
            {
                canvas.Clear(SKColors.Transparent);
                entries[i].Paint(canvas, new SKRect(0, 0, cell.Width, cell.Height));
                Write(canvas, typeface, entries[i].Label, 20, new SKPoint(0, cell.Height + 22), cell.Width);
            }
            using var picture = SKImage.FromBitmap(strip);
            // A canvas cannot be drawn on by several threads at once. Cells do not overlap, so the
            // order in which they finish does not matter.
            lock (sheet) sheet.DrawImage(picture, x, y, SKSamplingOptions.Default, null);
        });
        sheet.Flush();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes one line, made smaller when it would be wider than <paramref name="room"/>.</summary>
    private static void Write(SKCanvas canvas, SKTypeface typeface, string text, float size, SKPoint at, float room)
    {
        using var font = new SKFont(typeface, size);
        float width = font.MeasureText(text);
        // Text width grows roughly in step with font size, so the ratio brings the line down to
        // about the room available.
        if (width > room) font.Size = size * room / width;
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, paint);
    }
}
