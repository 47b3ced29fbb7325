using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tolvane.Platform.Desktop;

/// <summary>The system's open-file dialog (GetOpenFileNameW) for one PNG or JPEG picture, run on a thread of its own so
/// the frames go on meanwhile. Owned by the game's window, it opens over it and keeps it from being clicked while open.</summary>
[SupportedOSPlatform("windows")]
internal static unsafe class WindowsFileDialog
{
    private const int PathCapacity = 32768;
    private const uint NoChangeDir = 0x8, PathMustExist = 0x800, FileMustExist = 0x1000, Explorer = 0x80000;
    /// <summary>
    /// Pairs of shown name and patterns, each ended by a null; an extra null ends the list.
    /// </summary>
    private const string PictureFilter = "Pictures (PNG, JPEG)\0*.png;*.jpg;*.jpeg\0\0";

    /// <summary>The chosen path, or "" when cancelled.</summary>
    public static Task<string?> PickPicture(string title, IntPtr owner)
    {
        var answer = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try { answer.SetResult(Ask(title, owner)); }
            catch (Exception e) { answer.SetException(e); }
        }) { IsBackground = true, Name = "open-file dialog" };
        // The dialog's shell parts expect a single-threaded apartment.
        thread.SetApartmentState(ApartmentState.STA);
        thread.Start();
        return answer.Task;
    }

    private static string Ask(string title, IntPtr owner)
    {
        var path = new char[PathCapacity];
        fixed (char* file = path)
        fixed (char* filter = PictureFilter)
        fixed (char* caption = title)
        {
            var dialog = new OpenFileName
            {
                StructSize = (uint)sizeof(OpenFileName),
                Owner = owner,
                Filter = filter,
                FilterIndex = 1,
                File = file,
                MaxFile = PathCapacity,
                Title = caption,
                Flags = NoChangeDir | PathMustExist | FileMustExist | Explorer,
            };
            return GetOpenFileNameW(&dialog) != 0 ? new string(file) : "";
        }
    }

    /// <summary>
    /// Field order and widths must match the native OPENFILENAMEW, as StructSize is taken from this
    /// layout.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct OpenFileName
    {
        public uint StructSize;
        public IntPtr Owner;
        public IntPtr Instance;
        public char* Filter;
        public char* CustomFilter;
        public uint MaxCustomFilter;
        public uint FilterIndex;
        public char* File;
        public uint MaxFile;
        public char* FileTitle;
        public uint MaxFileTitle;
        public char* InitialDir;
        public char* Title;
        public uint Flags;
        public ushort FileOffset;
        public ushort FileExtension;
        public char* DefaultExtension;
        public IntPtr CustomData;
        public IntPtr Hook;
        public char* TemplateName;
        public IntPtr Reserved;
        public uint ReservedNumber;
        public uint FlagsEx;
    }

    [DllImport("comdlg32")] private static extern int GetOpenFileNameW(OpenFileName* dialog);
}
