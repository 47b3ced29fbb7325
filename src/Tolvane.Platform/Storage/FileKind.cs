using System.Runtime.InteropServices;
using Tolvane.Platform.Desktop;

namespace Tolvane.Platform.Storage;

/// <summary>Tells a regular file from a directory, a FIFO, a device or a socket without opening it,
/// since opening a FIFO waits for a writer.</summary>
public static unsafe class FileKind
{
    private const int AtCurrentFolder = -100;
    private const uint WantType = 0x1, WantSize = 0x200;
    private const int TypeMask = 0xF000, Regular = 0x8000;

    /// <summary>True when <paramref name="path"/> names a regular file, following symbolic links.</summary>
    public static bool IsRegularFile(string path) => Probe(path, out _) is true;

    /// <summary>The size of a regular file; null when the path is not one.</summary>
    public static long? RegularFileSize(string path) => Probe(path, out long size) is true ? size : null;

    private static bool? Probe(string path, out long size)
    {
        size = 0;
        if (path.Length == 0) return false;
        if (!DesktopSystem.Current.HasStatx) return ProbeWithoutStatx(path, out size);
        try
        {
            byte* buffer = stackalloc byte[256];
            if (statx(AtCurrentFolder, path, 0, WantType | WantSize, buffer) != 0) return false;
            size = *(long*)(buffer + 40);
            return (*(ushort*)(buffer + 28) & TypeMask) == Regular;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return ProbeWithoutStatx(path, out size);
        }
    }

    // What .NET can tell, which cannot see a FIFO.
    private static bool ProbeWithoutStatx(string path, out long size)
    {
        var info = new FileInfo(path);
        size = info.Exists ? info.Length : 0;
        return info.Exists;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);
}
