using System.Text.Json;

namespace Tolvane.Platform.Storage;

/// <summary>A JSON object of text fields, written in the order given, through the generated serialisation code.</summary>
public static class FlatJson
{
    public static string Text(Dictionary<string, string> fields) => JsonSerializer.Serialize(fields, StorageJson.Default.DictionaryStringString);
}
