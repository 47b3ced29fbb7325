using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Services;

/// <summary>One app of the catalogue: its name, store package id and icon address, each read as text.</summary>
public sealed record CatalogueEntry(string App_Name, string Package_Name, string Image)
{
    public const string appName = "App_Name";
    public const string packageName = "Package_Name";
    public const string imageUrl = "Image";

    /// <summary>The entry, or null when it is not an object holding all three members.</summary>
    public static CatalogueEntry? From(JsonNode? entry)
    {
        if (entry is not JsonObject item) return null;
        var (name, package, image) = (AsText(item[appName]), AsText(item[packageName]), AsText(item[imageUrl]));
        return name != null && package != null && image != null ? new CatalogueEntry(name, package, image) : null;
    }

    private static string? AsText(JsonNode? value) => value switch
    {
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        JsonValue v => v.ToJsonString(),
        _ => null,
    };
}
