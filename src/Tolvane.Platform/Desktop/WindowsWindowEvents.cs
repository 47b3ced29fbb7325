using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>The game window's mouse-button messages, seen before raylib's window procedure takes them: raylib keeps only
/// each button's state at the end of a poll, so a press and its release taken in the same poll would be lost. The wait
/// between frames sleeps until a key or a button message is queued. The window's WM_ENDSESSION runs the stop notice.</summary>
internal sealed class WindowsWindowEvents : IWindowEvents
{
    private const int WindowProcedure = -4;
    private const uint EndSession = 0x0016, LeftDown = 0x0201, LeftUp = 0x0202, ExtraDown = 0x020B, ExtraUp = 0x020C;
    private const int BackButton = 1, LeftButtonNumber = 1, BackButtonNumber = 8;
    private const uint KeyInput = 0x0001, ButtonInput = 0x0004, InputAvailable = 0x0004;

    private readonly IntPtr window;
    private readonly IntPtr previous;
    private readonly Procedure procedure;
    private readonly Action sessionEnding;
    private readonly List<ButtonChange> changes = [];

    private delegate nint Procedure(IntPtr window, uint message, nint wParam, nint lParam);

    private WindowsWindowEvents(IntPtr window, Action sessionEnding)
    {
        this.window = window;
        this.sessionEnding = sessionEnding;
        procedure = OnMessage;
        previous = SetWindowLongPtrW(window, WindowProcedure, Marshal.GetFunctionPointerForDelegate(procedure));
    }

    /// <summary>For the game window; null when its window procedure cannot be reached.</summary>
    public static WindowsWindowEvents? Open(IntPtr window, Action sessionEnding)
    {
        if (window == IntPtr.Zero) return null;
        var events = new WindowsWindowEvents(window, sessionEnding);
        return events.previous == IntPtr.Zero ? null : events;
    }

    public bool WindowExposed => false;

    public bool HasEvents => GetQueueStatus(KeyInput | ButtonInput) >> 16 != 0;

    public void WaitForEvent(TimeSpan timeout) =>
        MsgWaitForMultipleObjectsEx(0, IntPtr.Zero, (uint)Math.Ceiling(timeout.TotalMilliseconds), KeyInput | ButtonInput, InputAvailable);

    public void Drain(List<ButtonChange> into)
    {
        into.AddRange(changes);
        changes.Clear();
    }

    private nint OnMessage(IntPtr hwnd, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftDown or LeftUp:
                Note(LeftButtonNumber, message == LeftDown, lParam);
                break;
            case (ExtraDown or ExtraUp) when (wParam >> 16 & 0xFFFF) == BackButton:
                Note(BackButtonNumber, message == ExtraDown, lParam);
                break;
            case EndSession when wParam != 0:
                sessionEnding();
                break;
        }
        return CallWindowProcW(previous, hwnd, message, wParam, lParam);
    }

    /// <summary>The message gives the pointer in the window; the change is kept in screen pixels, as the host reads them.</summary>
    private void Note(int button, bool down, nint lParam)
    {
        var point = new Point { X = (short)(lParam & 0xFFFF), Y = (short)(lParam >> 16 & 0xFFFF) };
        ClientToScreen(window, ref point);
        changes.Add(new ButtonChange(button, down, point.X, point.Y));
    }

    public void Dispose() => SetWindowLongPtrW(window, WindowProcedure, previous);

    [StructLayout(LayoutKind.Sequential)]
    private struct Point
    {
        public int X;
        public int Y;
    }

    [DllImport("user32")] private static extern IntPtr SetWindowLongPtrW(IntPtr window, int index, IntPtr value);
    [DllImport("user32")] private static extern nint CallWindowProcW(IntPtr previous, IntPtr window, uint message, nint wParam, nint lParam);
    [DllImport("user32")] private static extern int ClientToScreen(IntPtr window, ref Point point);
    [DllImport("user32")] private static extern uint GetQueueStatus(uint flags);
    [DllImport("user32")] private static extern uint MsgWaitForMultipleObjectsEx(uint count, IntPtr handles, uint milliseconds, uint wakeMask, uint flags);
}
