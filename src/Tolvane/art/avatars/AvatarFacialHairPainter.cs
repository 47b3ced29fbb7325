/*
 * Paints a portrait's beard and moustache from fixed outlines in the 256-unit avatar square.
 * AvatarPersonPainter calls PaintBeard before the face features and PaintMoustache after them, so
 * the features lie over the beard and the moustache lies over the features. The paths are built
 * once and shared by later calls.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

internal static class AvatarFacialHairPainter
{
    private static readonly SKPath Beard = BeardShape();
    /// <summary>
    /// Static fields initialise in textual order, so Beard must stay above this line. The
    /// intersection cuts off what hangs below the chin: the beard reaches y 188, the face only y
    /// 170.
    /// </summary>
    private static readonly SKPath Stubble = Beard.Op(AvatarHeadPainter.Face, SKPathOp.Intersect);
    private static readonly SKPath NeatMoustache = AvatarPaths.Shape(
        "M128,140 C120,136 110,138 106,146 C114,144 122,146 128,144 C134,146 142,144 150,146 C146,138 136,136 128,140 Z");
    private static readonly SKPath Handlebar = AvatarPaths.Shape(
        "M128,139 C118,134 106,136 100,144 C96,150 90,150 88,144 C88,154 100,156 108,148 C116,144 122,145 128,144 " +
        "C134,145 140,144 148,148 C156,156 168,154 168,144 C166,150 160,150 156,144 C150,136 138,134 128,139 Z");

    public static void PaintBeard(Ink ink, AvatarLook look)
    {
        if (look.Beard == AvatarBeard.None)
            return;
        if (look.Beard == AvatarBeard.Stubble)
            ink.Fill(Stubble, Tone.Faded(Tone.Mix(look.Hair, look.Skin, 0.3f), 0.5f));
        else
            ink.Fill(Beard, look.Hair);
    }

    public static void PaintMoustache(Ink ink, AvatarLook look)
    {
        var shape = look.Moustache switch
        {
            AvatarMoustache.Neat => NeatMoustache,
            AvatarMoustache.Handlebar => Handlebar,
            _ => null,
        };
        if (shape != null)
            ink.Fill(shape, look.Hair);
    }

    private static SKPath BeardShape()
    {
        using var jaw = AvatarPaths.Shape(
            "M86,112 C86,160 104,188 128,188 C152,188 170,160 170,112 L164,112 C162,132 154,140 142,140 " +
            "C136,138 120,138 114,140 C102,140 94,132 92,112 Z");
        // Cuts an opening from x 112 to 144 and y 142 to 162, so skin shows there.
        using var mouth = AvatarPaths.Build(b => b.AddOval(new SKRect(112, 142, 144, 162)));
        return jaw.Op(mouth, SKPathOp.Difference);
    }
}
