/*
 * Gathers input and window events over its own connection to the X server, so a loop can sleep
 * until something happens. Open selects raw button and key events on the root window; the first
 * WaitForEvent also looks up this process's window and selects its exposures and shape changes.
 * Events stay queued, keeping HasEvents true and WaitForEvent from sleeping, until Drain empties
 * the queue. Drain returns button changes through its list and window changes through
 * WindowExposed, while key presses serve only to wake the loop.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>The X server's own word on what happened: mouse button presses and releases (XInput2 raw events), so a click
/// whose press and release arrive within one frame is not lost; key presses, and the game window being uncovered or
/// resized, so an idle loop can sleep until one of them comes. Absent (null) where there is no X11 or no XInput2.</summary>
internal sealed unsafe class X11Events : IWindowEvents
{
    private const int GenericEvent = 35, Expose = 12, ConfigureNotify = 22;
    private const int RawKeyPress = 13, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    private const long ExposureMask = 1 << 15, StructureNotifyMask = 1 << 17;
    private const short PollIn = 1;
    /// <summary>
    /// Held in a static field so the delegate is not collected while Xlib holds its function
    /// pointer.
    /// </summary>
    private static readonly XErrorHandler IgnoreErrors = (_, _) => 0;
    private IntPtr display;
    private readonly int opcode;
    /// <summary>
    /// Set at the first wait whether or not a window is found, so the search through the window
    /// tree runs once.
    /// </summary>
    private bool watchingWindow;

    private X11Events(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>Set when the game window was uncovered or changed shape since the last <see cref="Drain"/>.</summary>
    public bool WindowExposed { get; private set; }

    public static X11Events? Open()
    {
        try
        {
            if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }) return null;
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2; // 2.1 and later deliver raw events during the implicit grab of a press
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            // Type 13 is byte 1, bit 5, beside the button press at bit 7, so byte 1 becomes 0xA0;
            // the release is byte 2, bit 0.
            bits[RawKeyPress >> 3] |= 1 << (RawKeyPress & 7);
            var mask = new XIEventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11Events(display, opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Asks for the game window's exposures and shape changes; a window that vanishes during the search is passed over.</summary>
    private void WatchOwnWindow()
    {
        watchingWindow = true;
        // Xlib's default handler ends the process on an error such as a window destroyed between
        // being listed and being queried. The handler is process-wide, so it is replaced only for
        // the search.
        var previous = XSetErrorHandler(IgnoreErrors);
        if (FindOwnWindow(display, XDefaultRootWindow(display), Environment.ProcessId, 3) is IntPtr window)
            XSelectInput(display, window, (IntPtr)(ExposureMask | StructureNotifyMask));
        // XSelectInput is only buffered and its error would come later; the sync brings it in
        // while errors are still ignored. The 0 keeps events already queued.
        XSync(display, 0);
        XSetErrorHandler(previous);
    }

    /// <summary>The top-level window this process opened, found by the process id its toolkit puts on it.</summary>
    private static IntPtr? FindOwnWindow(IntPtr display, IntPtr window, int pid, int depth)
    {
        // With onlyIfExists set, zero means no client has ever created this atom, so no window can
        // carry the property and the search ends.
        IntPtr pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (pidAtom == IntPtr.Zero) return null;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, (IntPtr)6, out _, out int format, out nuint items, out _, out IntPtr data) == 0 && data != IntPtr.Zero)
        {
            // Xlib hands back format 32 items as C longs, 8 bytes each on 64-bit Linux, hence the
            // read through a long pointer.
            bool ours = format == 32 && items == 1 && *(long*)data == pid;
            XFree(data);
            if (ours) return window;
        }
        // Depth counts the levels still to descend: starting at 3 from the root, windows up to
        // three levels below it are checked, which reaches a window that a window manager has put
        // inside a frame. At 0 a window's own id is still compared, but not its children.
        if (depth == 0 || XQueryTree(display, window, out _, out _, out IntPtr children, out uint count) == 0) return null;
        try
        {
            for (uint i = 0; i < count; i++)
                if (FindOwnWindow(display, ((IntPtr*)children)[i], pid, depth - 1) is IntPtr found) return found;
            return null;
        }
        finally
        {
            // Xlib allocates the child list, so it is freed on the early return as well; a window
            // without children gives a null list.
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    /// <summary>True when an event from the X server is waiting to be read.</summary>
    public bool HasEvents => display != IntPtr.Zero && XPending(display) > 0;

    /// <summary>Sleeps until an event from the X server is waiting or the time is up.</summary>
    public void WaitForEvent(TimeSpan timeout)
    {
        if (display == IntPtr.Zero) return;
        // Done before the queue is checked, because the search's round trips to the server can
        // read events into it.
        if (!watchingWindow) WatchOwnWindow();
        // Events Xlib has already read from the socket no longer make it readable, so poll would
        // sleep although they are waiting. XPending also sends buffered requests.
        if (XPending(display) > 0) return;
        var fd = new PollFd { Fd = XConnectionNumber(display), Events = PollIn };
        // Rounded up so that a short wait still sleeps: 0.4 ms becomes 1, where 0 would return at
        // once. The result is not needed, since the caller looks at the queue itself.
        poll(&fd, 1, (int)Math.Ceiling(timeout.TotalMilliseconds));
    }

    /// <summary>Every button change since the last call, in order; notes whether the window was uncovered or resized.</summary>
    public void Drain(List<ButtonChange> into)
    {
        // Cleared before the disposed check, so a flag from an earlier drain does not outlive it.
        WindowExposed = false;
        if (display == IntPtr.Zero) return;
        var ev = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            // Every X event starts with its type as an int, so this can be read before knowing
            // which kind it is. ConfigureNotify also comes when the window is moved, which sets
            // the flag too.
            if (*(int*)ev is Expose or ConfigureNotify) WindowExposed = true;
            var cookie = (XGenericEventCookie*)ev;
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0) continue;
            // Key presses pass through here without being recorded, but their data was fetched as
            // well and must be freed below.
            if (cookie->EventType is RawButtonPress or RawButtonRelease)
            {
                var (x, y) = Pointer();
                into.Add(new ButtonChange(((XIRawEventHead*)cookie->Data)->Detail, cookie->EventType == RawButtonPress, x, y));
            }
            XFreeEventData(display, cookie);
        }
    }

    /// <summary>
    /// Asks the server on each call; the answer is the pointer's position now, not at the moment of
    /// the press.
    /// </summary>
    private (int X, int Y) Pointer()
    {
        XQueryPointer(display, XDefaultRootWindow(display), out _, out _, out int x, out int y, out _, out _, out _);
        return (x, y);
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    /// <summary>
    /// Laid out as the C library's pollfd; the kernel writes Returned, which must keep its place
    /// though nothing here reads it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    private const string X11 = "libX11.so.6", Xi = "libXi.so.6";

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* ev);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XGetEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport(X11)] private static extern int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);
    private delegate int XErrorHandler(IntPtr display, IntPtr error);

    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(XErrorHandler handler);
    /// <summary>
    /// Takes the pointer the other overload returned, so a handler set by other code is put back
    /// unchanged; zero restores Xlib's default.
    /// </summary>
    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(IntPtr handler);
    [DllImport(X11)] private static extern int XSync(IntPtr display, int discard);
    [DllImport(X11)] private static extern int XConnectionNumber(IntPtr display);
    [DllImport(X11)] private static extern int XSelectInput(IntPtr display, IntPtr window, IntPtr mask);
    [DllImport(X11)] private static extern IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);
    [DllImport(X11)] private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length, int delete,
        IntPtr type, out IntPtr actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport("libc", SetLastError = true)] private static extern int poll(PollFd* fds, nuint count, int timeout);
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}
