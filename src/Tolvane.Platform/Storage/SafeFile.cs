using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Platform.Storage;

/// <summary>The one way the game opens a file. Only a regular file is read or written: the path is opened without waiting
/// (a FIFO would wait for a writer, a device never ends), what was opened is checked through the handle, and a file
/// larger than the caller allows is refused. Every refusal is an <see cref="IOException"/> that says what was found;
/// a missing file, or a link to nothing, is a <see cref="FileNotFoundException"/>.</summary>
public static class SafeFile
{
    private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2, NoBlockLinux = 0x800, NoBlockMac = 0x4, CloseOnExecLinux = 0x80000, CloseOnExecMac = 0x1000000;
    private const int NoFollowLinux = 0x20000, NoFollowMac = 0x100;
    private const int NoSuchFile = 2, Denied = 13;

    /// <summary>True when the path holds a regular file, false when it holds nothing; anything else (a link, whatever it
    /// points at, a folder, a FIFO, a device) is refused with an <see cref="IOException"/>.</summary>
    public static bool HoldsRegularFile(string path) => FileKind.AtPath(path) switch
    {
        null => false,
        { Regular: true } => true,
        { Name: var kind } => throw NotRegular(path, kind),
    };

    private static IOException NotRegular(string path, string kind) => new($"{path} is {kind}, not a regular file; it is left as it is");

    /// <summary>Opens the file for writing from its start, creating it when missing but never its folder; refused, and left
    /// as it is, unless it is a regular file.</summary>
    public static FileStream Create(string path) => OpenRegular(path, FileAccess.Write, fromStart: true);

    /// <summary>Opens the file for reading and writing as it is, creating it when missing; refused as <see cref="Create"/>
    /// refuses.</summary>
    public static FileStream OpenLock(string path) => OpenRegular(path, FileAccess.ReadWrite, fromStart: false);

    /// <summary>A descriptor of the folder itself, for a lock or to tell later whether it is still at its path (Linux and
    /// macOS).</summary>
    internal static SafeFileHandle OpenFolder(string folder)
    {
        int fd = open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecMac : CloseOnExecLinux));
        if (fd < 0) throw new IOException($"cannot open the folder {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    private static FileStream OpenRegular(string path, FileAccess access, bool fromStart)
    {
        if (!HoldsRegularFile(path)) return new FileStream(path, FileMode.CreateNew, access, FileShare.ReadWrite, bufferSize: 0);
        var handle = OpenHandle(path, access);
        try
        {
            var (regular, kind, _) = FileKind.Of(handle);
            if (!regular) throw NotRegular(path, kind);
            var stream = new FileStream(handle, access, bufferSize: 0);
            if (fromStart) stream.SetLength(0);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Opens the file for reading; refused unless it is a regular file of at most <paramref name="maxBytes"/>.</summary>
    public static FileStream OpenRead(string path, long maxBytes)
    {
        var handle = OpenHandle(path, FileAccess.Read);
        try
        {
            var (regular, kind, size) = FileKind.Of(handle);
            if (!regular) throw new IOException($"{path} is {kind}, not a regular file");
            if (size > maxBytes) throw new IOException($"{path} holds {size} bytes, more than the {maxBytes} allowed");
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The whole file, refused as <see cref="OpenRead"/> refuses; a file that grows past the cap while it is
    /// read is refused too.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path, maxBytes);
        using var bytes = new MemoryStream((int)Math.Min(stream.Length, maxBytes));
        var buffer = new byte[64 * 1024];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > maxBytes) throw new IOException($"{path} grew past the {maxBytes} bytes allowed while it was read");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    private static SafeFileHandle OpenHandle(string path, FileAccess access)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, access, FileShare.Read);
        int flags = OperatingSystem.IsMacOS() ? NoBlockMac | CloseOnExecMac : NoBlockLinux | CloseOnExecLinux;
        if (access == FileAccess.Read) flags |= ReadOnly;
        else flags |= (access == FileAccess.Write ? WriteOnly : ReadWrite) | (OperatingSystem.IsMacOS() ? NoFollowMac : NoFollowLinux);
        int fd = open(path, flags);
        if (fd >= 0) return new SafeFileHandle(fd, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        string message = $"cannot open {path}: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            Denied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
