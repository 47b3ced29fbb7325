using System.Text.Json;

namespace Tolvane.Progress;

/// <summary>A goal's stored progress: the count and the claim flag, kept as <c>{"progress":"3","isClaimed":"False"}</c>.</summary>
public readonly record struct GoalRecord(int progress, bool isClaimed)
{
    public static readonly GoalRecord Fresh = new(0, false);

    public string Format() => $"{{\"progress\":\"{progress}\",\"isClaimed\":\"{(isClaimed ? "True" : "False")}\"}}";

    /// <summary>Reads a stored record: any claim text but exactly "False" is claimed. False for text that is not JSON,
    /// lacks a member or holds a count that is not a whole number.</summary>
    public static bool TryParse(string text, out GoalRecord record)
    {
        record = Fresh;
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("progress", out var count) || count.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("isClaimed", out var claim) || claim.ValueKind != JsonValueKind.String
                || !int.TryParse(count.GetString(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int progress))
                return false;
            record = new GoalRecord(progress, claim.GetString() != "False");
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
