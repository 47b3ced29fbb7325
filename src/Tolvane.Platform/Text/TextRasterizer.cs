/*
 * Turns a label's text into pixels, or only into a width when a caller asks to measure. The text
 * is parsed into styled spans, Layout breaks these into words and lines, each word is cut into
 * runs of one typeface, and Shape gives each run the width that wrapping and alignment rest on.
 * Render repeats the layout with shorter text or a smaller size until it settles on lines, and
 * only then paints them. Nothing is kept between calls except the font library, whose typefaces
 * the runs refer to, so it must stay undisposed while this is in use.
 */
using System.Globalization;
using System.Text;
using SkiaSharp.HarfBuzz;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Platform.Text;

/// <summary>Lays out and paints label text into a bitmap of the label's box: shaped runs per script,
/// word wrap, alignment, vertical centring, shrink to fit and a soft shadow.</summary>
public sealed class TextRasterizer(FontLibrary fonts)
{
    /// <summary>A line's height for each pixel of its font's size.</summary>
    public const float LineSpacing = 1.28f;

    /// <summary>
    /// Width was measured with this typeface and size; Paint steps by it to place the next run, so
    /// the three belong together.
    /// </summary>
    private readonly record struct Run(string Text, SKTypeface Typeface, float Size, SKColor Colour, float Width);

    private sealed class Line
    {
        public readonly List<Run> Runs = [];
        public float Width;
        /// <summary>
        /// Zero means that no run has set a height yet; Close relies on this.
        /// </summary>
        public float Height;
    }

    /// <summary>Paints the text into a premultiplied RGBA bitmap of the box size.</summary>
    public SKBitmap Render(TextLook request)
    {
        // A box of zero or negative size still gets a one-pixel bitmap, which also keeps the
        // divisions below from dividing by zero.
        int w = Math.Max(1, request.BoxWidth), h = Math.Max(1, request.BoxHeight);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var spans = RichText.Parse(request.Text);
        float size = request.FontPixels;
        var lines = Layout(spans, request, size);
        if (request.Ellipsize && !request.Wrap && Widest(lines) > w + 0.5f) lines = Ellipsized(request, size, w);
        // Gives up after eight tries or once the size is 6 or less; lines that still do not fit
        // are painted anyway and the bitmap's edges cut them.
        for (int attempt = 0; request.ShrinkToFit && attempt < 8 && !Fits(lines, w, h) && size > 6; attempt++)
        {
            float over = Math.Max(lines.Max(l => l.Width) / w, lines.Sum(l => l.Height) / h);
            // Unwrapped text shrinks in proportion: 1.44 times too large gives a factor of 0.69.
            // Smaller wrapped text also needs fewer lines, so the square root, 0.83, is enough.
            // The upper bound of 0.97 makes each try a real step when the excess is tiny, and the
            // lower one stops a single try from more than halving the size.
            size *= Math.Clamp(request.Wrap ? MathF.Sqrt(1 / over) : 1 / over, 0.5f, 0.97f);
            lines = Layout(spans, request, size);
        }
        Paint(canvas, lines, request, w, h);
        return bitmap;
    }

    /// <summary>Width in pixels of one line of plain text, for callers that size a box to its text.</summary>
    public float Measure(string text, float fontPixels, bool bold, FontFace font) =>
        Layout(RichText.Parse(text), new TextLook(text, fontPixels, Rgba.White, TextAlign.Left, false, bold, false, font, int.MaxValue, int.MaxValue, false), fontPixels)
            .Max(l => l.Width);

