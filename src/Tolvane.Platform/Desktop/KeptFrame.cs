using Raylib_cs;

namespace Tolvane.Platform.Desktop;

/// <summary>The picture on screen kept in a texture the size of the window, where every frame is swapped whole and the
/// back buffer cannot be trusted after a swap: a frame that changed in one place is drawn into the texture there only,
/// and the texture is copied to the back buffer before the swap.</summary>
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

    /// <summary>Ends the drawing and copies the whole picture, unblended, to the back buffer.</summary>
    public void Show()
    {
        Raylib.EndTextureMode();
        Rlgl.DisableColorBlend();
        var texture = target.Texture;
        // A render texture's rows run bottom-up.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), System.Numerics.Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
