using Tolvane.App;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Screens.Menu;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

/// <summary>The real main menu on a headless host with a fresh store, after an earlier launch (defaults written,
/// English chosen), so the balance is the one given.</summary>
public sealed class TestMenu : IDisposable
{
    private TestMenu(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public MenuBehavior Menu => OnScreen.The<MenuBehavior>(Host);
    public Node Screen => Host.Screens.CurrentRoot!;
    public List<string> Toasts { get; } = [];

    /// <summary>What the menu's buttons have chosen.</summary>
    public TableChoice Table { get; private set; } = null!;

    /// <remarks>Pass <paramref name="dataFolder"/> to open on an earlier run's data, as after a restart; with
    /// <paramref name="clockStart"/> the device's clock reads that moment plus the host's real seconds.</remarks>
    public static TestMenu Open(long coins = 10_000, bool online = false, string language = "English", int seed = 1, string? dataFolder = null,
        IAdvertising? adverts = null, DateTime? clockStart = null)
    {
        TestStatics.Reset();
        if (dataFolder != null) PreferenceStore.Shared = PreferenceStore.Open(dataFolder);
        if (adverts != null) ServiceProviders.Adverts = adverts;
        ProfilePrefs.IsFirstGameLaunch = 1;
        UserPrefs.Coins = coins;
        UserPrefs.Language = language;
        AdManager.isNetAvialable = online;
        var menu = new TestMenu(new HeadlessHost(seed));
        if (clockStart is DateTime start) DeviceClock.Now = () => start.AddSeconds(menu.Host.Clock.RealTime);
        ToastLog.Attach(menu.Host, menu.Toasts);
        menu.Table = AppStart.Install(menu.Host);
        menu.Host.Screens.Load(MainMenuScreen.Name);
        menu.Host.Step();
        return menu;
    }

    /// <summary>The node of that name on the menu; with several names, each is looked for inside the one before.</summary>
    public Node Find(params string[] path)
    {
        var node = Screen;
        foreach (var name in path) node = node.Find(name) ?? throw new InvalidOperationException($"no node {name} under {node.Name}");
        return node;
    }

    /// <summary>Clicks the middle of the node, as a player would, and lets the frame run.</summary>
    public void Click(params string[] path)
    {
        Host.Click(Find(path));
        Host.Step();
    }

    public void PressBack()
    {
        Host.Input.PressBack();
        Host.Step();
    }

    /// <summary>True once the table screen has been loaded behind the cover (the cover waits 1.5 s first).</summary>
    public bool TableOpened(double withinSeconds = 3) => Host.RunUntil(() => Host.Screens.Current == GameScreen.Name, withinSeconds);

    public void Dispose()
    {
        Host.Dispose();
        TestStatics.Reset();
    }
}
