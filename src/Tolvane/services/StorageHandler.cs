using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>JSON kept in a ".bin" file of the data folder, replaced whole on every save.</summary>
public sealed class StorageHandler
{
    /// <summary>The largest file read back.</summary>
    public const long MaxBytes = 1 << 20;

    private static DataFolder? Folder => DataFolder.OfSharedStore();

    public static string FileNameOf(string fileName) => fileName + ".bin";

    public void SaveData(JsonNode objectToSave, string fileName)
    {
        if (Folder is not { } folder) return;
        string name = FileNameOf(fileName);
        Log.Write(folder.Exists(name) ? "Writing in Existing file" : "Creating new file");
        folder.Write(name, Encoding.UTF8.GetBytes(objectToSave.ToJsonString()), e => Log.Write("Excption : " + e));
    }

    /// <summary>The file's JSON array, or null when there is none or it is not one.</summary>
    public JsonArray? LoadData(string fileName)
    {
        if (Folder is not { } folder || folder.Read(FileNameOf(fileName), MaxBytes, e => Log.Write("Excption : " + e)) is not { } bytes) return null;
        try
        {
            return JsonNode.Parse(bytes) as JsonArray ?? throw new JsonException("the file holds no array");
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Write("Excption : " + e.Message);
            return null;
        }
    }
}
