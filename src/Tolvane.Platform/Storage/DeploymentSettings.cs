using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Storage;

/// <summary>Values fixed per deployment, read from settings.json; every field is optional and defaults to empty.</summary>
public sealed record DeploymentSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonTypeInfo<DeploymentSettings> Layout = new StorageJson(new JsonSerializerOptions(JsonSerializerDefaults.Web)).DeploymentSettings;

    /// <summary>The settings the game uses: set by the host at start-up.</summary>
    public static DeploymentSettings Current { get; set; } = new();

    /// <summary>Audience Network banner placement used when the AdMob banner fails.</summary>
    public string AndroidFbBanner { get; init => field = value ?? ""; } = "";

    /// <summary>The game's own store page, appended to the share text.</summary>
    public string PlayStoreLink { get; init => field = value ?? ""; } = "";

    /// <summary>$XDG_CONFIG_HOME/tolvane, else ~/.config/tolvane.</summary>
    public static string DefaultConfigFolder() => XdgFolder.ForApp("XDG_CONFIG_HOME", ".config");

    /// <summary>Reads settings.json in <paramref name="configFolder"/>; a missing or broken file gives the defaults.</summary>
    public static DeploymentSettings Load(string configFolder, Action<string>? log = null)
    {
        string path = Path.Combine(configFolder, FileName);
        if (!File.Exists(path)) return new();
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Layout)
                ?? throw new JsonException("the file holds null instead of the settings");
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            (log ?? Log.Write)($"settings: could not use {path} ({e.Message}); using the built-in defaults");
            return new();
        }
    }
}
