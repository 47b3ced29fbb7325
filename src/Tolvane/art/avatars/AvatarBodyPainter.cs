/*
 * Paints the clothed upper body in layers, where later fills cover earlier ones. Paint lays down
 * the shoulders in the clothes colour, then look.Outfit decides which neck opening, collar and
 * overlay go on top. Kurta and NehruJacket share PaintKurta, the jacket adding two front panels
 * over it. The paths are static and reused for every portrait, so they must not be disposed here.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Neck, shoulders and the neckline of the outfit.</summary>
internal static class AvatarBodyPainter
{
    private static readonly SKPath Shoulders = AvatarPaths.Shape(
        "M6,262 C8,217 40,195 96,187 L160,187 C216,195 248,217 250,262 Z");
    private static readonly SKPath Neck = AvatarPaths.Shape("M108,135 L108,189 Q128,209 148,189 L148,135 Z");
    private static readonly SKPath OpenNeck = AvatarPaths.Shape("M108,135 L108,187 L128,221 L148,187 L148,135 Z");
    private static readonly SKPath RoundTrim = AvatarPaths.Shape("M104,188 Q128,215 152,188");
    private static readonly SKPath BandCollar = AvatarPaths.Shape("M105,184 Q128,202 151,184 L152,193 Q128,213 104,193 Z");
    private static readonly SKPath Placket = AvatarPaths.Shape("M128,207 L128,262");
    private static readonly SKPath LeftCollar = AvatarPaths.Shape("M104,183 L128,221 L112,231 L94,193 Z");
    /// <summary>
    /// Static fields initialise in textual order, so LeftCollar has to stay declared above this
    /// line; the same holds for LeftJacket and RightJacket.
    /// </summary>
    private static readonly SKPath RightCollar = AvatarPaths.Mirrored(LeftCollar);
    private static readonly SKPath Pallu = AvatarPaths.Shape(
        "M152,187 C176,191 204,201 224,217 L196,262 L120,262 C138,233 150,211 152,187 Z");
    /// <summary>
    /// Retraces the inner edge of Pallu in reverse, so a change to one curve must be made in the
    /// other.
    /// </summary>
    private static readonly SKPath PalluBorder = AvatarPaths.Shape("M152,187 C150,211 138,233 120,262");
    private static readonly SKPath LeftJacket = AvatarPaths.Shape("M-4,262 L-4,222 C24,204 62,194 100,189 L126,231 L126,262 Z");
    private static readonly SKPath RightJacket = AvatarPaths.Mirrored(LeftJacket);

    public static void Paint(Ink ink, AvatarLook look)
    {
        ink.Fill(Shoulders, look.Clothes);
        var neckSkin = Tone.Darker(look.Skin, 0.1f);
        var clothesShade = Tone.Darker(look.Clothes, 0.18f);
        switch (look.Outfit)
        {
            case AvatarOutfit.TShirt:
                ink.Fill(Neck, neckSkin);
                // Neck's lower edge dips to y 199 and this trim is centred on 201.5 there, so its
                // width of 6 hides the join.
                ink.Stroke(RoundTrim, clothesShade, 6);
                break;
            case AvatarOutfit.Kurta:
                PaintKurta(ink, look, neckSkin);
                break;
            case AvatarOutfit.Shirt:
                ink.Fill(OpenNeck, neckSkin);
                // Both collar tips meet at (128,221), the bottom of OpenNeck's V.
                ink.Fill(LeftCollar, Tone.Lighter(look.Clothes, 0.25f));
                ink.Fill(RightCollar, Tone.Lighter(look.Clothes, 0.25f));
                break;
            case AvatarOutfit.Saree:
                ink.Fill(Neck, neckSkin);
                ink.Stroke(RoundTrim, clothesShade, 5);
                ink.Fill(Pallu, look.Accent);
                ink.Stroke(PalluBorder, AvatarTones.Gold, 7);
                break;
            case AvatarOutfit.NehruJacket:
                PaintKurta(ink, look, neckSkin);
                // The panel stops at x 126, so the kurta's placket on x 128 still shows.
                ink.Fill(LeftJacket, look.Accent);
                ink.Fill(RightJacket, look.Accent);
                break;
        }
    }

    private static void PaintKurta(Ink ink, AvatarLook look, SKColor neckSkin)
    {
        ink.Fill(Neck, neckSkin);
        // At its middle the band spans y 193 to 203, covering the neck's edge at 199; it must
        // follow the neck fill.
        ink.Fill(BandCollar, Tone.Darker(look.Clothes, 0.12f));
        ink.Stroke(Placket, Tone.Darker(look.Clothes, 0.15f), 4);
        foreach (float y in new[] { 219f, 235f })
            ink.Oval(128, y, 3.2f, 3.2f, look.Accent);
    }
}
