using System.Text.Json;

namespace Tolvane.Replay;

/// <summary>Reads a round record (JSON lines) into rounds; a line that does not parse is a fault naming the line.</summary>
public static class RecordReader
{
    public static List<RecordedRound> Read(IEnumerable<string> lines)
    {
        var rounds = new List<RecordedRound>();
        RecordedEvent? header = null;
        var events = new List<RecordedEvent>();
        int number = 0;
        foreach (var text in lines)
        {
            number++;
            if (string.IsNullOrWhiteSpace(text)) continue;
            var line = Parse(number, text);
            if (line.Type == "round")
            {
                if (header != null) rounds.Add(new RecordedRound(header, events));
                (header, events) = (line, []);
            }
            else if (header == null) throw new ReplayFault(number, "replay_fault_order", line.Type);
            else events.Add(line);
        }
        if (header == null) throw new ReplayFault(Math.Max(number, 1), "replay_fault_empty", "");
        rounds.Add(new RecordedRound(header, events));
        return rounds;
    }

    private static RecordedEvent Parse(int number, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement.Clone();
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
                throw new ReplayFault(number, "replay_fault_parse", "type");
            return new RecordedEvent(number, type.GetString()!, root);
        }
        catch (JsonException ex)
        {
            throw new ReplayFault(number, "replay_fault_parse", ex.LineNumber is long at ? $"{at + 1}:{ex.BytePositionInLine + 1}" : "");
        }
    }
}
