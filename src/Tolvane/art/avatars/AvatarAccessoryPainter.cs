/*
 * Draws a look's optional extras at fixed canvas coordinates, centred on x 128. The four Paint
 * methods are independent of each other and test look.Has before drawing, so a look without the
 * flag is left untouched. The lenses take their place from AvatarFacePainter's EyeX and EyeY,
 * while the other shapes hold their own numbers.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Jewellery, forehead marks and glasses.</summary>
internal static class AvatarAccessoryPainter
{
    private static readonly SKPath Necklace = AvatarPaths.Shape("M104,191 Q128,223 152,191");
    private static readonly SKPath Tilak = AvatarPaths.Shape("M128,84 L128,100");
    private static readonly SKPath GlassesBridge = AvatarPaths.Shape("M123,116 Q128,112 133,116");

    public static void PaintNecklace(Ink ink, AvatarLook look)
    {
        if (!look.Has(AvatarExtras.Necklace))
            return;
        ink.Stroke(Necklace, AvatarTones.Gold, 4);
        // The cord's curve is lowest at y 207 (the mean of 191 and 223), so a pendant centred on
        // 210 overlaps it.
        ink.Oval(128, 210, 6, 7, AvatarTones.Gold);
        ink.Oval(128, 210, 3, 3.5f, AvatarTones.Vermilion);
    }

    public static void PaintEarrings(Ink ink, AvatarLook look)
    {
        if (!look.Has(AvatarExtras.Earrings))
            return;
        foreach (float x in new[] { 86f, 170f })
        {
            ink.Oval(x, 136, 3, 3, AvatarTones.Gold);
            ink.Oval(x, 145, 5, 6, AvatarTones.Gold);
        }
    }

    public static void PaintMarks(Ink ink, AvatarLook look)
    {
        if (look.Has(AvatarExtras.Bindi))
            ink.Oval(128, 100, 4, 4, AvatarTones.Vermilion);
        if (look.Has(AvatarExtras.Tilak))
            ink.Stroke(Tilak, new SKColor(0xE8, 0x5A, 0x1E), 5);
        if (look.Has(AvatarExtras.NoseStud))
            ink.Oval(135, 132, 2.4f, 2.4f, AvatarTones.Gold);
    }

    public static void PaintGlasses(Ink ink, AvatarLook look)
    {
        if (!look.Has(AvatarExtras.Glasses))
            return;
        var frame = new SKColor(0x3A, 0x2A, 0x28);
        // Lenses follow the eyes: x 111 gives 98 to 124 and x 145 gives 132 to 158. GlassesBridge
        // runs from 123 to 133 to reach both, so it must be changed by hand if EyeX moves.
        foreach (float x in AvatarFacePainter.EyeX)
        {
            using var lens = AvatarPaths.Build(b =>
                b.AddRoundRect(new SKRect(x - 13, AvatarFacePainter.EyeY - 11, x + 13, AvatarFacePainter.EyeY + 10), 8, 8));
            ink.Fill(lens, Tone.Faded(SKColors.White, 0.22f));
            ink.Stroke(lens, frame, 3.5f);
        }
        ink.Stroke(GlassesBridge, frame, 3.5f);
    }
}
