using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Tests.Shell;
using Tolvane.Ui;

namespace Tolvane.Tests.Services;

/// <summary>Two bare screens, "MainMenu" and "Game", each with its ad manager, over a recording advert network; the local
/// clock follows the host's, starting on a Monday at 10:00.</summary>
public sealed class AdvertScreens : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 10, 0, 0);

    public AdvertScreens(string screen = SceneController.MAINMENU, IAdvertising? adverts = null)
    {
        TestStatics.Reset();
        AdManager.isNetAvialable = true;
        ServiceProviders.Adverts = adverts ?? Adverts;
        Host = new HeadlessHost(1);
        DeviceClock.Now = () => Start.AddSeconds(Host.Clock.RealTime);
        ToastLog.Attach(Host, Toasts);
        foreach (string name in new[] { SceneController.MAINMENU, SceneController.GAME })
            Host.Screens.Register(name, () =>
            {
                var node = new Node(name);
                node.Add(new AdManager());
                return node;
            });
        Load(screen);
    }

    public HeadlessHost Host { get; }
    public RecordingAdverts Adverts { get; } = new();
    public List<string> Toasts { get; } = [];
    public AdManager Manager => OnScreen.The<AdManager>(Host);

    public void Load(string screen)
    {
        Host.Screens.Load(screen);
        Host.Step();
    }

    /// <summary>The host's time when the request is first made, stepping frame by frame; null if it is not made in time.</summary>
    public double? TimeOf(string request, double withinSeconds = 40) =>
        Host.RunUntil(() => Adverts.Requests.Contains(request), withinSeconds) ? Host.Clock.RealTime : null;

    public void Dispose()
    {
        Host.Dispose();
        TestStatics.Reset();
    }
}
