namespace Tolvane.Platform.Desktop;

/// <summary>Runs an action when the process is told to stop: SIGTERM or SIGHUP on Linux and macOS; on Windows a closed
/// console, a logoff or a shutdown. Disposing stops listening.</summary>
public static class StopNotice
{
    public static IDisposable Watch(Action onStop) => DesktopSystem.Current.OnStopRequest(onStop);
}