    /// <summary>The longest start of the text that fits the width with "…" after it, cut between letters as written;
    /// found by halving, so a very long text costs a few layouts, not one per letter.</summary>
    private List<Line> Ellipsized(TextLook request, float size, int w)
    {
        // Text elements, not chars, so that a cut never parts a letter from its combining marks or
        // splits a surrogate pair.
        var letters = new List<string>();
        var e = StringInfo.GetTextElementEnumerator(request.Text);
        while (e.MoveNext()) letters.Add(e.GetTextElement());
        List<Line> Cut(int n) => Layout(RichText.Parse(string.Concat(letters.Take(n)).TrimEnd() + Ellipsis), request, size);
        // The answer if not even one letter fits, used even when the mark alone is wider than the
        // box.
        var best = Layout(RichText.Parse(Ellipsis), request, size);
        // Cutting at "fits" letters fits, or is zero; "over" is known to be too many, as the whole
        // text was too wide. With 8 letters and room for 5 it tries 4, 6 and 5, then stops.
        for (int fits = 0, over = letters.Count; over - fits > 1;)
        {
            int n = (fits + over) / 2;
            var lines = Cut(n);
            if (Widest(lines) <= w + 0.5f) (fits, best) = (n, lines);
            else over = n;
        }
        return best;
    }

    private const string Ellipsis = "…";

    private static float Widest(List<Line> lines) => lines.Max(l => l.Width);

    private static bool Fits(List<Line> lines, int w, int h) => lines.Max(l => l.Width) <= w + 0.5f && lines.Sum(l => l.Height) <= h + 0.5f;

    private List<Line> Layout(List<RichText.Span> spans, TextLook request, float size)
    {
        // There is at least one line even for empty text, so callers can take a maximum over the
        // lines.
        var lines = new List<Line> { new() };
        var colour = ToSk(request.Color);
        foreach (var span in spans)
        {
            if (span.LineBreak)
            {
                Close(lines[^1], size);
                lines.Add(new Line());
                continue;
            }
            // A span can add bold to a label but not take it away.
            var style = (Size: size * span.SizeScale, Bold: request.Bold || span.Bold, Colour: span.Color is Rgba c ? ToSk(c) : colour);
            foreach (var word in SplitKeepingSpaces(span.Text))
            {
                var runs = ShapeRuns(word, request.Font, style.Bold, style.Size, style.Colour);
                float width = runs.Sum(r => r.Width);
                var line = lines[^1];
                bool isSpace = string.IsNullOrWhiteSpace(word);
                // A word wider than the box is not split: it gets a line of its own and sticks
                // out. Spaces never start a line, so they may run past the edge until the next
                // word wraps and trims them.
                if (request.Wrap && line.Runs.Count > 0 && !isSpace && line.Width + width > request.BoxWidth)
                {
                    TrimTrailingSpace(line);
                    Close(line, size);
                    line = new Line();
                    lines.Add(line);
                }
                // Spaces that would open any line but the first are dropped, also after an
                // explicit line break.
                if (isSpace && line.Runs.Count == 0 && lines.Count > 1) continue;
                line.Runs.AddRange(runs);
                line.Width += width;
                line.Height = Math.Max(line.Height, style.Size * LineSpacing);
            }
        }
        // Changes only lines that are still without a height, such as a last line left empty.
        foreach (var l in lines) Close(l, size);
        return lines;
    }

    private static void Close(Line line, float size)
    {
        if (line.Height == 0) line.Height = size * LineSpacing;
    }

    /// <summary>
    /// Keeps the space before a wrap out of the width, which would otherwise push centred and
    /// right-aligned lines to the left.
    /// </summary>
    private static void TrimTrailingSpace(Line line)
    {
        while (line.Runs.Count > 0 && string.IsNullOrWhiteSpace(line.Runs[^1].Text))
        {
            line.Width -= line.Runs[^1].Width;
            line.Runs.RemoveAt(line.Runs.Count - 1);
        }
    }

