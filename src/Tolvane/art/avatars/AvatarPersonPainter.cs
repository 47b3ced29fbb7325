using SkiaSharp;

namespace Tolvane.Art.Avatars;

/// <summary>Stacks the layers of a person portrait, back to front.</summary>
internal static class AvatarPersonPainter
{
    public static void Paint(SKCanvas canvas, AvatarLook look)
    {
        canvas.Save();
        canvas.Scale(1.06f, 1.06f, 128, 160);
        AvatarHairPainter.PaintBehind(canvas, look);
        AvatarHeadwearPainter.PaintBehind(canvas, look);
        AvatarBodyPainter.Paint(canvas, look);
        AvatarAccessoryPainter.PaintNecklace(canvas, look);
        AvatarHeadPainter.Paint(canvas, look);
        AvatarAccessoryPainter.PaintEarrings(canvas, look);
        AvatarFacialHairPainter.PaintBeard(canvas, look);
        AvatarFacePainter.Paint(canvas, look);
        AvatarFacialHairPainter.PaintMoustache(canvas, look);
        AvatarAccessoryPainter.PaintMarks(canvas, look);
        AvatarHairPainter.PaintFront(canvas, look);
        AvatarAccessoryPainter.PaintGlasses(canvas, look);
        AvatarHeadwearPainter.PaintFront(canvas, look);
        canvas.Restore();
    }
}
