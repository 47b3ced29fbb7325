using Raylib_cs;

namespace Tolvane.Platform.Desktop;

/// <summary>Whether a swap leaves the back buffer holding the frame it showed, so the next frame may be drawn only where
/// it changed. Windows promises neither way (the window's pixel format says nothing of it), so two frames of slightly
/// different colours are shown and the back buffer is read: it holds the second when the swap copies.</summary>
internal static unsafe class SwapProbe
{
    private static readonly Color First = RaylibHost.Backdrop, Second = new(First.R + 1, First.G + 1, First.B + 1, 255);

    public static bool BackBufferKept()
    {
        Show(First);
        Show(Second);
        byte* pixel = Rlgl.ReadScreenPixels(1, 1);
        bool kept = pixel[0] == Second.R && pixel[1] == Second.G && pixel[2] == Second.B;
        Raylib.MemFree(pixel);
        return kept;
    }

    private static void Show(Color colour)
    {
        Raylib.ClearBackground(colour);
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }
}
