using System.Runtime.InteropServices;

namespace Tolvane.Bench;

/// <summary>A connection of its own to the X server, as another program on the desktop would have: finds a process's
/// window, reads what the window shows and clicks on it through XTest, the way a real mouse does.</summary>
internal sealed unsafe class XClient : IDisposable
{
    private static readonly XErrorHandler IgnoreErrors = (_, _) => 0;
    private readonly IntPtr display;
    private readonly IntPtr root;

    private XClient(IntPtr display)
    {
        this.display = display;
        root = XDefaultRootWindow(display);
        // A window that is not mapped yet, or has just gone, is an answer, not a failure.
        XSetErrorHandler(IgnoreErrors);
    }

    /// <summary>Connects to the display; a busy server may turn a connection away for a moment.</summary>
    public static XClient Open()
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            if (XOpenDisplay(IntPtr.Zero) is var display && display != IntPtr.Zero) return new XClient(display);
            Thread.Sleep(100);
        }
        throw new InvalidOperationException("no X display");
    }

    /// <summary>The top-level window carrying the process id, once it is mapped and shows something.</summary>
    public IntPtr? FindWindow(int pid)
    {
        IntPtr atom = XInternAtom(display, "_NET_WM_PID", 1);
        if (atom == IntPtr.Zero || XQueryTree(display, root, out _, out _, out IntPtr children, out uint count) == 0) return null;
        try
        {
            for (uint i = 0; i < count; i++)
            {
                var window = ((IntPtr*)children)[i];
                if (XGetWindowProperty(display, window, atom, 0, 1, 0, (IntPtr)6, out _, out int format, out nuint items, out _, out IntPtr data) != 0 || data == IntPtr.Zero) continue;
                bool ours = format == 32 && items == 1 && *(long*)data == pid;
                XFree(data);
                if (ours) return window;
            }
            return null;
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    /// <summary>The window's pixels (0xRRGGBB), row by row; null while it cannot be read (not mapped yet).</summary>
    public Picture? Read(IntPtr window)
    {
        if (XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) == 0 || width == 0) return null;
        var image = (XImageHead*)XGetImage(display, window, 0, 0, width, height, ~0UL, ZPixmap);
        if (image == null) return null;
        try
        {
            if (image->BitsPerPixel != 32) return null;
            var pixels = new int[width * height];
            for (int y = 0; y < height; y++)
                new ReadOnlySpan<int>(image->Data + y * image->BytesPerLine, (int)width).CopyTo(pixels.AsSpan(y * (int)width, (int)width));
            return new Picture((int)width, (int)height, pixels);
        }
        finally
        {
            XDestroyImage((IntPtr)image);
        }
    }

    /// <summary>Moves the pointer to the window's pixel and presses and releases the left button there.</summary>
    public void Click(IntPtr window, int x, int y)
    {
        XTranslateCoordinates(display, window, root, x, y, out int rootX, out int rootY, out _);
        XTestFakeMotionEvent(display, -1, rootX, rootY, 0);
        XTestFakeButtonEvent(display, 1, 1, 0);
        XTestFakeButtonEvent(display, 1, 0, 0);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>A window's content at one moment.</summary>
    public sealed record Picture(int Width, int Height, int[] Pixels)
    {
        /// <summary>The share of pixels that differ from <paramref name="other"/> by more than a little in any channel.</summary>
        public double DifferenceFrom(Picture other)
        {
            if (other.Width != Width || other.Height != Height) return 1;
            int differ = 0;
            for (int i = 0; i < Pixels.Length; i++)
            {
                int a = Pixels[i], b = other.Pixels[i];
                if (a == b) continue;
                if (Math.Abs((a & 0xFF) - (b & 0xFF)) > 8 || Math.Abs((a >> 8 & 0xFF) - (b >> 8 & 0xFF)) > 8 || Math.Abs((a >> 16 & 0xFF) - (b >> 16 & 0xFF)) > 8) differ++;
            }
            return differ / (double)Pixels.Length;
        }

        /// <summary>One colour all over, as a window is before its first frame.</summary>
        public bool Blank
        {
            get
            {
                for (int y = 0; y < Height; y += Height / 8 + 1)
                    for (int x = 0; x < Width; x += Width / 8 + 1)
                        if (At(x, y) != At(0, 0)) return false;
                return true;
            }
        }

        public int At(int x, int y) => Pixels[y * Width + x] & 0xFFFFFF;
    }

    private const int ZPixmap = 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct XImageHead
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    private delegate int XErrorHandler(IntPtr display, IntPtr error);

    private const string X11 = "libX11.so.6", Xtst = "libXtst.so.6";
    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(XErrorHandler handler);
    [DllImport(X11)] private static extern IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length, int delete,
        IntPtr type, out IntPtr actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(X11)] private static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);
    [DllImport(X11)] private static extern IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);
    [DllImport(X11)] private static extern int XDestroyImage(IntPtr image);
    [DllImport(X11)] private static extern int XTranslateCoordinates(IntPtr display, IntPtr from, IntPtr to, int x, int y, out int toX, out int toY, out IntPtr child);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(Xtst)] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
    [DllImport(Xtst)] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int press, nuint delay);
}
