using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>The console window Windows opens for the game when it is started from the desktop rather than a prompt.</summary>
internal static class WindowsConsole
{
    private const int Hide = 0;

    /// <summary>Hides the console when no other process shares it, so it is the game's own and shows nothing useful.</summary>
    public static void HideIfOwn()
    {
        var processes = new uint[2];
        if (GetConsoleProcessList(processes, (uint)processes.Length) == 1 && GetConsoleWindow() is var console && console != IntPtr.Zero)
            ShowWindow(console, Hide);
    }

    [DllImport("kernel32")] private static extern uint GetConsoleProcessList(uint[] processes, uint count);
    [DllImport("kernel32")] private static extern IntPtr GetConsoleWindow();
    [DllImport("user32")] private static extern int ShowWindow(IntPtr window, int command);
}
