using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Neck, shoulders and the neckline of the outfit.</summary>
internal static class AvatarBodyPainter
{
    private static readonly SKPath Shoulders = AvatarInk.Shape(
        "M6,262 C8,217 40,195 96,187 L160,187 C216,195 248,217 250,262 Z");
    private static readonly SKPath Neck = AvatarInk.Shape("M108,135 L108,189 Q128,209 148,189 L148,135 Z");
    private static readonly SKPath OpenNeck = AvatarInk.Shape("M108,135 L108,187 L128,221 L148,187 L148,135 Z");
    private static readonly SKPath RoundTrim = AvatarInk.Shape("M104,188 Q128,215 152,188");
    private static readonly SKPath BandCollar = AvatarInk.Shape("M105,184 Q128,202 151,184 L152,193 Q128,213 104,193 Z");
    private static readonly SKPath Placket = AvatarInk.Shape("M128,207 L128,262");
    private static readonly SKPath LeftCollar = AvatarInk.Shape("M104,183 L128,221 L112,231 L94,193 Z");
    private static readonly SKPath RightCollar = AvatarInk.Mirrored(LeftCollar);
    private static readonly SKPath Pallu = AvatarInk.Shape(
        "M152,187 C176,191 204,201 224,217 L196,262 L120,262 C138,233 150,211 152,187 Z");
    private static readonly SKPath PalluBorder = AvatarInk.Shape("M152,187 C150,211 138,233 120,262");
    private static readonly SKPath LeftJacket = AvatarInk.Shape("M-4,262 L-4,222 C24,204 62,194 100,189 L126,231 L126,262 Z");
    private static readonly SKPath RightJacket = AvatarInk.Mirrored(LeftJacket);

    public static void Paint(SKCanvas canvas, AvatarLook look)
    {
        AvatarInk.Fill(canvas, Shoulders, look.Clothes);
        var neckSkin = Tone.Darker(look.Skin, 0.1f);
        var clothesShade = Tone.Darker(look.Clothes, 0.18f);
        switch (look.Outfit)
        {
            case AvatarOutfit.TShirt:
                AvatarInk.Fill(canvas, Neck, neckSkin);
                AvatarInk.Stroke(canvas, RoundTrim, clothesShade, 6);
                break;
            case AvatarOutfit.Kurta:
                PaintKurta(canvas, look, neckSkin);
                break;
            case AvatarOutfit.Shirt:
                AvatarInk.Fill(canvas, OpenNeck, neckSkin);
                AvatarInk.Fill(canvas, LeftCollar, Tone.Lighter(look.Clothes, 0.25f));
                AvatarInk.Fill(canvas, RightCollar, Tone.Lighter(look.Clothes, 0.25f));
                break;
            case AvatarOutfit.Saree:
                AvatarInk.Fill(canvas, Neck, neckSkin);
                AvatarInk.Stroke(canvas, RoundTrim, clothesShade, 5);
                AvatarInk.Fill(canvas, Pallu, look.Accent);
                AvatarInk.Stroke(canvas, PalluBorder, AvatarTones.Gold, 7);
                break;
            case AvatarOutfit.NehruJacket:
                PaintKurta(canvas, look, neckSkin);
                AvatarInk.Fill(canvas, LeftJacket, look.Accent);
                AvatarInk.Fill(canvas, RightJacket, look.Accent);
                break;
        }
    }

    private static void PaintKurta(SKCanvas canvas, AvatarLook look, SKColor neckSkin)
    {
        AvatarInk.Fill(canvas, Neck, neckSkin);
        AvatarInk.Fill(canvas, BandCollar, Tone.Darker(look.Clothes, 0.12f));
        AvatarInk.Stroke(canvas, Placket, Tone.Darker(look.Clothes, 0.15f), 4);
        foreach (float y in new[] { 219f, 235f })
            AvatarInk.Oval(canvas, 128, y, 3.2f, 3.2f, look.Accent);
    }
}
