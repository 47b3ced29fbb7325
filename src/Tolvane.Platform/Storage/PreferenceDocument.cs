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

    /// <summary>Reads every well-formed key; a value of the wrong type or out of range, a key or text that is not valid
    /// Unicode, a value nested however deep, a key stored twice in a section or a section that is not an object is left
    /// out and told to <paramref name="skipped"/>, so one bad value costs only itself. A key stored in two sections is
    /// held as a <see cref="KindClash"/>, so the type the game reads it as wins. A byte-order mark at the start is allowed.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Dictionary<string, object> Read(byte[] json, Action<string> skipped)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        // No depth limit: the file's size cap bounds the nesting, and a deep value costs only its own key.
        var reader = new Utf8JsonReader(Utf8Text.WithoutByteOrderMark(json).Span, new JsonReaderOptions { MaxDepth = int.MaxValue });
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            skipped($"the file holds {Describe(ref reader)} instead of the preferences; every key reads as its default");
            reader.Skip();
        }
        else
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName) ReadSection(ref reader, values, skipped);
        }
        if (reader.Read()) throw new JsonException("more text follows the preferences");
        return values;
    }

    private static void ReadSection(ref Utf8JsonReader reader, Dictionary<string, object> values, Action<string> skipped)
    {
        string? name = Text(ref reader);
        reader.Read();
        Func<Utf8JsonReader, object?>? read = name switch { "int" => IntValue, "float" => FloatValue, "string" => StringValue, _ => null };
        if (read == null || reader.TokenType != JsonTokenType.StartObject)
        {
            skipped($"section \"{name ?? "(not text)"}\" is not one of int, float, string holding an object; its keys read as their defaults");
            reader.Skip();
            return;
        }
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? key = Text(ref reader);
            reader.Read();
            object? value = reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray ? null : read(reader);
            if (key == null || value == null) skipped($"key \"{key ?? "(not text)"}\" has a bad {name} value {Describe(ref reader)}; it reads as its default");
            else if (!values.TryGetValue(key, out var held)) values[key] = value;
            else if (KindClash.Add(held, value) is { } clash)
            {
                values[key] = clash;
                skipped($"key \"{key}\" is stored in more than one section; it is read as the type the game wants and the other is dropped");
            }
            else skipped($"key \"{key}\" is stored twice in section {name}; the first is kept");
            reader.Skip();
        }
    }

    /// <summary>The string or key at the reader; null when it is not valid UTF-8 or holds a lone surrogate.</summary>
    private static string? Text(ref Utf8JsonReader reader)
    {
        try { return reader.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    private static string? Text(Utf8JsonReader reader) => Text(ref reader);

    // What a bad value was, short enough for one log line.
    private static string Describe(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "a list",
        _ => System.Text.Encoding.UTF8.GetString(reader.ValueSpan[..Math.Min(reader.ValueSpan.Length, 40)]),
    };

    private static object? IntValue(Utf8JsonReader e) => e.TokenType == JsonTokenType.Number && e.TryGetInt32(out int v) ? v : null;

    // Named literals as the writer spells them; a number beyond the float range reads as an infinity.
    private static object? FloatValue(Utf8JsonReader e) => e.TokenType switch
    {
        JsonTokenType.Number when e.TryGetDouble(out double v) => (float)v,
        JsonTokenType.String => Text(e) switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    private static object? StringValue(Utf8JsonReader e) => e.TokenType == JsonTokenType.String ? Text(e) : null;

    private static SortedDictionary<string, T> Section<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.SelectMany(entry => KindClash.Each(entry.Value).OfType<T>().Select(value => (entry.Key, value)))
            .ToDictionary(entry => entry.Key, entry => entry.value), StringComparer.Ordinal);
}
