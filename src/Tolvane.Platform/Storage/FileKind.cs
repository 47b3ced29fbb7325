using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Tolvane.Platform.Desktop;

namespace Tolvane.Platform.Storage;

/// <summary>Tells a regular file from a directory, a FIFO, a device or a socket, by path without opening it (opening a
/// FIFO waits for a writer) or by an open handle.</summary>
public static unsafe class FileKind
{
    private const int AtCurrentFolder = -100, AtEmptyPath = 0x1000;
    private const uint WantType = 0x1, WantSize = 0x200;
    private const int TypeMask = 0xF000, Regular = 0x8000;

    /// <summary>True when <paramref name="path"/> names a regular file, following symbolic links.</summary>
    public static bool IsRegularFile(string path) => RegularFileSize(path) != null;

    /// <summary>The size of a regular file; null when the path is not one.</summary>
    public static long? RegularFileSize(string path)
    {
        if (path.Length == 0) return null;
        if (!DesktopSystem.Current.HasStatx) return SizeWithoutStatx(path);
        try
        {
            return Stat(AtCurrentFolder, path, 0) is (Regular, long size) ? size : null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return SizeWithoutStatx(path);
        }
    }

    /// <summary>What the open handle is ("a regular file", "a FIFO", ...) and its size.</summary>
    internal static (bool Regular, string Name, long Size) Of(SafeFileHandle handle)
    {
        if (!DesktopSystem.Current.HasStatx) return (true, NameOf(Regular), RandomAccess.GetLength(handle));
        bool added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            var (type, size) = Stat((int)handle.DangerousGetHandle(), "", AtEmptyPath)
                ?? throw new IOException($"cannot tell what kind of file is open: {Marshal.GetLastPInvokeErrorMessage()}");
            return (type == Regular, NameOf(type), size);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // No statx: the system's own open has refused a directory already.
            return (true, NameOf(Regular), RandomAccess.GetLength(handle));
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    private static string NameOf(int type) => type switch
    {
        Regular => "a regular file",
        0x4000 => "a directory",
        0x1000 => "a FIFO",
        0x2000 => "a character device",
        0x6000 => "a block device",
        0xC000 => "a socket",
        _ => "not a regular file",
    };

    private static (int Type, long Size)? Stat(int folder, string path, int flags)
    {
        byte* buffer = stackalloc byte[256];
        if (statx(folder, path, flags, WantType | WantSize, buffer) != 0) return null;
        return (*(ushort*)(buffer + 28) & TypeMask, *(long*)(buffer + 40));
    }

    // What .NET can tell, which cannot see a FIFO.
    private static long? SizeWithoutStatx(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? info.Length : null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);
}
