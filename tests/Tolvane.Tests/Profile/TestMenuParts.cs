using Tolvane.App;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Screens.Menu;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Profile;

/// <summary>The settings panel, the profile and the language picker on a headless host, standing in for the main menu.</summary>
public sealed class TestMenuParts : IDisposable
{
    private const string ScreenName = SceneController.MAINMENU;

    private TestMenuParts(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Settings Settings { get; private set; } = null!;
    public ProfileViews.Parts Profile { get; private set; } = null!;
    public Node LanguagePicker { get; private set; } = null!;
    public List<string> Toasts { get; } = [];
    public List<string> Logs { get; } = [];

    public UserProfileManager Manager => OnScreen.The<UserProfileManager>(Host);
    public UserDP Avatars => OnScreen.The<UserDP>(Host);
    public IReadOnlyList<Node> Strip => Avatars.content!.Children;

    /// <summary>Builds the parts; <paramref name="prepare"/> runs on the fresh store first, like an earlier launch.</summary>
    public static TestMenuParts Open(Action? prepare = null, IImagePicker? picker = null)
    {
        TestStatics.Reset();
        prepare?.Invoke();
        if (picker != null) MediaSelector.picker = picker;
        var parts = new TestMenuParts(new HeadlessHost(1));
        ToastLog.Attach(parts.Host, parts.Toasts);
        Log.Written += parts.Logs.Add;
        parts.table = AppStart.Install(parts.Host);
        parts.Host.Screens.Register(ScreenName, parts.Build);
        parts.Host.Screens.Load(ScreenName);
        parts.Host.Step();
        parts.SettlePictures();
        return parts;
    }

    /// <summary>Steps frames until the custom picture being decoded off the frame thread has been shown.</summary>
    public void SettlePictures()
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (OnScreen.The<MediaSelector>(Host).IsLoading && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(1);
            Host.Step();
        }
        Assert.False(OnScreen.The<MediaSelector>(Host).IsLoading, "the picture was not decoded in time");
    }

    private TableChoice table = null!;

    /// <summary>How many times the screen was built.</summary>
    public int Builds { get; private set; }

    private Node Build()
    {
        Builds++;
        var screen = new Node(ScreenName);
        Settings = SettingsViews.Build(screen, rateUs: () => { }, table.Services!.Scenes, table);
        LanguagePicker = LanguagePickerViews.Build(screen, table.Services!.Scenes);
        Profile = ProfileViews.Build(screen, LanguagePicker);
        return screen;
    }

    /// <summary>Clicks the node's centre and lets the frame run.</summary>
    public void Click(Node node)
    {
        Host.Click(node);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        TestStatics.Reset();
    }
}