    /// <summary>
    /// Each space is a piece of its own: "a  b" gives "a", " ", " ", "b". Only the plain space
    /// separates; a tab stays within its word. The loop runs one step past the end to hand out the
    /// last word.
    /// </summary>
    private static IEnumerable<string> SplitKeepingSpaces(string text)
    {
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != ' ') continue;
            if (i > start) yield return text[start..i];
            if (i < text.Length) yield return " ";
            start = i + 1;
        }
    }

    /// <summary>Cuts a word into runs of one typeface each and shapes them in it: each script in its family's font, a
    /// character none of those holds in a system font that does, and one that no font at hand holds as
    /// <see cref="FontLibrary.Missing"/>.</summary>
    private List<Run> ShapeRuns(string word, FontFace preferred, bool bold, float size, SKColor colour)
    {
        var runs = new List<Run>();
        var text = new StringBuilder();
        SKTypeface? current = null;
        // Offset in UTF-16 units of the current letter. A lone surrogate is enumerated as the
        // replacement character with length one, so the offset stays in step.
        int at = 0;
        foreach (var letter in word.EnumerateRunes())
        {
            var (typeface, held) = TypefaceOf(letter, current, preferred, bold);
            if (current != null && typeface != current)
            {
                runs.Add(Shape(text.ToString(), current, size, colour));
                text.Clear();
            }
            current = typeface;
            if (held) text.Append(word, at, letter.Utf16SequenceLength);
            else text.Append(FontLibrary.Missing);
            at += letter.Utf16SequenceLength;
        }
        runs.Add(Shape(text.ToString(), current ?? fonts.Get(preferred, bold), size, colour));
        return runs;
    }

    /// <summary>The typeface a letter is drawn in, and whether it holds the letter (else the mark is drawn). Spaces,
    /// joiners and marks stay in the run they follow.</summary>
    private (SKTypeface, bool Held) TypefaceOf(Rune letter, SKTypeface? current, FontFace preferred, bool bold)
    {
        var script = letter.IsBmp ? FontLibrary.ScriptOf((char)letter.Value) : FontFace.Latin;
        // A mark shaped apart from its base letter could not join it, so it stays in the run
        // without asking whether the typeface holds it.
        if (current != null && (script == null || Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format))
            return (current, true);
        return letter != Rune.ReplacementChar && fonts.TypefaceFor(letter.Value, script ?? preferred, bold) is { } typeface
            ? (typeface, true)
            : (fonts.Get(FontFace.Latin, bold), false);
    }

    private Run Shape(string text, SKTypeface typeface, float size, SKColor colour)
    {
        using var font = new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        float width = text.Length == 0 ? 0 : fonts.Shaper(typeface).Shape(text, font).Width;
        return new Run(text, typeface, size, colour, width);
    }

    private void Paint(SKCanvas canvas, List<Line> lines, TextLook request, int w, int h)
    {
        float total = lines.Sum(l => l.Height);
        // Negative when the lines are taller than the box, so the excess is shared between top and
        // bottom: 120 in a box of 100 starts at -10.
        float y = (h - total) / 2;
        using var paint = new SKPaint { IsAntialias = true };
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1, request.FontPixels / 18)) };
        foreach (var line in lines)
        {
            float x = request.Align switch { TextAlign.Left => 0, TextAlign.Right => w - line.Width, _ => (w - line.Width) / 2 } + request.Shift;
            float baseline = y + line.Height * 0.5f + line.Runs.DefaultIfEmpty().Max(r => r.Size) * 0.36f;
            foreach (var run in line.Runs)
            {
                if (!string.IsNullOrWhiteSpace(run.Text))
                {
                    using var font = new SKFont(run.Typeface, run.Size) { Subpixel = true, Edging = SKFontEdging.Antialias };
                    var shaper = fonts.Shaper(run.Typeface);
                    if (request.Shadow)
                    {
                        // The shadow fades with its text: at alpha 128 it gets 75 instead of 150.
                        shadow.Color = new SKColor(0, 0, 0, (byte)(150 * run.Colour.Alpha / 255));
                        canvas.DrawShapedText(shaper, run.Text, x, baseline + Math.Max(1, run.Size / 16), SKTextAlign.Left, font, shadow);
                    }
                    paint.Color = run.Colour;
                    canvas.DrawShapedText(shaper, run.Text, x, baseline, SKTextAlign.Left, font, paint);
                }
                // Spaces are not drawn but still move the position on.
                x += run.Width;
            }
            y += line.Height;
        }
    }

    private static SKColor ToSk(Rgba c) => new(c.R, c.G, c.B, c.A);
}
