using System.Diagnostics;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Desktop;

/// <summary>The parts of the runtime that differ between the desktops the game runs on: the display check, the window's
/// own events, how a frame reaches the screen, the folders, links, the picture chooser, notifications, the screensaver,
/// the data folder's lock, the stop notice and the heap. Picked once, for the system this process runs on.</summary>
internal abstract class DesktopSystem
{
    public static DesktopSystem Current { get; } = ForThisMachine();

    private static DesktopSystem ForThisMachine() =>
        OperatingSystem.IsWindows() ? new WindowsDesktop() : OperatingSystem.IsMacOS() ? new MacDesktop() : new LinuxDesktop();

    /// <summary>Why no window can be opened; null when there is a display.</summary>
    public virtual string? MissingDisplay() => null;

    /// <summary>The window's button and key events, read so a click shorter than a frame is not lost, and the wait for
    /// them between frames; null where raylib's own polling is used. Asked for once the window is open.</summary>
    public virtual IWindowEvents? WatchWindow() => null;

    /// <summary>How many of the window's pixels stand for one unscaled pixel on its monitor, where windows are sized in
    /// device pixels and the system does not scale them itself.</summary>
    public virtual float WindowScale() => 1;

    /// <summary>Shows part of the back buffer; null where every frame is swapped whole.</summary>
    public virtual SubBufferCopy? OpenSubBufferCopy() => null;

    /// <summary>The folder of the player's data.</summary>
    public abstract string DataFolder();

    /// <summary>The folder of the deployment settings (settings.json).</summary>
    public abstract string ConfigFolder();

    /// <summary>How to open a checked web address in the browser.</summary>
    public abstract ProcessStartInfo WebPageStart(string address);

    /// <summary>The chosen picture's path, "" when cancelled, or null when the system offers no chooser.</summary>
    public abstract Task<string?> PickImage(string title);

    /// <summary>True once the desktop has taken the notification; false where the game shows it itself.</summary>
    public virtual Task<bool> Notify(string application, string title, string body) => Task.FromResult(false);

    /// <summary>Shows a notification from a process a timer started, with no game window, waiting at most
    /// <paramref name="wait"/> for the desktop to take it; true when it was shown.</summary>
    public virtual bool NotifyFromTimer(string application, string title, string body, TimeSpan wait) =>
        DesktopNotifications.NotifyAndWait(application, title, body, wait);

    /// <summary>Keeps the screensaver off until disposed; called and disposed on the frame thread.</summary>
    public abstract IDisposable KeepScreenAwake(string application, string reason);

    /// <summary>Takes the data folder for this process.</summary>
    public virtual DataFolderLock TakeFolderLock(string folder) => UnixFolderLock.Take(folder);

    /// <summary>Runs <paramref name="flush"/> when the process is told to stop (by a signal, a closed console, a logoff).</summary>
    public abstract IDisposable OnStopRequest(Action flush);

    /// <summary>Whether statx can tell a file's type without opening it.</summary>
    public virtual bool HasStatx => false;

    /// <summary>Gives freed heap memory back to the system, where the C library keeps it otherwise.</summary>
    public virtual void TrimHeap() { }

    /// <summary>Pictures' pixels get blocks of their own from the system, given back as soon as they are freed. Left to
    /// itself the C library raises this limit after each large free and serves later pictures from its heaps, which then
    /// hold every round's pictures in scattered pieces it cannot give back.</summary>
    public virtual void GiveLargeBlocksTheirOwnMapping() { }

    /// <summary>Threads share at most <paramref name="heaps"/> C heaps. Left to itself the C library gives each thread
    /// that paints a heap of its own, and every one of them keeps memory long after the painting is done.</summary>
    public virtual void ShareHeapsAmongThreads(int heaps) { }
}
