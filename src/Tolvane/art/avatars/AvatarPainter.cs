/*
 * Draws one catalogue portrait, centred and clipped to a circle. Paint maps the 256-unit design
 * square onto the caller's bounds, paints the backdrop, then hands over to the tiger or person
 * painter. Those painters can thus use fixed coordinates at any output size.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Paints the round player avatars (0..3) and bot portraits (4 on) in code.</summary>
public static class AvatarPainter
{
    public const int PixelSize = 256;

    public static int Count => AvatarCatalogue.Looks.Count;

    public static void Paint(SKCanvas canvas, SKRect bounds, int index)
    {
        float size = Math.Min(bounds.Width, bounds.Height);
        if (size <= 0)
            return;
        // An index outside the catalogue falls back to portrait 0.
        var look = AvatarCatalogue.Looks[index >= 0 && index < Count ? index : 0];

        canvas.Save();
        // Bounds of 300 by 200 give size 200, a left margin of 50 and a scale of 0.78.
        canvas.Translate(bounds.MidX - size / 2, bounds.MidY - size / 2);
        canvas.Scale(size / PixelSize);
        using (var circle = AvatarPaths.Build(b => b.AddCircle(PixelSize / 2f, PixelSize / 2f, PixelSize / 2f)))
            canvas.ClipPath(circle, antialias: true);
        using (var ink = new Ink(canvas))
        {
            AvatarBackdropPainter.Paint(ink, look);
            if (look.Kind == AvatarKind.Tiger)
                AvatarTigerPainter.Paint(ink, look);
            else
                AvatarPersonPainter.Paint(ink, look);
        }
        canvas.Restore();
    }
}
