/*
 * Paints the ears, face and blush that the other person layers build on. The ears go first so that
 * the face covers their inner edges.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

internal static class AvatarHeadPainter
{
    /// <summary>
    /// Also used by AvatarFacialHairPainter to trim the stubble, so a new outline changes both.
    /// </summary>
    public static readonly SKPath Face = AvatarPaths.Shape(
        "M86,112 C86,78 104,62 128,62 C152,62 170,78 170,112 C170,146 152,170 128,170 C104,170 86,146 86,112 Z");

    public static void Paint(Ink ink, AvatarLook look)
    {
        var shade = Tone.Darker(look.Skin, 0.14f);
        foreach (float x in new[] { 87f, 169f })
        {
            ink.Oval(x, 120, 10, 14, look.Skin);
            ink.Oval(x, 121, 5, 8, shade);
        }
        ink.Fill(Face, look.Skin);
        var blush = Tone.Faded(new SKColor(0xF0, 0x6A, 0x6A), 0.28f);
        ink.Oval(100, 138, 9, 6, blush);
        ink.Oval(156, 138, 9, 6, blush);
    }
}
