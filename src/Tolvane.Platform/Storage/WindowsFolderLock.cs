namespace Tolvane.Platform.Storage;

/// <summary>The data folder's lock on Windows: the lock file opened with no sharing, which the system closes when the
/// process ends. Another process holding it makes the open fail with a sharing violation.</summary>
internal static class WindowsFolderLock
{
    private const int SharingViolation = 32, LockViolation = 33;

    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(Path.Combine(folder, DataFolderLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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
