using Tolvane.Platform.Desktop;

namespace Tolvane.Platform.Storage;

/// <summary>Keeps a data folder to one running game: an exclusive lock on a file in it, which the system lifts when the
/// process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tolvane.lock";

    private readonly FileStream? stream;

    internal DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>True when another process holds the folder.</summary>
    public bool HeldElsewhere { get; internal init; }

    /// <summary>Why the lock could not be taken though something is in its place (a folder, a file that may not be
    /// opened): the one line that refuses the start; null otherwise.</summary>
    public string? Refusal { get; private init; }

    /// <summary>Takes the folder. When the lock file cannot even be made (the folder is unusable), nothing is held and
    /// the store reports the fault itself.</summary>
    public static DataFolderLock Take(string folder) => DesktopSystem.Current.TakeFolderLock(folder);

    /// <summary>The lock as the system lifts it from a process that ends (flock on Linux and macOS).</summary>
    internal static DataFolderLock TakeByFileLock(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path) && Directory.Exists(folder) && IsLockedNow(path))
        {
            return new DataFolderLock(null) { HeldElsewhere = true };
        }
        catch (Exception e) when (FileFailure.IsExpected(e) && Path.Exists(path))
        {
            return new DataFolderLock(null) { Refusal = $"cannot lock the data folder with {path}: {e.Message}" };
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            return new DataFolderLock(null);
        }
    }

    // The exclusive open failed: a shared open fails as well only while another process holds the lock.
    private static bool IsLockedNow(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException))
        {
            return true;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            return false;
        }
    }

    public void Dispose() => stream?.Dispose();
}
