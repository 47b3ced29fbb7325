using System.Text.Json;

namespace Tolvane.Replay;

/// <summary>One line of a round record: its line number in the file, its type and its fields. A field missing or of
/// the wrong kind is a fault naming the line and the field.</summary>
public sealed record RecordedEvent(int Line, string Type, JsonElement Fields)
{
    public int Int(string name) => Field(name, JsonValueKind.Number).TryGetInt32(out int n) ? n : throw Fault(name);

    public long Long(string name) => Field(name, JsonValueKind.Number).TryGetInt64(out long n) ? n : throw Fault(name);

    public int? OptionalInt(string name) => Fields.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Null ? null : Int(name);

    public string Text(string name) => Field(name, JsonValueKind.String).GetString()!;

    public bool Bool(string name) => Fields.TryGetProperty(name, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? v.GetBoolean() : throw Fault(name);

    public JsonElement Array(string name) => Field(name, JsonValueKind.Array);

    public JsonElement Object(string name) => Field(name, JsonValueKind.Object);

    public ReplayFault Fault(string field) => new(Line, "replay_fault_parse", field);

    private JsonElement Field(string name, JsonValueKind kind) =>
        Fields.TryGetProperty(name, out var v) && v.ValueKind == kind ? v : throw Fault(name);
}

/// <summary>A round of a record: its opening line and every event after it, and whether it is the record's last.</summary>
public sealed record RecordedRound(RecordedEvent Header, IReadOnlyList<RecordedEvent> Events, bool Last = false);
