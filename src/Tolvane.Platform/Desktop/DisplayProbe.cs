using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>Finds out, before a window is asked for, whether there is a display to open it on.</summary>
public static class DisplayProbe
{
    /// <summary>Why no window can be opened; null when there is a display.</summary>
    public static string? Missing() => DesktopSystem.Current.MissingDisplay();

    /// <summary>Why no window can be opened; null when the X display answers.</summary>
    internal static string? MissingX11()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display to open the window on (DISPLAY is not set)";
        try
        {
            IntPtr connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero) return $"cannot open the display {display}";
            XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"cannot open the display {display}: {e.Message}";
        }
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
}
