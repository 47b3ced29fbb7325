using System.Text.Encodings.Web;
using System.Text.Json.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Platform.Storage;

/// <summary>The layout of prefs.json: one section per value type, keys in ordinal order.</summary>
internal sealed record PreferenceDocument(
    [property: JsonPropertyName("int")] IReadOnlyDictionary<string, int>? Ints,
    [property: JsonPropertyName("float")] IReadOnlyDictionary<string, float>? Floats,
    [property: JsonPropertyName("string")] IReadOnlyDictionary<string, string>? Strings)
{
    private static readonly JsonTypeInfo<PreferenceDocument> Layout = new StorageJson(new JsonSerializerOptions
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    }).PreferenceDocument;

    public static byte[] Write(IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new PreferenceDocument(Section<int>(values), Section<float>(values), Section<string>(values)), Layout);

    /// <summary>Reads every well-formed key; a value of the wrong type or out of range, a key stored twice or a
    /// section that is not an object is left out and told to <paramref name="skipped"/>, so one bad value costs only itself.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Dictionary<string, object> Read(byte[] json, Action<string> skipped)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            skipped($"the file holds {document.RootElement.ValueKind} instead of the preferences");
            return values;
        }
        foreach (var section in document.RootElement.EnumerateObject())
        {
            Func<JsonElement, object?>? reader = section.Name switch { "int" => IntValue, "float" => FloatValue, "string" => StringValue, _ => null };
            if (reader == null || section.Value.ValueKind != JsonValueKind.Object)
            {
                skipped($"section \"{section.Name}\" is not one of int, float, string holding an object");
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                var value = reader(entry.Value);
                if (value == null) skipped($"key \"{entry.Name}\" has a bad {section.Name} value {entry.Value.GetRawText()}");
                else if (!values.TryAdd(entry.Name, value)) skipped($"key \"{entry.Name}\" is stored as two types; the first is kept");
            }
        }
        return values;
    }

    private static object? IntValue(JsonElement e) => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? v : null;

    // Named literals as the writer spells them; a number beyond the float range reads as an infinity.
    private static object? FloatValue(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Number when e.TryGetDouble(out double v) => (float)v,
        JsonValueKind.String => e.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    private static object? StringValue(JsonElement e) => e.ValueKind == JsonValueKind.String ? e.GetString() : null;

    private static SortedDictionary<string, T> Section<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value),
            StringComparer.Ordinal);
}
