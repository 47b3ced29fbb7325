using System.Diagnostics;
using System.Runtime.Versioning;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Desktop;

/// <summary>Windows: the window's own messages, whole-frame swaps, %APPDATA%\Tolvane,
/// links through the shell, the open-file dialog, reminders as the game's toast (a message box for --remind),
/// SetThreadExecutionState, an exclusively opened lock file, and the console's close and logoff.</summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe class WindowsDesktop : DesktopSystem
{
    private readonly WindowsStopNotice stopNotice = new();
    private IntPtr window;

    public override IWindowEvents? WatchWindow()
    {
        window = (IntPtr)Raylib_cs.Raylib.GetWindowHandle();
        return WindowsWindowEvents.Open(window, stopNotice.Run);
    }

    /// <summary>The game is aware of each monitor's scale (its manifest says so), so Windows leaves the window at its
    /// pixel size.</summary>
    public override float WindowScale() => Math.Max(1, Raylib_cs.Raylib.GetWindowScaleDPI().X);

    public override string DataFolder() => ForApp(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    public override string ConfigFolder() => DataFolder();

    /// <summary>%APPDATA%\Tolvane.</summary>
    internal static string ForApp(string appData) => Path.Combine(appData, "Tolvane");

    public override ProcessStartInfo WebPageStart(string address) => new(address) { UseShellExecute = true };

    public override Task<string?> PickImage(string title) => WindowsFileDialog.PickPicture(title, window);

    public override bool NotifyFromTimer(string application, string title, string body, TimeSpan wait) =>
        WindowsMessageBox.Show(title, body);

    public override IDisposable KeepScreenAwake(string application, string reason) => WindowsScreenSaver.KeepOff();

    public override DataFolderLock TakeFolderLock(string folder) => WindowsFolderLock.Take(folder);

    public override IDisposable OnStopRequest(Action flush) => stopNotice.Add(flush);
}
