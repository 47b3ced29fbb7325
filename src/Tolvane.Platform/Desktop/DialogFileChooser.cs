namespace Tolvane.Platform.Desktop;

/// <summary>The picture chooser of zenity or kdialog, started as a child process with an argument list.</summary>
internal static class DialogFileChooser
{
    /// <summary>The chosen path, "" when cancelled, or null when neither program is installed.</summary>
    public static async Task<string?> TryPick(string title)
    {
        if (FindProgram("zenity") is { } zenity)
            return await ChildProcess.FirstLine(ChildProcess.Start(zenity, "--file-selection", "--title=" + title, "--file-filter=Pictures | *.png *.jpg *.jpeg *.PNG *.JPG *.JPEG"));
        if (FindProgram("kdialog") is { } kdialog)
            return await ChildProcess.FirstLine(ChildProcess.Start(kdialog, "--title", title, "--getopenfilename", Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), "image/png image/jpeg"));
        return null;
    }

    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
