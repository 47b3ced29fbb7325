using System.Text.Json.Nodes;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Services;

namespace Tolvane.Tests.Services;

/// <summary>A more-games view on a headless host, with the catalogue settings given and a fresh data folder, alone in a
/// folder of its own so that a file written beside it shows.</summary>
public sealed class CatalogueView : IDisposable
{
    public const string OwnPackage = "com.example.tolvane";

    private CatalogueView(HeadlessHost host, MoreGames games) => (Host, Games) = (host, games);

    public HeadlessHost Host { get; }
    public MoreGames Games { get; private set; }
    public string DataFolderPath => Path.GetDirectoryName(PreferenceStore.Shared.FilePath)!;

    /// <summary>A fresh run of the app: statics reset, the settings in place, a view on a new host.</summary>
    public static CatalogueView Open(string api, bool online = true, string? dataFolder = null)
    {
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(dataFolder ?? Path.Combine(TestData.NewFolder(), "data"));
        DeploymentSettings.Current = new DeploymentSettings { MoreGamesApi = api, MoreGamesSheetId = "SHEET", PackageId = OwnPackage };
        AdManager.isNetAvialable = online;
        var host = new HeadlessHost(1);
        return new CatalogueView(host, AddView(host));
    }

    /// <summary>Another menu of the same run: a new view; the shared flags stay as they are.</summary>
    public void OpenAnotherMenu()
    {
        Host.Tree.Root.Children[^1].Destroy();
        Games = AddView(Host);
    }

    private static MoreGames AddView(HeadlessHost host)
    {
        var node = host.Tree.Root.AddChild("moreGames");
        var spinner = node.AddChild("spinner");
        return node.Add(new MoreGames { content = node.AddChild("content"), spinner = spinner, itemTemplate = Item });
    }

    /// <summary>How many items the list shows; later ones are hidden, as the menu's list hides them.</summary>
    public const int Shown = 10;

    private static Node Item()
    {
        var node = new Node("app");
        node.Add(new AppData { appIcon = node.AddChild("icon").Add(new Image()), appName = node.AddChild("name").Add(new Label()), place = id => node.SetActive(id < Shown) });
        return node;
    }

    public IReadOnlyList<AppData> Items => [.. Games.content.Children.Select(c => c.GetComponent<AppData>()!)];

    public string CacheText => File.ReadAllText(Path.Combine(DataFolderPath, "App_Data.bin"));

    /// <summary>A catalogue reply: one object per (name, package, icon address).</summary>
    public static string Reply(params (string Name, string Package, string Image)[] apps) =>
        new JsonObject { ["Sheet1"] = Sheet(apps) }.ToJsonString();

    public static JsonArray Sheet(params (string Name, string Package, string Image)[] apps) =>
        [.. apps.Select(a => (JsonNode)new JsonObject { ["App_Name"] = a.Name, ["Package_Name"] = a.Package, ["Image"] = a.Image })];

    public void Dispose()
    {
        Host.Dispose();
        TestStatics.Reset();
    }
}
