/*
 * Calls the part painters in a fixed order, where each layer covers the ones before it. Hair and
 * headwear are split into a behind and a front call so that the body and head can go between them.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Stacks the layers of a person portrait, back to front.</summary>
internal static class AvatarPersonPainter
{
    public static void Paint(Ink ink, AvatarLook look)
    {
        ink.Canvas.Save();
        // Enlarges the person by 6% about (128,160), a point that stays put; the backdrop is
        // already painted and keeps its size.
        ink.Canvas.Scale(1.06f, 1.06f, 128, 160);
        AvatarHairPainter.PaintBehind(ink, look);
        AvatarHeadwearPainter.PaintBehind(ink, look);
        AvatarBodyPainter.Paint(ink, look);
        AvatarAccessoryPainter.PaintNecklace(ink, look);
        AvatarHeadPainter.Paint(ink, look);
        AvatarAccessoryPainter.PaintEarrings(ink, look);
        AvatarFacialHairPainter.PaintBeard(ink, look);
        AvatarFacePainter.Paint(ink, look);
        AvatarFacialHairPainter.PaintMoustache(ink, look);
        AvatarAccessoryPainter.PaintMarks(ink, look);
        AvatarHairPainter.PaintFront(ink, look);
        AvatarAccessoryPainter.PaintGlasses(ink, look);
        AvatarHeadwearPainter.PaintFront(ink, look);
        ink.Canvas.Restore();
    }
}
