using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Storage;

/// <summary>Values fixed per deployment, read from settings.json; every field is optional. A value of the wrong kind,
/// or an address that is not http or https, is logged and left out; the rest of the file still applies.</summary>
public sealed record DeploymentSettings
{
    public const string FileName = "settings.json";
    private const long MaxBytes = 1024 * 1024;

    /// <summary>The longest load a house advert may be set to take.</summary>
    public const double MaxLoadDelaySeconds = 600;

    /// <summary>The settings the game uses: set by the host at start-up.</summary>
    public static DeploymentSettings Current { get; set; } = new();

    [ResetsClassState] private static void ResetClassState() => Current = new();

    /// <summary>Audience Network banner placement used when the AdMob banner fails.</summary>
    public string AndroidFbBanner { get; init => field = value ?? ""; } = "";

    /// <summary>The game's own store page, appended to the share text.</summary>
    public string PlayStoreLink { get; init => field = value ?? ""; } = "";

    /// <summary>Fetched to learn whether the network is reachable; empty: no check is made.</summary>
    public string ConnectivityUrl { get; init => field = value ?? ""; } = "";

    /// <summary>The more-games endpoint, ending in its query key; the sheet id is appended.</summary>
    public string MoreGamesApi { get; init => field = value ?? ""; } = "";

    public string MoreGamesSheetId { get; init => field = value ?? ""; } = "";

    /// <summary>Base address of the remote player register.</summary>
    public string RegisterServer { get; init => field = value ?? ""; } = "";

    /// <summary>This app's id in the store.</summary>
    public string PackageId { get; init => field = value ?? ""; } = "";

    /// <summary>The maker's name in the store, for the list of its apps.</summary>
    public string PublisherName { get; init => field = value ?? ""; } = "";

    public HouseAdvertSettings HouseAdverts { get; init => field = value ?? new(); } = new();

    /// <summary>The system's folder for settings.json: on Linux $XDG_CONFIG_HOME/tolvane, else ~/.config/tolvane.</summary>
    public static string DefaultConfigFolder() => DesktopSystem.Current.ConfigFolder();

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Reads settings.json in <paramref name="configFolder"/>; a missing or unreadable file gives the defaults.</summary>
    public static DeploymentSettings Load(string configFolder, Action<string>? log = null)
    {
        log ??= Log.Write;
        string path = Path.Combine(configFolder, FileName);
        if (!Path.Exists(path)) return new();
        try
        {
            using var document = JsonDocument.Parse(Utf8Text.WithoutByteOrderMark(SafeFile.ReadAllBytes(path, MaxBytes)));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"the file holds {document.RootElement.ValueKind} instead of an object");
            return Read(document.RootElement, message => log($"settings: {path}: {message}; left out"));
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"settings: could not use {path} ({e.Message}); using the built-in defaults");
            return new();
        }
    }

    private static DeploymentSettings Read(JsonElement root, Action<string> reject)
    {
        var fields = new SettingsFields(root, reject);
        return new DeploymentSettings
        {
            AndroidFbBanner = fields.Text("androidFbBanner"),
            PlayStoreLink = fields.Address("playStoreLink"),
            ConnectivityUrl = fields.Address("connectivityUrl"),
            MoreGamesApi = fields.Address("moreGamesApi"),
            MoreGamesSheetId = fields.Text("moreGamesSheetId"),
            RegisterServer = fields.Address("registerServer"),
            PackageId = fields.Text("packageId"),
            PublisherName = fields.Text("publisherName"),
            HouseAdverts = ReadHouseAdverts(fields.Child("houseAdverts"), reject),
        };
    }

    private static HouseAdvertSettings ReadHouseAdverts(JsonElement? element, Action<string> reject)
    {
        var defaults = new HouseAdvertSettings();
        if (element is not { } house) return defaults;
        var fields = new SettingsFields(house, message => reject("houseAdverts." + message));
        return new HouseAdvertSettings
        {
            FillRate = fields.Number("fillRate", 0, 1) ?? defaults.FillRate,
            LoadDelaySeconds = fields.Number("loadDelaySeconds", 0, MaxLoadDelaySeconds) ?? defaults.LoadDelaySeconds,
        };
    }
}
