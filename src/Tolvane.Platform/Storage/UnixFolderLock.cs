/*
 * Takes the data folder in two steps, folder first and lock file second, and hands both open
 * handles to the returned DataFolderLock. Each flock lasts only while its descriptor stays open,
 * so every path that fails disposes what it had opened. The result tells the outcomes apart:
 * HeldElsewhere when a lock is taken, Refusal with a reason when the folder or lock file cannot be
 * used, and neither set for other expected failures.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Platform.Storage;

/// <summary>The data folder's lock on Linux and macOS: flock on the folder itself, so that removing the lock file frees
/// nothing, and on the lock file, opened without following a link. A folder the game may not write is refused.</summary>
internal static class UnixFolderLock
{
    private const int Exclusive = 2, NoWait = 4, MayWrite = 2;
    private const int WouldBlockLinux = 11, WouldBlockMac = 35;

    public static DataFolderLock Take(string folder)
    {
        SafeFileHandle? folderHandle = null;
        FileStream? lockFile = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderHandle = SafeFile.OpenFolder(folder);
            if (!Lock(folderHandle)) return Elsewhere(folderHandle);
            // Tested after the folder's lock, so a folder in use reports HeldElsewhere even when
            // it is also unwritable. The error text is built before Refused closes the handle.
            if (access(folder, MayWrite) != 0) return Refused(folderHandle, $"the data folder {folder} may not be written: {Marshal.GetLastPInvokeErrorMessage()}");
            string path = Path.Combine(folder, DataFolderLock.FileName);
            try { lockFile = SafeFile.OpenLock(path); }
            catch (Exception e) when (FileFailure.IsExpected(e)) { return Refused(folderHandle, $"cannot lock the data folder with {path}: {e.Message}"); }
            if (!Lock(lockFile.SafeFileHandle)) return Elsewhere(folderHandle, lockFile);
            return new DataFolderLock(lockFile, folderHandle);
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            // Either may still be null here, depending on which step threw.
            lockFile?.Dispose();
            folderHandle?.Dispose();
            return new DataFolderLock();
        }
    }

    private static DataFolderLock Elsewhere(params IDisposable[] opened)
    {
        foreach (var part in opened) part.Dispose();
        return new DataFolderLock { HeldElsewhere = true };
    }

    private static DataFolderLock Refused(SafeFileHandle folderHandle, string why)
    {
        folderHandle.Dispose();
        return new DataFolderLock { Refusal = why };
    }

    /// <summary>False when another process holds the lock.</summary>
    private static bool Lock(SafeFileHandle handle)
    {
        bool added = false;
        // The added reference keeps the descriptor from being closed, and its number reused,
        // during the native call.
        handle.DangerousAddRef(ref added);
        try
        {
            // With NoWait a taken lock fails at once instead of blocking. flock belongs to the
            // open descriptor, so a second Take within this process is turned away too.
            if (flock((int)handle.DangerousGetHandle(), Exclusive | NoWait) == 0) return true;
            int error = Marshal.GetLastPInvokeError();
            if (error is WouldBlockLinux or WouldBlockMac) return false;
            throw new IOException($"cannot lock the data folder: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
