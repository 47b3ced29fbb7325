using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>A message box in front of the other windows, for a process that has no window of its own.</summary>
internal static class WindowsMessageBox
{
    private const uint Information = 0x40, SetForeground = 0x10000, TopMost = 0x40000;

    /// <summary>Shows the message and waits for the player to close it; false when no box could be shown.</summary>
    public static bool Show(string title, string body) => MessageBoxW(IntPtr.Zero, body, title, Information | SetForeground | TopMost) != 0;

    [DllImport("user32", CharSet = CharSet.Unicode)] private static extern int MessageBoxW(IntPtr owner, string text, string caption, uint type);
}
