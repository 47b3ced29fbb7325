using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>The console of the prompt the game was started from. The Windows build is a windowed program, so a double-click
/// opens no console; started from a prompt, its output (the usage, --simulate, --check-record) goes to the prompt's.</summary>
public static class WindowsConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int OutputHandle = -11, ErrorHandle = -12;
    private const uint GenericWrite = 0x40000000, ShareWrite = 0x2, OpenExisting = 3;

    /// <summary>Called before anything is written: the streams the runtime opens on first use are then the console's.
    /// Output already led to a file or a pipe stays there.</summary>
    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows() || HasHandle(OutputHandle) || AttachConsole(ParentProcess) == 0) return;
        var console = IntPtr.Zero;
        foreach (int stream in new[] { OutputHandle, ErrorHandle })
        {
            if (HasHandle(stream)) continue;
            if (console == IntPtr.Zero) console = CreateFileW("CONOUT$", GenericWrite, ShareWrite, IntPtr.Zero, OpenExisting, 0, IntPtr.Zero);
            if (console != IntPtr.Zero && console != -1) SetStdHandle(stream, console);
        }
    }

    private static bool HasHandle(int stream) => GetStdHandle(stream) is var handle && handle != IntPtr.Zero && handle != -1;

    [DllImport("kernel32")] private static extern int AttachConsole(uint process);
    [DllImport("kernel32")] private static extern IntPtr GetStdHandle(int stream);
    [DllImport("kernel32")] private static extern int SetStdHandle(int stream, IntPtr handle);
    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern IntPtr CreateFileW(string name, uint access, uint share, IntPtr security, uint disposition, uint flags, IntPtr template);
}
