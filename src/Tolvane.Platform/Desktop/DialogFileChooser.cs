using System.Diagnostics;

namespace Tolvane.Platform.Desktop;

/// <summary>The picture chooser of zenity or kdialog, started as a child process with an argument list.</summary>
internal static class DialogFileChooser
{
    private const int Cancelled = 1;

    /// <summary>The chosen path, "" when cancelled, or null when neither program is installed.</summary>
    public static async Task<string?> TryPick(string title)
    {
        if (FindProgram("zenity") is { } zenity)
            return await Run(zenity, ["--file-selection", "--title=" + title, "--file-filter=Pictures | *.png *.jpg *.jpeg *.PNG *.JPG *.JPEG"]);
        if (FindProgram("kdialog") is { } kdialog)
            return await Run(kdialog, ["--title", title, "--getopenfilename", Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), "image/png image/jpeg"]);
        return null;
    }

    private static async Task<string> Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start);
        if (process == null) return "";
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode == Cancelled) return "";
        return (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()?.Trim() ?? "";
    }

    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
