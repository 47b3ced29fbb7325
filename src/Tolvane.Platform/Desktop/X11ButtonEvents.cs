/*
 * Collects mouse button changes over its own connection to the X server. Open connects, checks
 * that XInput2 is there and selects raw button events on the root window; from then on they queue
 * on the connection until Drain turns them into ButtonChange records. The event supplies the
 * button and direction, while the position is asked of the server during the drain. Dispose closes
 * the connection, after which Drain adds nothing.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>Mouse button presses and releases as the X server sends them (XInput2 raw events), so a click whose press and
/// release arrive within one frame is not lost. Absent (null) where there is no X11 or no XInput2.</summary>
internal sealed unsafe class X11ButtonEvents : IDisposable
{
    private const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    /// <summary>
    /// Zero once disposed; Drain and Dispose test it so that a closed connection is not handed to
    /// Xlib again.
    /// </summary>
    private IntPtr display;
    /// <summary>
    /// The server assigns this number to XInput at run time; Drain compares it to tell XInput's
    /// generic events from those of other extensions.
    /// </summary>
    private readonly int opcode;

    private X11ButtonEvents(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>A button went down (true) or up (false) with the pointer at X, Y on the screen; button 1 is the left one.</summary>
    public readonly record struct ButtonChange(int Button, bool Down, int X, int Y);

    public static X11ButtonEvents? Open()
    {
        try
        {
            if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }) return null;
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2; // 2.1 and later deliver raw events during the implicit grab of a press
            // The two results read opposite ways: XQueryExtension gives 0 when the extension is
            // absent, XIQueryVersion gives 0 on success.
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[4];
            // The mask has one bit per event type: 15 falls in byte 1, bit 7, and 16 in byte 2,
            // bit 0, so four bytes are enough.
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var mask = new XIEventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11ButtonEvents(display, opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing libX11 or libXi shows only at the first call into it, and counts as having
            // no X11.
            return null;
        }
    }

    /// <summary>Every button change since the last call, in order.</summary>
    public void Drain(List<ButtonChange> into)
    {
        if (display == IntPtr.Zero) return;
        // XNextEvent fills a whole XEvent, which is 24 C longs: 192 bytes on 64-bit Linux.
        var ev = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            var cookie = (XGenericEventCookie*)ev;
            // The type is tested before the cookie's other fields, which mean something only in a
            // generic event. When XGetEventData gives 0 no data was fetched, so skipping the free
            // is right.
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0) continue;
            if (cookie->EventType is RawButtonPress or RawButtonRelease)
            {
                var (x, y) = Pointer();
                into.Add(new ButtonChange(((XIRawEventHead*)cookie->Data)->Detail, cookie->EventType == RawButtonPress, x, y));
            }
            XFreeEventData(display, cookie);
        }
    }

    /// <summary>
    /// Raw events carry no screen position, so this is where the pointer stands at the time of the
    /// drain; changes read in one drain can share it.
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

    /// <summary>
    /// The leading fields of XInput2's raw event, in its order, down to Detail, which holds the
    /// button number.
    /// </summary>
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
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}
