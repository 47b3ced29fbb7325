/*
 * Draws an avatar's facial features in one fixed coordinate space, taking colours, expression and
 * extras from an AvatarLook. Paint runs back to front: optional age lines, eyes, brows, nose,
 * mouth. Features with a constant shape are parsed once into static paths and reused, while brows
 * and beaming eyes are built around each EyeX and disposed after the stroke.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Eyes, brows, nose, cheeks and mouth.</summary>
internal static class AvatarFacePainter
{
    public const float EyeY = 117;
    /// <summary>
    /// The eyes stand 17 either side of x = 128, the middle line on which the fixed nose and mouth
    /// paths are drawn too, so moving the face means editing those paths as well.
    /// </summary>
    public static readonly ImmutableArray<float> EyeX = [111, 145];

    private static readonly SKPath Nose = AvatarPaths.Shape("M124,134 Q128,138 132,134");
    private static readonly SKPath SmileLine = AvatarPaths.Shape("M114,148 Q128,160 142,148");
    private static readonly SKPath GentleLine = AvatarPaths.Shape("M118,150 Q128,157 138,150");
    private static readonly SKPath OpenMouth = AvatarPaths.Shape("M111,146 Q128,150 145,146 Q142,166 128,166 Q114,166 111,146 Z");
    private static readonly SKPath Teeth = AvatarPaths.Shape("M113,147 Q128,151 143,147 L142,152 Q128,155 114,152 Z");
    private static readonly SKPath Tongue = AvatarPaths.Shape("M118,162 Q128,154 138,162 Q133,166 128,166 Q123,166 118,162 Z");
    private static readonly SKPath AgeLines = AvatarPaths.Shape(
        "M94,112 Q92,118 95,123 M162,112 Q164,118 161,123 M108,142 Q106,150 110,156 M148,142 Q150,150 146,156 M114,84 Q128,80 142,84");

    public static void Paint(Ink ink, AvatarLook look)
    {
        var shade = Tone.Darker(look.Skin, 0.2f);
        if (look.Has(AvatarExtras.AgeLines))
            ink.Stroke(AgeLines, shade, 2.2f);

        PaintEyes(ink, look);
        PaintBrows(ink, look);
        ink.Stroke(Nose, shade, 3.5f);
        PaintMouth(ink, look);
    }

    private static void PaintEyes(Ink ink, AvatarLook look)
    {
        foreach (float x in EyeX)
        {
            if (look.Expression == AvatarExpression.Beam)
            {
                // For x = 111 the path is M104,119 Q111,110 118,119, an arch that peaks at y
                // 114.5. It replaces the round eye and its highlight.
                using var arc = AvatarPaths.Shape($"M{x - 7},{EyeY + 2} Q{x},{EyeY - 7} {x + 7},{EyeY + 2}");
                ink.Stroke(arc, AvatarTones.Ink, 4);
                continue;
            }
            ink.Oval(x, EyeY, 5.5f, 6.5f, AvatarTones.Ink);
            ink.Oval(x + 1.8f, EyeY - 2.2f, 2f, 2f, SKColors.White);
        }
    }

    private static void PaintBrows(Ink ink, AvatarLook look)
    {
        var colour = Tone.Mix(look.Hair, look.Skin, 0.15f);
        foreach (float x in EyeX)
        {
            using var brow = AvatarPaths.Shape($"M{x - 9},{EyeY - 12} Q{x},{EyeY - 18} {x + 9},{EyeY - 13}");
            ink.Stroke(brow, colour, 4.5f);
        }
    }

    private static void PaintMouth(Ink ink, AvatarLook look)
    {
        switch (look.Expression)
        {
            case AvatarExpression.Gentle:
                ink.Stroke(GentleLine, AvatarTones.Lips, 4);
                break;
            case AvatarExpression.Smile:
                ink.Stroke(SmileLine, AvatarTones.Lips, 4.5f);
                break;
            // Beam lands here, as does any value other than Gentle and Smile. The dark mouth must
            // be filled first, or it would cover the tongue and teeth.
            default:
                ink.Fill(OpenMouth, new SKColor(0x5A, 0x1E, 0x22));
                ink.Fill(Tongue, new SKColor(0xE0, 0x6A, 0x70));
                ink.Fill(Teeth, SKColors.White);
                break;
        }
    }
}
