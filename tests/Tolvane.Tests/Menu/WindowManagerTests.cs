/*
 * Tests the quit question and the time freeze that goes with it, on a small screen registered just
 * for this. The constructor installs the app on a headless host and loads that screen; Build makes
 * the WindowManager and keeps it in a field for the tests. Opening the question sets the clock's
 * time scale to 0, and either answer must set it back to 1.
 */
using Tolvane.App;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Screens;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

/// <summary>The back-key quit confirmation on a screen of its own.</summary>
public sealed class WindowManagerTests : IDisposable
{
    private const string ScreenName = "Elsewhere";
    private readonly HeadlessHost host;
    private readonly SceneController scenes;
    private WindowManager manager = null!;

    public WindowManagerTests()
    {
        // Static state is cleared before the host exists and again after it is disposed, so one
        // test's settings do not reach the next.
        TestStatics.Reset();
        host = new HeadlessHost(1);
        scenes = AppStart.Install(host).Services!.Scenes;
        host.Screens.Register(ScreenName, Build);
        host.Screens.Load(ScreenName);
        host.Step();
    }

    private Node Build()
    {
        var screen = new Node(ScreenName);
        var canvas = screen.AddChild("quit");
        // The initializer sets QuitCanvas before Add runs, so the manager already has its canvas
        // when it joins the node.
        manager = screen.AddChild("controllers").Add(new WindowManager(scenes) { QuitCanvas = canvas.Add(new OpacityGroup()) });
        return screen;
    }

    public void Dispose()
    {
        host.Dispose();
        TestStatics.Reset();
    }

    [Fact]
    public void It_starts_hidden_with_time_running()
    {
        Assert.Equal((false, 1f), (manager.QuitCanvas.IsShown(), host.Clock.TimeScale));
    }

    [Fact]
    public void The_back_key_asks_and_freezes_time_no_resumes()
    {
        host.Input.PressBack();
        host.Step();
        Assert.Equal((true, 0f), (manager.QuitCanvas.IsShown(), host.Clock.TimeScale));
        manager.DoConfirmQuitNo();
        Assert.Equal((false, 1f), (manager.QuitCanvas.IsShown(), host.Clock.TimeScale));
    }

    [Fact]
    public void Yes_resumes_time_and_returns_to_the_main_menu()
    {
        manager.DoQuit();
        manager.DoConfirmQuitYes();
        Assert.Equal(1f, host.Clock.TimeScale);
        // The change of screen takes some frames, so the host runs until the main menu is current,
        // for at most 3 seconds.
        Assert.True(host.RunUntil(() => host.Screens.Current == MainMenuScreen.Name, 3));
    }
}
