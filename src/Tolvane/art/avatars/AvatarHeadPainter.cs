using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

internal static class AvatarHeadPainter
{
    public static readonly SKPath Face = AvatarInk.Shape(
        "M86,112 C86,78 104,62 128,62 C152,62 170,78 170,112 C170,146 152,170 128,170 C104,170 86,146 86,112 Z");

    public static void Paint(SKCanvas canvas, AvatarLook look)
    {
        var shade = Tone.Darker(look.Skin, 0.14f);
        foreach (float x in new[] { 87f, 169f })
        {
            AvatarInk.Oval(canvas, x, 120, 10, 14, look.Skin);
            AvatarInk.Oval(canvas, x, 121, 5, 8, shade);
        }
        AvatarInk.Fill(canvas, Face, look.Skin);
        var blush = Tone.Faded(new SKColor(0xF0, 0x6A, 0x6A), 0.28f);
        AvatarInk.Oval(canvas, 100, 138, 9, 6, blush);
        AvatarInk.Oval(canvas, 156, 138, 9, 6, blush);
    }
}
