using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Services;

/// <summary>One app of the catalogue: its name, store package id and icon address, each read as text.</summary>
public sealed record CatalogueEntry(string App_Name, string Package_Name, string Image)
{
    public const string appName = "App_Name";
    public const string packageName = "Package_Name";
    public const string imageUrl = "Image";

    /// <summary>The most entries kept of a catalogue: far more than the list shows, few enough for any reply.</summary>
    public const int MaxEntries = 100;

    /// <summary>The catalogue's entries in order, up to the first that lacks a member and at most <see cref="MaxEntries"/>;
    /// an entry holding text that is not valid Unicode (a lone surrogate) costs only itself. Each omission is logged.</summary>
    public static List<CatalogueEntry> ListOf(JsonArray entries, Action<string> log)
    {
        var kept = new List<CatalogueEntry>();
        foreach (var node in entries)
        {
            if (kept.Count == MaxEntries)
            {
                log($"More games: the catalogue holds more than {MaxEntries} entries; the rest are left out");
                break;
            }
            CatalogueEntry? entry;
            try { entry = From(node); }
            catch (InvalidOperationException)
            {
                log("More games: an entry holds text that is not valid Unicode; it is left out");
                continue;
            }
            if (entry == null)
            {
                log("More games: an entry lacks a member; the list stops there");
                break;
            }
            kept.Add(entry);
        }
        return kept;
    }

    /// <summary>The entries as the catalogue lists them, each member as text.</summary>
    public static JsonArray Sheet(IEnumerable<CatalogueEntry> entries) =>
        [.. entries.Select(e => (JsonNode)new JsonObject { [appName] = e.App_Name, [packageName] = e.Package_Name, [imageUrl] = e.Image })];

    /// <summary>The entry, or null when it is not an object holding all three members.</summary>
    /// <exception cref="InvalidOperationException">A key or member is not valid Unicode.</exception>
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
