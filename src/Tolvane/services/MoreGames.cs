using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Services;

/// <summary>The list of the maker's other apps inside the try-more-apps popup: fetched once per run from the catalogue
/// address, cached in App_Data.bin, built from the cache on later menus.</summary>
public sealed class MoreGames : Component
{
    public const string CacheName = "App_Data";
    public const string SheetName = "Sheet1";
    public const long MaxReplyBytes = 1 << 20;
    public const int ItemsPerFrame = 5;

    /// <summary>A failed fetch is sent again after this pause rather than on the very next tick.</summary>
    public const float RetrySeconds = 5;

    /// <summary>The list has been built, or is to be built, from the cache.</summary>
    public static bool isLoaded;

    /// <summary>The view should fetch or build the list.</summary>
    public static bool startLoading = true;

    public Node content = null!;
    public Func<Node> itemTemplate = null!;
    public Node spinner = null!;

    /// <summary>Shown while the list holds no app.</summary>
    public Node? emptyNote;

    public string API = "";
    public string ANDROID_ID = "";
    public string url = "";
    public JsonObject? appData;
    public bool isRequested;
    public bool isVisible;

    private double retryAt;

    public int ItemCount { get; private set; }

    [ResetsClassState]
    public static void ResetShared() => (isLoaded, startLoading) = (false, true);

    protected override void Awake()
    {
        API = DeploymentSettings.Current.MoreGamesApi;
        ANDROID_ID = DeploymentSettings.Current.MoreGamesSheetId;
        url = API + ANDROID_ID;
    }

    protected override void Start() => spinner.SetActive(false);

    private bool Reachable => API.Length > 0 && DeploymentSettings.IsWebAddress(url) && AdManager.isNetAvialable;

    protected override void Update()
    {
        if (!startLoading) return;
        if (isLoaded || isRequested)
        {
            if (isLoaded && !isVisible)
            {
                StartRoutine(SetupGames());
                startLoading = false;
            }
            return;
        }
        if (!Reachable || Runtime.Clock.RealTime < retryAt) return;
        Log.Write("Requesting data");
        isRequested = true;
        spinner.SetActive(true);
        StartRoutine(GetRequest(url));
    }

    public IEnumerator GetRequest(string uri)
    {
        var request = WebRequests.Get(uri, MaxReplyBytes);
        yield return Wait.Until(() => request.IsCompleted);
        spinner.SetActive(false);
        string? error = null;
        appData = request.IsCompletedSuccessfully ? ParseReply(request.Result, out error) : null;
        if (appData == null)
        {
            isRequested = false;
            retryAt = Runtime.Clock.RealTime + RetrySeconds;
            Log.Write("Error: " + (request.Exception?.InnerException?.Message ?? error));
            yield break;
        }
        StartRoutine(SetupGames());
    }

    /// <summary>The reply as an object holding a "Sheet1" array; null with the reason otherwise.</summary>
    public static JsonObject? ParseReply(byte[] body, out string? error)
    {
        error = null;
        try
        {
            if (JsonNode.Parse(body) is JsonObject reply && reply[SheetName] is JsonArray) return reply;
            error = $"the reply holds no \"{SheetName}\" list";
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            error = "the reply is not JSON: " + e.Message;
        }
        return null;
    }

    public IEnumerator SetupGames()
    {
        Log.Write("Setting Up More Games");
        isVisible = true;
        var storage = new StorageHandler();
        if (isLoaded)
        {
            foreach (var _ in CreateItems(CatalogueEntry.ListOf(storage.LoadData(CacheName) ?? [], Log.Write))) { }
            yield break;
        }
        var entries = CatalogueEntry.ListOf((JsonArray)appData![SheetName]!, Log.Write);
        storage.SaveData(CatalogueEntry.Sheet(entries), CacheName);
        foreach (int created in CreateItems(entries))
            if (created % ItemsPerFrame == 0) yield return null;
        isLoaded = true;
    }

    /// <summary>Creates the items in order, skipping this app's own package; yields the count so far after each one.</summary>
    private IEnumerable<int> CreateItems(IEnumerable<CatalogueEntry> entries)
    {
        string ownPackage = DeploymentSettings.Current.PackageId;
        foreach (var entry in entries.Where(entry => entry.Package_Name != ownPackage))
        {
            var item = itemTemplate();
            item.SetParent(content);
            item.GetComponent<AppData>()!.SetupApp(ItemCount, entry.App_Name, entry.Package_Name, entry.Image);
            ItemCount++;
            emptyNote?.SetActive(false);
            yield return ItemCount;
        }
    }
}
