using Tolvane.Platform.Desktop;

namespace Tolvane.Platform.Storage;

/// <summary>Keeps a data folder to one running game: an exclusive lock that the system lifts when the process ends,
/// however it ends, held on open descriptors the game never replaces.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tolvane.lock";

    private readonly IDisposable[] held;

    internal DataFolderLock(params IDisposable[] held) => this.held = held;

    /// <summary>True when another process holds the folder.</summary>
    public bool HeldElsewhere { get; internal init; }

    /// <summary>Why the folder may not be used though it is there (a lock file that is a link or a folder, a folder that
    /// may not be written): the one line that refuses the start; null otherwise.</summary>
    public string? Refusal { get; internal init; }

    /// <summary>Takes the folder. When the folder cannot even be made, nothing is held and the store reports the fault
    /// itself.</summary>
    public static DataFolderLock Take(string folder) => DesktopSystem.Current.TakeFolderLock(folder);

    public void Dispose()
    {
        foreach (var part in held) part.Dispose();
    }
}
