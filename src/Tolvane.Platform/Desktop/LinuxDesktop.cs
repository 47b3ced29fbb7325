/*
 * Answers the base class's questions for Linux, mostly by passing each to a helper for the X
 * server, D-Bus, a child process or POSIX signals. It holds no state of its own. The heap methods
 * instead call the C library directly and change nothing where it lacks the function.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Desktop;

/// <summary>Linux with X11: the X server's events and sub-buffer copy, the XDG folders, xdg-open, D-Bus services,
/// zenity or kdialog, POSIX signals, statx, malloc_trim and mallopt.</summary>
internal sealed class LinuxDesktop : DesktopSystem
{
    public override string? MissingDisplay() => DisplayProbe.MissingX11();

    public override IWindowEvents? WatchWindow() => X11Events.Open();

    public override SubBufferCopy? OpenSubBufferCopy() => SubBufferCopy.Open();

    /// <summary>$XDG_DATA_HOME/tolvane, else ~/.local/share/tolvane.</summary>
    public override string DataFolder() => XdgFolder.ForApp("XDG_DATA_HOME", ".local/share");

    /// <summary>$XDG_CONFIG_HOME/tolvane, else ~/.config/tolvane.</summary>
    public override string ConfigFolder() => XdgFolder.ForApp("XDG_CONFIG_HOME", ".config");

    public override ProcessStartInfo WebPageStart(string address) => ChildProcess.Start("xdg-open", address);

    /// <summary>
    /// Only null moves on to the dialog programs; "" means cancelled and is returned, so the player
    /// is not asked twice.
    /// </summary>
    public override async Task<string?> PickImage(string title) =>
        await PortalFileChooser.TryPick(title) ?? await DialogFileChooser.TryPick(title);

    public override Task<bool> Notify(string application, string title, string body) => DBusNotifications.Notify(application, title, body);

    public override IDisposable KeepScreenAwake(string application, string reason) => ScreenSaverInhibitor.Start(application, reason);

    public override IDisposable OnStopRequest(Action flush) => PosixStopSignals.Watch(flush);

    public override bool HasStatx => true;

    public override void TrimHeap()
    {
        try { malloc_trim(0); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    public override void GiveLargeBlocksTheirOwnMapping()
    {
        // Setting the threshold by hand also stops glibc from adjusting it. At 131072 bytes, a 256
        // by 256 picture of 4-byte pixels (262144) gets its own mapping, while a 128 by 128 one
        // (65536) stays in the heap.
        try { mallopt(MmapThreshold, LargeBlockBytes); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    public override void ShareHeapsAmongThreads(int heaps)
    {
        // The cap limits the making of new arenas and removes none already made, so it belongs
        // before the painting threads start.
        try { mallopt(ArenaMax, heaps); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private const int MmapThreshold = -3, ArenaMax = -8, LargeBlockBytes = 128 * 1024;

    [DllImport("libc")] private static extern int malloc_trim(nuint pad);
    [DllImport("libc")] private static extern int mallopt(int option, int value);
}
