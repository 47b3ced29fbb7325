namespace Tolvane.Platform.Storage;

/// <summary>Why the store is not keeping the player's progress, or what it did with a file it could not read.</summary>
public enum StorageFault
{
    /// <summary>The store file is there but cannot be read: no permission, not a regular file, or too large. It is left alone.</summary>
    Unreadable,

    /// <summary>The store file was not JSON and was moved aside; <see cref="StorageProblem.Path"/> says where.</summary>
    MovedAside,

    /// <summary>The data folder or the file may not be written.</summary>
    ReadOnly,

    /// <summary>The disk is full.</summary>
    DiskFull,

    /// <summary>The data folder cannot hold the store: it is a file, or a path in the way is taken.</summary>
    FolderUnusable,

    /// <summary>The data folder was removed, or put elsewhere, while the game had it open; nothing is saved while it is
    /// gone, so that no blank profile takes its place.</summary>
    FolderGone,
}

/// <summary>A fault of the store, with the path it concerns and the system's own message for the log.</summary>
public sealed record StorageProblem(StorageFault Fault, string Path, string Detail)
{
    /// <summary>Whether the store has stopped keeping changes (every fault but a file moved aside).</summary>
    public bool NotSaving => Fault != StorageFault.MovedAside;

    /// <summary>The fault a failed write met.</summary>
    public static StorageProblem OfWrite(Exception e, string path) => new(e switch
    {
        UnauthorizedAccessException => StorageFault.ReadOnly,
        IOException io when (io.HResult & 0xFFFF) is DiskFullCode or QuotaCode => StorageFault.DiskFull,
        IOException io when (io.HResult & 0xFFFF) is ReadOnlyFileSystemCode => StorageFault.ReadOnly,
        _ => StorageFault.FolderUnusable,
    }, path, e.Message);

    private const int DiskFullCode = 28, QuotaCode = 122, ReadOnlyFileSystemCode = 30;
}
