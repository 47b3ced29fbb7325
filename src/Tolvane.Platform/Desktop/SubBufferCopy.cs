using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>Shows one rectangle of the back buffer in the window (GLX_MESA_copy_sub_buffer) instead of swapping buffers,
/// so the back buffer keeps the whole picture between frames and a frame that changed in one place is drawn and shown
/// only there. Absent (null) where the driver does not offer it.</summary>
internal sealed unsafe class SubBufferCopy
{
    private readonly IntPtr display, drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy;

    private SubBufferCopy(IntPtr display, IntPtr drawable, IntPtr copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy;
    }

    /// <summary>For the window whose GL context is current.</summary>
    public static SubBufferCopy? Open()
    {
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            string extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            var copy = glXGetProcAddressARB("glXCopySubBufferMESA");
            return copy == IntPtr.Zero ? null : new SubBufferCopy(display, drawable, copy);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the rectangle, given in window pixels from the top-left; it flushes the drawing first.</summary>
    public void Show(int x, int y, int width, int height, int windowHeight) => copy(display, drawable, x, windowHeight - (y + height), width, height);

    private const string GL = "libGL.so.1";

    [DllImport(GL)] private static extern IntPtr glXGetCurrentDisplay();
    [DllImport(GL)] private static extern IntPtr glXGetCurrentDrawable();
    [DllImport(GL)] private static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);
    [DllImport(GL)] private static extern IntPtr glXGetProcAddressARB(string name);
    [DllImport("libX11.so.6")] private static extern int XDefaultScreen(IntPtr display);
}
