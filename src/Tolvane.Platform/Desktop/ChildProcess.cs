using System.Diagnostics;

namespace Tolvane.Platform.Desktop;

/// <summary>A helper program started directly, never through a shell, its arguments passed one by one as they are.</summary>
internal static class ChildProcess
{
    private const int Cancelled = 1;

    public static ProcessStartInfo Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>Runs a chooser to its end: the first line it printed, or "" when it was cancelled (exit status 1).</summary>
    public static async Task<string> FirstLine(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        if (process == null) return "";
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode == Cancelled) return "";
        return (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()?.Trim() ?? "";
    }

    /// <summary>Runs the program to its end; true when it exited with status 0, false too when it is not installed.</summary>
    public static async Task<bool> Succeeds(ProcessStartInfo start)
    {
        using var process = TryStart(start);
        if (process == null) return false;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        return process.ExitCode == 0;
    }

    /// <summary>The started process; null (logged) when the program could not start.</summary>
    public static Process? TryStart(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Loop.Log.Write($"{start.FileName} not started: {e.Message}");
            return null;
        }
    }
}
