using System.Runtime.InteropServices;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;

namespace Tolvane.Platform.Desktop;

/// <summary>A label of digits and separators laid out from pictures of its characters: each is painted once in the
/// label's font, size and colour at each quarter-pixel offset Skia places glyphs at, and kept like other labels, so a
/// count that changes every second (a countdown) paints nothing new. The characters follow one another by their
/// advances, without kerning, as a run of them is shaped.</summary>
internal sealed class DigitRun(TextRasterizer text, PictureStore? store, Action<TextLook> stock)
{
    public const string Characters = "0123456789:";
    private const int Phases = 4;
    private readonly Dictionary<(FontFace, float, bool), float[]> advances = [];
    private readonly HashSet<TextLook> stocked = [];
    private (TextLook Request, List<Cell>? Cells) last;

    /// <summary>One character's picture and where its left edge lies in the label's pixels.</summary>
    public readonly record struct Cell(TextLook Picture, int Left);

    /// <summary>The cells of the label's text; null when it holds anything else or would not fit its box at its size.</summary>
    public List<Cell>? Layout(TextLook request)
    {
        // Drawn every frame and changed once a second: the last layout is kept.
        if (request == last.Request) return last.Cells;
        last = (request, Laid(request));
        return last.Cells;
    }

    private List<Cell>? Laid(TextLook request)
    {
        if (request.Text.Length == 0 || request.Wrap || request.Text.Any(c => !Characters.Contains(c))) return null;
        var widths = Advances(request);
        float total = request.Text.Sum(c => widths[Characters.IndexOf(c)]);
        if (total > request.BoxWidth + 0.5f || request.FontPixels * TextRasterizer.LineSpacing > request.BoxHeight + 0.5f) return null;
        Stock(request, widths);
        float x = request.Align switch { TextAlign.Left => 0, TextAlign.Right => request.BoxWidth - total, _ => (request.BoxWidth - total) / 2 };
        var cells = new List<Cell>(request.Text.Length);
        foreach (char c in request.Text)
        {
            float advance = widths[Characters.IndexOf(c)], placed = MathF.Round(x * Phases) / Phases;
            int left = (int)MathF.Floor(placed);
            cells.Add(new Cell(Picture(request, c, advance, placed - left), left - Margin(request)));
            x += advance;
        }
        return cells;
    }

    /// <summary>Room around a character for its overhang and its shadow's blur.</summary>
    private static int Margin(TextLook request) => (int)MathF.Ceiling(request.FontPixels * 0.3f) + 2;

    private static TextLook Picture(TextLook request, char c, float advance, float phase) => request with
    {
        Text = c.ToString(), Align = TextAlign.Left, BoxWidth = (int)MathF.Ceiling(advance) + 2 * Margin(request),
        ShrinkToFit = false, Ellipsize = false, Shift = Margin(request) + phase,
    };

    /// <summary>Every character at every offset is kept for the next start, so the counts this one did not show are
    /// not painted then.</summary>
    private void Stock(TextLook request, float[] widths)
    {
        if (store == null || !stocked.Add(request with { Text = "", Align = TextAlign.Left })) return;
        for (int i = 0; i < Characters.Length; i++)
            for (int p = 0; p < Phases; p++)
                stock(Picture(request, Characters[i], widths[i], p / (float)Phases));
    }

    /// <summary>Each character's advance, kept in the store beside the pictures as one row of 32-bit values.</summary>
    private float[] Advances(TextLook request)
    {
        var font = (request.Font, request.FontPixels, request.Bold);
        if (advances.TryGetValue(font, out var known)) return known;
        string key = FormattableString.Invariant($"advances {Characters} {request.Font} {request.FontPixels} bold {request.Bold}");
        using var row = PictureStore.ReadOrPaint(store, key, () => Measured(request))!;
        var widths = row.Width == Characters.Length && row.Height == 1 ? MemoryMarshal.Cast<byte, float>(row.Bytes).ToArray() : Measure(request);
        advances[font] = widths;
        return widths;
    }

    private PicturePixels Measured(TextLook request)
    {
        var row = PicturePixels.Allocate(Characters.Length, 1, 1);
        Measure(request).CopyTo(MemoryMarshal.Cast<byte, float>(row.Bytes));
        return row;
    }

    private float[] Measure(TextLook request) =>
        [.. Characters.Select(c => text.Measure(c.ToString(), request.FontPixels, request.Bold, request.Font))];
}
