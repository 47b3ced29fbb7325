using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Tolvane.Platform.Desktop;

namespace Tolvane.Platform.Storage;

/// <summary>Tells, through an open handle or by its path, a regular file from a directory, a FIFO, a device, a socket
/// or a symbolic link.</summary>
internal static unsafe class FileKind
{
    private const int AtEmptyPath = 0x1000, AtWorkingFolder = -100, NoFollow = 0x100, NoSuchFile = 2, NoSuchFolder = 20;
    private const uint WantType = 0x1, WantInode = 0x100, WantSize = 0x200;
    private const int TypeMask = 0xF000, Regular = 0x8000, Link = 0xA000;

    /// <summary>What is at the path itself, a link not followed: null when nothing is there.</summary>
    public static (bool Regular, string Name)? AtPath(string path)
    {
        if (!DesktopSystem.Current.HasStatx) return ByAttributes(path);
        try
        {
            byte* buffer = stackalloc byte[256];
            if (statx(AtWorkingFolder, path, NoFollow, WantType, buffer) == 0)
            {
                int type = *(ushort*)(buffer + 28) & TypeMask;
                return (type == Regular, NameOf(type));
            }
            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchFile or NoSuchFolder) return null;
            throw new IOException($"cannot tell what {path} is: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return ByAttributes(path);
        }
    }

    /// <summary>Whether the folder open at <paramref name="handle"/> is still the one at <paramref name="path"/>. The open
    /// handle keeps its number from being given to a new folder made at the path. Where the system has no statx, only
    /// a folder missing from its path is told.</summary>
    public static bool StillAt(SafeFileHandle handle, string path)
    {
        if (!DesktopSystem.Current.HasStatx) return Directory.Exists(path);
        bool added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            byte* open = stackalloc byte[256], atPath = stackalloc byte[256];
            if (statx((int)handle.DangerousGetHandle(), "", AtEmptyPath, WantInode, open) != 0) return false;
            if (statx(AtWorkingFolder, path, 0, WantInode, atPath) != 0) return false;
            return *(ulong*)(open + 32) == *(ulong*)(atPath + 32) && *(ulong*)(open + 136) == *(ulong*)(atPath + 136);
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    // Where the system has no statx: links and folders are told apart, anything else counts as a file.
    private static (bool, string)? ByAttributes(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return (false, NameOf(Link));
        if (!info.Exists && !Directory.Exists(path)) return null;
        if (info.Attributes.HasFlag(FileAttributes.Directory)) return (false, NameOf(0x4000));
        return info.Attributes.HasFlag(FileAttributes.Device) ? (false, NameOf(0x2000)) : (true, NameOf(Regular));
    }

    /// <summary>What the open handle is ("a regular file", "a FIFO", ...) and its size.</summary>
    public static (bool Regular, string Name, long Size) Of(SafeFileHandle handle)
    {
        if (!DesktopSystem.Current.HasStatx) return WithoutStatx(handle);
        bool added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            byte* buffer = stackalloc byte[256];
            if (statx((int)handle.DangerousGetHandle(), "", AtEmptyPath, WantType | WantSize, buffer) != 0)
                throw new IOException($"cannot tell what kind of file is open: {Marshal.GetLastPInvokeErrorMessage()}");
            int type = *(ushort*)(buffer + 28) & TypeMask;
            return (type == Regular, NameOf(type), *(long*)(buffer + 40));
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return WithoutStatx(handle);
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    // Without statx, the system's own open has refused a directory already.
    private static (bool, string, long) WithoutStatx(SafeFileHandle handle) => (true, NameOf(Regular), RandomAccess.GetLength(handle));

    private static string NameOf(int type) => type switch
    {
        Regular => "a regular file",
        0x4000 => "a directory",
        0x1000 => "a FIFO",
        0x2000 => "a character device",
        0x6000 => "a block device",
        0xC000 => "a socket",
        Link => "a symbolic link",
        _ => "not a regular file",
    };

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);
}
