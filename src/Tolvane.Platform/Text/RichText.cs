/*
 * Turns marked-up label text into a flat list of spans in reading order. Parse walks the
 * characters once, gathering plain text in a buffer and keeping open headings, bolds and colours
 * as it goes. Each tag or line break first flushes the buffer, so text takes the style in force
 * when it was written. Tags need not be closed in order, because each kind has its own count or
 * stack.
 */
using Tolvane.Platform.Drawing;

namespace Tolvane.Platform.Text;

/// <summary>Splits label text into styled spans: &lt;style=H1&gt;, &lt;b&gt;, &lt;color=#rrggbb&gt; and line breaks.</summary>
public static class RichText
{
    public const float HeadingScale = 1.35f;

    public readonly record struct Span(string Text, float SizeScale, bool Bold, Rgba? Color, bool LineBreak);

    public static List<Span> Parse(string text)
    {
        var spans = new List<Span>();
        var colours = new Stack<Rgba>();
        int headings = 0, bolds = 0;
        var current = new System.Text.StringBuilder();

        void Flush()
        {
            if (current.Length == 0) return;
            // A heading is bold by itself, so closing a bold tag inside one leaves the text bold.
            spans.Add(new Span(current.ToString(), headings > 0 ? HeadingScale : 1, headings > 0 || bolds > 0, colours.Count > 0 ? colours.Peek() : null, false));
            current.Clear();
        }

        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (ch == '\n')
            {
                Flush();
                spans.Add(new Span("", 1, false, null, true));
                continue;
            }
            if (ch == '<' && TryTag(text, i, out string tag, out int end))
            {
                Flush();
                switch (tag)
                {
                    case "style=h1": headings++; break;
                    // The floor of zero keeps a stray closing tag from cancelling a later opening
                    // one.
                    case "/style": headings = Math.Max(0, headings - 1); break;
                    case "b": bolds++; break;
                    case "/b": bolds = Math.Max(0, bolds - 1); break;
                    case "/color": if (colours.Count > 0) colours.Pop(); break;
                    default:
                        // A tag that is not known goes back into the text as written, so "a < b >
                        // c" keeps its signs.
                        if (tag.StartsWith("color=") && TryColour(tag[6..], out var c)) colours.Push(c);
                        else { current.Append(text, i, end - i + 1); }
                        break;
                }
                i = end;
                continue;
            }
            current.Append(ch);
        }
        Flush();
        return spans;
    }

    private static bool TryTag(string text, int start, out string tag, out int end)
    {
        end = text.IndexOf('>', start);
        // Case and quotes are dropped: <style="H1"> becomes style=h1. With no closing sign end is
        // -1, and the text stays plain.
        tag = end > start ? text[(start + 1)..end].Trim().Trim('"').ToLowerInvariant().Replace("\"", "") : "";
        return end > start && tag.Length > 0 && tag.Length < 32;
    }

    private static bool TryColour(string value, out Rgba colour)
    {
        colour = Rgba.White;
        value = value.TrimStart('#');
        if (value.Length != 6 || !uint.TryParse(value, System.Globalization.NumberStyles.HexNumber, null, out uint rgb)) return false;
        colour = Rgba.Hex(rgb);
        return true;
    }
}
