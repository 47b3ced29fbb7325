using Tolvane.App;
using Tolvane.Table;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Tests.Shell;

/// <summary>The app's long-lived objects on a headless host with a fresh store, and two plain screens:
/// "MainMenu" and "Other", each with one node tagged as a background.</summary>
public sealed class ShellHost : IDisposable
{
    public const string Other = "Other";

    public ShellHost()
    {
        TestStatics.Reset();
        Host = new HeadlessHost(1);
        Table = AppStart.Install(Host);
        Host.Screens.Register(SceneController.MAINMENU, () => PlainScreen(SceneController.MAINMENU));
        Host.Screens.Register(Other, () => PlainScreen(Other));
    }

    public HeadlessHost Host { get; }
    public TableChoice Table { get; }
    public SceneController Controller => OnScreen.The<SceneController>(Host);
    public Node Cover => Controller.loadingScreen;

    /// <summary>The image of the current screen's background node.</summary>
    public Image Backdrop => Host.Screens.CurrentRoot!.Find("backdrop")!.GetComponent<Image>()!;

    private static Node PlainScreen(string name)
    {
        var screen = new Node(name);
        var backdrop = screen.AddChild("backdrop");
        backdrop.Tag = SceneController.BackTag;
        backdrop.Add(new Image());
        screen.Add(new AdManager());
        return screen;
    }

    /// <summary>Steps frame by frame until the condition holds; the clock's real time then.</summary>
    public double TimeWhen(Func<bool> condition, double maxSeconds = 10)
    {
        Assert.True(Host.RunUntil(condition, maxSeconds), "the condition never held");
        return Host.Clock.RealTime;
    }

    public void Dispose()
    {
        Host.Dispose();
        TestStatics.Reset();
    }
}
