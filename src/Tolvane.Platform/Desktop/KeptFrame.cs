using Raylib_cs;
using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>The picture on screen kept in a texture the size of the window, where a swap does not leave the back buffer as
/// it was: a frame that changed in one place is drawn into the texture there only, and the whole texture is copied to
/// the back buffer before the swap.</summary>
internal sealed class KeptFrame : IDisposable
{
    private RenderTexture2D target;

    /// <summary>Starts drawing into the kept picture; false when it was made anew for the window's size, so all of it
    /// must be drawn.</summary>
    public bool Begin(int width, int height)
    {
        bool kept = target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height;
        if (!kept)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(target);
        return kept;
    }

    /// <summary>Ends the drawing and copies the whole picture to the back buffer.</summary>
    public void Show()
    {
        Raylib.EndTextureMode();
        int width = target.Texture.Width, height = target.Texture.Height;
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColourBuffer);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColourBuffer = 0x4000;

    // Raylib-cs binds this one without its rectangles.
    [DllImport("raylib")]
    private static extern void rlBlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
