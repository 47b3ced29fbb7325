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

    /// <exception cref="JsonException">The text is not JSON of this layout.</exception>
    /// <exception cref="InvalidDataException">A key has a null value or values of two types.</exception>
    public static Dictionary<string, object> Read(byte[] json)
    {
        var document = JsonSerializer.Deserialize(json, Layout)
            ?? throw new InvalidDataException("the file holds null instead of the preferences");
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        AddSection(values, document.Ints);
        AddSection(values, document.Floats);
        AddSection(values, document.Strings);
        return values;
    }

    private static SortedDictionary<string, T> Section<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value),
            StringComparer.Ordinal);

    private static void AddSection<T>(Dictionary<string, object> values, IReadOnlyDictionary<string, T>? section)
    {
        foreach (var (key, value) in section ?? new Dictionary<string, T>())
        {
            if (value is null || !values.TryAdd(key, value))
                throw new InvalidDataException($"key \"{key}\" is null or stored as two types");
        }
    }
}
