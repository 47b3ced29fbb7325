namespace Tolvane.Platform.Storage;

/// <summary>The data folder's lock on Windows: the lock file opened with no sharing, which the system closes when the
/// process ends and which no one can remove while it is open. Another process holding it makes the open fail with a
/// sharing violation; a link or a folder in its place refuses the folder.</summary>
internal static class WindowsFolderLock
{
    private const int SharingViolation = 32, LockViolation = 33;

    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, DataFolderLock.FileName);
        try
        {
            Directory.CreateDirectory(folder);
            SafeFile.HoldsRegularFile(path);
        }
        catch (IOException e) when (Path.Exists(path) || new FileInfo(path).LinkTarget != null)
        {
            return new DataFolderLock { Refusal = $"cannot lock the data folder with {path}: {e.Message}" };
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            return new DataFolderLock();
        }
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return new DataFolderLock { HeldElsewhere = true };
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            return new DataFolderLock();
        }
    }
}
