using System.Diagnostics;

namespace Tolvane.Platform.Desktop;

/// <summary>macOS: ~/Library/Application Support/Tolvane, links through open, the picture chosen with AppleScript's
/// choose file (or dropped on the window), notifications through AppleScript, the display kept awake by caffeinate,
/// POSIX signals. The window polls through raylib and swaps whole frames.</summary>
internal sealed class MacDesktop(string home) : DesktopSystem
{
    public MacDesktop() : this(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)) { }

    public override string DataFolder() => Path.Combine(home, "Library", "Application Support", "Tolvane");

    public override string ConfigFolder() => DataFolder();

    public override ProcessStartInfo WebPageStart(string address) => ChildProcess.Start("open", address);

    public override async Task<string?> PickImage(string title) => await ChildProcess.FirstLine(ChooseFileStart(title));

    // The script reads the texts from its arguments, so no text of the game is ever part of the script.
    internal static ProcessStartInfo ChooseFileStart(string title) => ChildProcess.Start("osascript",
        "-e", "on run argv",
        "-e", "POSIX path of (choose file with prompt (item 1 of argv) of type {\"public.png\", \"public.jpeg\"})",
        "-e", "end run", title);

    public override Task<bool> Notify(string application, string title, string body) => ChildProcess.Succeeds(NotificationStart(title, body));

    internal static ProcessStartInfo NotificationStart(string title, string body) => ChildProcess.Start("osascript",
        "-e", "on run argv",
        "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
        "-e", "end run", title, body);

    public override IDisposable KeepScreenAwake(string application, string reason) => new Caffeinate(ChildProcess.TryStart(CaffeinateStart(Environment.ProcessId)));

    /// <summary>Keeps the display awake for as long as this process lives.</summary>
    internal static ProcessStartInfo CaffeinateStart(int processId) => ChildProcess.Start("caffeinate", "-d", "-w", processId.ToString());

    public override IDisposable OnStopRequest(Action flush) => PosixStopSignals.Watch(flush);

    private sealed class Caffeinate(Process? process) : IDisposable
    {
        public void Dispose()
        {
            if (process is { HasExited: false }) process.Kill();
            process?.Dispose();
        }
    }
}
