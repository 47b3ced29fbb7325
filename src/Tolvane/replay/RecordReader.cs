using System.Globalization;
using System.Text.Json;
using Tolvane.Platform.Storage;

namespace Tolvane.Replay;

/// <summary>Reads a round record (JSON lines) into rounds, one round at a time; a line that does not parse, holds a key or
/// text that is not valid Unicode, or is longer than <see cref="MaxLineChars"/>, is a fault naming the line.</summary>
public static class RecordReader
{
    /// <summary>Far more than the longest line a record holds (a deal of four decks is under a thousand).</summary>
    public const int MaxLineChars = 64 * 1024;

    /// <summary>The lines of the record file at <paramref name="path"/>, read as they are needed.</summary>
    public static IEnumerable<string> Lines(string path) => LineReader.Lines(path, MaxLineChars);

    public static List<RecordedRound> Read(IEnumerable<string> lines) => [.. Rounds(lines)];

    /// <summary>The rounds of the record, each as soon as its last line is read.</summary>
    public static IEnumerable<RecordedRound> Rounds(IEnumerable<string> lines)
    {
        RecordedEvent? header = null;
        var events = new List<RecordedEvent>();
        int number = 0;
        using var reading = lines.GetEnumerator();
        while (Next(reading, number) is string text)
        {
            number++;
            if (string.IsNullOrWhiteSpace(text)) continue;
            if (text.Length > MaxLineChars) throw LongLine(number);
            var line = Parse(number, text);
            if (line.Type == "round")
            {
                if (header != null) yield return new RecordedRound(header, events);
                (header, events) = (line, []);
            }
            else if (header == null) throw new ReplayFault(number, "replay_fault_order", line.Type);
            else events.Add(line);
        }
        if (header == null) throw new ReplayFault(Math.Max(number, 1), "replay_fault_empty", "");
        yield return new RecordedRound(header, events, Last: true);
    }

    private static string? Next(IEnumerator<string> reading, int number)
    {
        try { return reading.MoveNext() ? reading.Current : null; }
        catch (LineTooLongException) { throw LongLine(number + 1); }
    }

    private static ReplayFault LongLine(int number) =>
        new(number, "replay_fault_long", MaxLineChars.ToString(CultureInfo.InvariantCulture));

    private static RecordedEvent Parse(int number, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement.Clone();
            if (NotText(root, "") is string key) throw new ReplayFault(number, "replay_fault_parse", key);
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
                throw new ReplayFault(number, "replay_fault_parse", "type");
            return new RecordedEvent(number, type.GetString()!, root);
        }
        catch (JsonException ex)
        {
            throw new ReplayFault(number, "replay_fault_parse", ex.LineNumber is long at ? $"{at + 1}:{ex.BytePositionInLine + 1}" : "");
        }
    }

    /// <summary>The first key whose name or text is not valid Unicode (a lone surrogate escape such as "\ud800"), so that
    /// no later reader of the line meets it; null when every key and text reads.</summary>
    private static string? NotText(JsonElement element, string key)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return Reads(() => element.GetString()) ? null : key;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    if (!Reads(() => property.Name)) return key.Length > 0 ? key : "key";
                    if (NotText(property.Value, property.Name) is string inner) return inner;
                }
                return null;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                    if (NotText(item, key) is string inner) return inner;
                return null;
            default:
                return null;
        }
    }

    private static bool Reads(Func<string?> text)
    {
        try
        {
            text();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
