namespace Tolvane.Platform.Storage;

/// <summary>Finds the game's folder under an XDG base directory.</summary>
internal static class XdgFolder
{
    private const string AppFolder = "tolvane";

    public static string ForApp(string variable, string homeDefault) =>
        ForApp(Environment.GetEnvironmentVariable(variable),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), homeDefault);

    // A base directory that is not absolute must be ignored, as if unset.
    internal static string ForApp(string? baseDirectory, string home, string homeDefault) =>
        Path.Combine(Path.IsPathRooted(baseDirectory) ? baseDirectory : Path.Combine(home, homeDefault), AppFolder);
}
