using System.Diagnostics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Desktop;

/// <summary>Opens a web page in the desktop's browser, the address passed as one argument (xdg-open, open) or to the shell.</summary>
public static class WebPageOpener
{
    /// <summary>Starts the browser on an http or https address; false when the address is not one or nothing could start.</summary>
    public static bool Open(string address)
    {
        if (!DeploymentSettings.IsWebAddress(address))
        {
            Log.Write($"Not opened, not a web address: \"{address}\"");
            return false;
        }
        var start = DesktopSystem.Current.WebPageStart(address);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Write("Browser not opened: " + e.Message);
            return false;
        }
    }
}
