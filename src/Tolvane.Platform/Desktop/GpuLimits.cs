using System.Runtime.InteropServices;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Desktop;

/// <summary>What the graphics driver allows, asked on the thread that draws once the window's context is current, and
/// remembered for the rest of the process.</summary>
internal static unsafe class GpuLimits
{
    private const int MaxTextureSizeParameter = 0x0D33;

    private static readonly delegate* unmanaged<int, int*, void> getInteger = FindGetInteger();
    private static int maxTextureSide;

    [ResetsClassState] private static void ResetClassState() => maxTextureSide = 0;

    /// <summary>The longest side, in pixels, of a texture the driver takes; null while it cannot tell (no GL library,
    /// or no context current yet).</summary>
    public static int? MaxTextureSide()
    {
        if (maxTextureSide == 0 && getInteger != null)
        {
            int asked = 0;
            getInteger(MaxTextureSizeParameter, &asked);
            maxTextureSide = Math.Max(0, asked);
        }
        return maxTextureSide > 0 ? maxTextureSide : null;
    }

    private static delegate* unmanaged<int, int*, void> FindGetInteger() =>
        NativeLibrary.TryLoad(GlLibrary(), out var library) && NativeLibrary.TryGetExport(library, "glGetIntegerv", out var export)
            ? (delegate* unmanaged<int, int*, void>)export
            : null;

    private static string GlLibrary() =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
