using System.Text.Json;

namespace Tolvane.Replay;

/// <summary>The seats' names a round record's first line may carry, one per seat.</summary>
public static class SeatNames
{
    public const int MaxLength = 40;

    /// <summary>The names, seat 1 first, null for a seat whose entry is no plain short name; null for all when the line
    /// names no seats or not one entry for each of them.</summary>
    public static IReadOnlyList<string?>? Read(RecordedEvent header, int seats)
    {
        if (!header.Fields.TryGetProperty("names", out var list) || list.ValueKind != JsonValueKind.Array || list.GetArrayLength() != seats) return null;
        return [.. list.EnumerateArray().Select(item =>
            item.ValueKind == JsonValueKind.String && item.GetString() is { Length: > 0 and <= MaxLength } name && !name.Contains('<') ? name : null)];
    }

    /// <summary>A seat by the name its table showed, or by its number when the record does not name it.</summary>
    public static string Name(IReadOnlyList<string?>? names, int seat) =>
        (seat >= 1 && seat <= (names?.Count ?? 0) ? names![seat - 1] : null) ?? ReplayCaption.Say("replay_seat", seat);
}
