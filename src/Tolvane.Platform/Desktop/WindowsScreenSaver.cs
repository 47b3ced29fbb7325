using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>Keeps the display and the system awake through SetThreadExecutionState. The request holds only while the
/// thread that made it lives, so a thread of its own makes it and waits until disposed.</summary>
internal sealed class WindowsScreenSaver : IDisposable
{
    private const uint Continuous = 0x80000000, SystemRequired = 0x1, DisplayRequired = 0x2;
    private readonly ManualResetEventSlim released = new();

    private WindowsScreenSaver() =>
        new Thread(Hold) { IsBackground = true, Name = "screensaver off" }.Start();

    public static WindowsScreenSaver KeepOff() => new();

    private void Hold()
    {
        SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired);
        released.Wait();
        SetThreadExecutionState(Continuous);
    }

    public void Dispose() => released.Set();

    [DllImport("kernel32")] private static extern uint SetThreadExecutionState(uint flags);
}
