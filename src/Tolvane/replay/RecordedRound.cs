using System.Text.Json;

namespace Tolvane.Replay;

/// <summary>One line of a round record: its line number in the file, its type and its fields.</summary>
public sealed record RecordedEvent(int Line, string Type, JsonElement Fields)
{
    public int Int(string name) => Fields.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int n)
        ? n : throw new ReplayFault(Line, "replay_fault_parse", name);

    public int? OptionalInt(string name) => Fields.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Null ? null : Int(name);

    public string Text(string name) => Fields.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String
        ? v.GetString()! : throw new ReplayFault(Line, "replay_fault_parse", name);

    public JsonElement Array(string name) => Fields.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Array
        ? v : throw new ReplayFault(Line, "replay_fault_parse", name);
}

/// <summary>A round of a record: its opening line and every event after it.</summary>
public sealed record RecordedRound(RecordedEvent Header, IReadOnlyList<RecordedEvent> Events);
