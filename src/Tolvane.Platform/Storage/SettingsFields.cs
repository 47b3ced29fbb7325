/*
 * Reads typed values out of one JSON object and gives a neutral result when a member can't be
 * used. Each reader goes through Member, which checks the kind, and then applies its own test of
 * the content. Faults go to the reject callback as a message and reading carries on, so one bad
 * member does not spoil the rest.
 */
using System.Globalization;
using System.Text.Json;

namespace Tolvane.Platform.Storage;

/// <summary>Reads the members of one JSON object by kind; a member of the wrong kind is reported and read as absent.</summary>
internal sealed class SettingsFields(JsonElement owner, Action<string> reject)
{
    private JsonElement? Member(string name, JsonValueKind kind, string wanted)
    {
        // An explicit null counts as absent and is not reported.
        if (!owner.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind == kind) return value;
        reject($"{name} should be {wanted}, not {value.ValueKind}");
        return null;
    }

    public string Text(string name)
    {
        if (Member(name, JsonValueKind.String, "text") is not { } value) return "";
        // GetString throws when an escape such as a lone surrogate cannot become valid text,
        // although the JSON kind is right.
        try { return value.GetString() ?? ""; }
        catch (InvalidOperationException)
        {
            reject($"{name} is not valid text");
            return "";
        }
    }

    public string Address(string name)
    {
        string text = Text(name);
        if (text.Length == 0 || DeploymentSettings.IsWebAddress(text)) return text;
        reject($"{name} should be an http or https address, not \"{text}\"");
        return "";
    }

    public double? Number(string name, double min, double max)
    {
        if (Member(name, JsonValueKind.Number, "a number") is not { } value) return null;
        double n = value.GetDouble();
        // Both bounds are allowed; a value outside them is dropped, not clamped.
        if (n >= min && n <= max) return n;
        reject($"{name} should lie from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}, not {n.ToString(CultureInfo.InvariantCulture)}");
        return null;
    }

    public JsonElement? Child(string name) => Member(name, JsonValueKind.Object, "an object");
}
