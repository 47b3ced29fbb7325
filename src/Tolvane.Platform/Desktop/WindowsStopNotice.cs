using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>The ways Windows tells a process to stop: its console closed, the player logging off, the system shutting
/// down (console control events), or the session ending (the window's WM_ENDSESSION). Every action added runs then.</summary>
internal sealed class WindowsStopNotice
{
    private const uint CloseEvent = 2, LogoffEvent = 5, ShutdownEvent = 6;
    private readonly List<Action> actions = [];
    private readonly ConsoleHandler handler;
    private bool listening;

    private delegate int ConsoleHandler(uint controlType);

    public WindowsStopNotice() => handler = OnConsoleEvent;

    public IDisposable Add(Action action)
    {
        lock (actions)
        {
            actions.Add(action);
            if (!listening) listening = SetConsoleCtrlHandler(handler, add: 1) != 0;
        }
        return new Removal(this, action);
    }

    /// <summary>Runs every action, on the thread the notice came on.</summary>
    public void Run()
    {
        Action[] now;
        lock (actions) now = [.. actions];
        foreach (var action in now) action();
    }

    // Not handled: the system goes on to end the process once every action has run.
    private int OnConsoleEvent(uint controlType)
    {
        if (controlType is CloseEvent or LogoffEvent or ShutdownEvent) Run();
        return 0;
    }

    private sealed class Removal(WindowsStopNotice notice, Action action) : IDisposable
    {
        public void Dispose()
        {
            lock (notice.actions) notice.actions.Remove(action);
        }
    }

    [DllImport("kernel32")] private static extern int SetConsoleCtrlHandler(ConsoleHandler handler, int add);
}
