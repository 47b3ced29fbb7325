using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>Keeps the display and the system awake through SetThreadExecutionState, which holds for the thread that
/// asked, until the same thread asks for nothing more.</summary>
internal sealed class WindowsScreenSaver : IDisposable
{
    private const uint Continuous = 0x80000000, SystemRequired = 0x1, DisplayRequired = 0x2;

    private WindowsScreenSaver() { }

    public static WindowsScreenSaver KeepOff()
    {
        SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired);
        return new WindowsScreenSaver();
    }

    public void Dispose() => SetThreadExecutionState(Continuous);

    [DllImport("kernel32")] private static extern uint SetThreadExecutionState(uint flags);
}
