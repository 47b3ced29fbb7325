using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>What the graphics driver allows, asked on the thread that draws once the window's context is current.</summary>
internal static unsafe class GpuLimits
{
    private const int MaxTextureSizeParameter = 0x0D33;

    /// <summary>The longest side, in pixels, of a texture the driver takes; null while it cannot tell.</summary>
    public static int? MaxTextureSide()
    {
        int asked = 0;
        try { glGetIntegerv(MaxTextureSizeParameter, &asked); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
        return asked > 0 ? asked : null;
    }

    [DllImport("libGL.so.1")] private static extern void glGetIntegerv(int parameter, int* value);
}
