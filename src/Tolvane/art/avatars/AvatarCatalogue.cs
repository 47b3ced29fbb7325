/*
 * Holds the table of portraits as plain data, with no drawing or selection logic. An entry is an
 * AvatarLook whose properties steer the painters: AvatarBackdropPainter reads Backdrop and
 * Pattern, AvatarBodyPainter reads Outfit, Clothes, Accent and Skin, AvatarFacePainter reads Skin,
 * Hair, Expression and Extras, and AvatarAccessoryPainter reads Extras. Colours come either from
 * the named tones brought in by the static using of AvatarTones or from Hex, which turns a
 * six-digit RGB literal into an opaque colour. The list is built once, when the class is
 * initialised, and the same AvatarLook objects are handed to every reader.
 */
using SkiaSharp;
using static Tolvane.Art.Avatars.AvatarTones;

namespace Tolvane.Art.Avatars;

/// <summary>The portraits in order: the player's four avatars, then the bots.</summary>
internal static class AvatarCatalogue
{
    /// <summary>
    /// Position is what tells entries apart, since none of them sets a name or an id. Indexes 0 to
    /// 3 are the player's choices and 4 to 23 are the bots, 24 in all. Inserting, removing or
    /// reordering an entry changes which portrait the later indexes give, and a fifth player's
    /// choice would push every bot up by one; a new bot added at the end moves nothing. An index
    /// outside the range throws. Properties left out of an entry keep AvatarLook's own defaults:
    /// the tiger, at index 3, sets Kind and its colours but no outfit, hair style or expression.
    /// </summary>
    public static readonly IReadOnlyList<AvatarLook> Looks =
    [
        // The player's choices.
        new()
        {
            // Traced through the painters, this look gets a glow around 0x8FC8F0 with twelve white
            // rays, then shoulders in 0xE8503A. TShirt adds a neck in Honey darkened by 0.1 and a
            // round trim in the clothes colour darkened by 0.18. Grin gives oval eyes and the open
            // mouth. Accent is left out because the TShirt case does not read it, whereas Kurta
            // uses it for the buttons, Saree for the pallu and NehruJacket for buttons and panels.
            // Hair is left out too, yet its default still matters, because the brows are mixed
            // from it. The next entry's Bindi and Earrings combine as 1 | 8 = 9.
            Backdrop = Hex(0x8FC8F0), Pattern = AvatarBackdropPattern.Rays, Skin = Honey, HairStyle = AvatarHair.Quiff,
            Outfit = AvatarOutfit.TShirt, Clothes = Hex(0xE8503A), Expression = AvatarExpression.Grin,
        },
        new()
        {
            Backdrop = Hex(0xF6B8C8), Pattern = AvatarBackdropPattern.Rays, Skin = Wheat, HairStyle = AvatarHair.Long,
            Outfit = AvatarOutfit.TShirt, Clothes = Hex(0x2E9E8C), Expression = AvatarExpression.Grin,
            Extras = AvatarExtras.Bindi | AvatarExtras.Earrings,
        },
        new()
        {
            Backdrop = Hex(0xF8D878), Pattern = AvatarBackdropPattern.Rays, Skin = Tan, Hair = WhiteHair, HairStyle = AvatarHair.Bald,
            Outfit = AvatarOutfit.NehruJacket, Clothes = Hex(0xF4EEE0), Accent = Hex(0x3A5C9A),
            Moustache = AvatarMoustache.Neat, Expression = AvatarExpression.Beam, Extras = AvatarExtras.Glasses | AvatarExtras.AgeLines,
        },
        new()
        {
            Kind = AvatarKind.Tiger, Backdrop = Hex(0x9ADBA8), Pattern = AvatarBackdropPattern.Rays,
            Skin = Hex(0xF28C28), Hair = Hex(0x2E1E1A), Clothes = Hex(0xE03C3C),
        },

        // The bots.
        new()
        {
            Backdrop = Hex(0xB8D8F4), Skin = Tan, HairStyle = AvatarHair.Short, Headwear = AvatarHeadwear.Turban,
            HeadwearColour = Hex(0xF08A24), Outfit = AvatarOutfit.Kurta, Clothes = Hex(0x3A64B0),
            Beard = AvatarBeard.Full, Moustache = AvatarMoustache.Neat, Expression = AvatarExpression.Smile,
        },
        new()
        {
            Backdrop = Hex(0xE8C8F0), Pattern = AvatarBackdropPattern.Dots, Skin = Honey, Hair = GreyHair, HairStyle = AvatarHair.Bun,
            Outfit = AvatarOutfit.Saree, Clothes = Hex(0x9A2A48), Accent = Hex(0xC8405E), Expression = AvatarExpression.Beam,
            Extras = AvatarExtras.Bindi | AvatarExtras.Glasses | AvatarExtras.AgeLines | AvatarExtras.Earrings,
        },
        new()
        {
            Backdrop = Hex(0xC8EAD0), Pattern = AvatarBackdropPattern.Rings, Skin = Wheat, HairStyle = AvatarHair.Long,
            Headwear = AvatarHeadwear.Dupatta, HeadwearColour = Hex(0xF27AA0), Accent = AvatarTones.Gold, Outfit = AvatarOutfit.Kurta,
            Clothes = Hex(0x3E9A5A), Expression = AvatarExpression.Smile, Extras = AvatarExtras.NoseStud | AvatarExtras.Bindi,
        },
        new()
        {
            Backdrop = Hex(0xFCD8A8), Skin = Brown, HairStyle = AvatarHair.Short, Headwear = AvatarHeadwear.Cap,
            HeadwearColour = Hex(0x2C60C8), Accent = Hex(0xF8D040), Outfit = AvatarOutfit.TShirt, Clothes = Hex(0xF0C030),
            Expression = AvatarExpression.Grin,
        },
        new()
        {
            Backdrop = Hex(0xD8E4B0), Pattern = AvatarBackdropPattern.Rings, Skin = Honey, Hair = WhiteHair, HairStyle = AvatarHair.Bald,
            Outfit = AvatarOutfit.Kurta, Clothes = Hex(0xF2E6C8), Accent = Hex(0xC89030), Moustache = AvatarMoustache.Handlebar,
            Expression = AvatarExpression.Smile, Extras = AvatarExtras.Tilak | AvatarExtras.AgeLines,
        },
        new()
        {
            Backdrop = Hex(0xA8E0E0), Skin = Fair, Hair = DarkBrownHair, HairStyle = AvatarHair.Bob,
            Outfit = AvatarOutfit.Shirt, Clothes = Hex(0x7A4AB8), Expression = AvatarExpression.Smile,
            Extras = AvatarExtras.Glasses | AvatarExtras.Earrings,
        },
        new()
        {
            Backdrop = Hex(0xF4C0A8), Pattern = AvatarBackdropPattern.Dots, Skin = Tan, HairStyle = AvatarHair.SidePart,
            Outfit = AvatarOutfit.Shirt, Clothes = Hex(0x4A7AB0), Beard = AvatarBeard.Stubble, Expression = AvatarExpression.Grin,
        },
        new()
        {
            Backdrop = Hex(0xFFE6A0), Skin = Deep, HairStyle = AvatarHair.Braids, Accent = Hex(0xE83A6A),
            Outfit = AvatarOutfit.TShirt, Clothes = Hex(0xE8607A), Expression = AvatarExpression.Beam, Extras = AvatarExtras.Bindi,
        },
        new()
        {
            Backdrop = Hex(0xC0D0F4), Pattern = AvatarBackdropPattern.Rings, Skin = Brown, Hair = GreyHair, HairStyle = AvatarHair.Short,
            Headwear = AvatarHeadwear.Topi, HeadwearColour = Hex(0xFAFAF4), Outfit = AvatarOutfit.Kurta, Clothes = Hex(0xF8F4EA),
            Accent = Hex(0xB8B0A0), Moustache = AvatarMoustache.Neat, Expression = AvatarExpression.Gentle,
            Extras = AvatarExtras.Glasses | AvatarExtras.AgeLines,
        },
        new()
        {
            Backdrop = Hex(0xF8C8D8), Skin = Honey, Hair = HennaHair, HairStyle = AvatarHair.Curly,
            Outfit = AvatarOutfit.TShirt, Clothes = Hex(0x5A3AA0), Expression = AvatarExpression.Grin, Extras = AvatarExtras.Earrings,
        },
        new()
        {
            Backdrop = Hex(0xFCE0B0), Pattern = AvatarBackdropPattern.Rays, Skin = Tan, Headwear = AvatarHeadwear.Pheta,
            HeadwearColour = Hex(0xE03A3A), Accent = Hex(0xF8C040), Outfit = AvatarOutfit.Kurta, Clothes = Hex(0xF4F0E4),
            Moustache = AvatarMoustache.Handlebar, Expression = AvatarExpression.Smile,
        },
        new()
        {
            Backdrop = Hex(0xD0E8C0), Skin = Wheat, Hair = GreyHair, HairStyle = AvatarHair.Bun, Headwear = AvatarHeadwear.Dupatta,
            HeadwearColour = Hex(0xF4F2EC), Accent = Hex(0x4AA0D8), Outfit = AvatarOutfit.Kurta, Clothes = Hex(0x8AB8E0),
            Expression = AvatarExpression.Beam, Extras = AvatarExtras.Glasses | AvatarExtras.AgeLines,
        },
        new()
        {
            Backdrop = Hex(0xB0DCC8), Pattern = AvatarBackdropPattern.Dots, Skin = Deep, HairStyle = AvatarHair.Curly,
            Outfit = AvatarOutfit.TShirt, Clothes = Hex(0x3A9A58), Beard = AvatarBeard.Full, Moustache = AvatarMoustache.Neat,
            Expression = AvatarExpression.Grin,
        },
        new()
        {
            Backdrop = Hex(0xFCD0B8), Skin = Honey, HairStyle = AvatarHair.Bun, Outfit = AvatarOutfit.Saree,
            Clothes = Hex(0xE07A20), Accent = Hex(0xF0A030), Expression = AvatarExpression.Smile,
            Extras = AvatarExtras.Bindi | AvatarExtras.Necklace | AvatarExtras.Earrings,
        },
        new()
        {
            Backdrop = Hex(0xC8D8E8), Pattern = AvatarBackdropPattern.Rings, Skin = Fair, Hair = GreyHair, HairStyle = AvatarHair.SidePart,
            Outfit = AvatarOutfit.Shirt, Clothes = Hex(0x2A4A7A), Expression = AvatarExpression.Gentle,
            Extras = AvatarExtras.Glasses | AvatarExtras.AgeLines,
        },
        new()
        {
            Backdrop = Hex(0xF8E0F0), Skin = Brown, HairStyle = AvatarHair.Ponytail, Headwear = AvatarHeadwear.Cap,
            HeadwearColour = Hex(0xE84A8A), Accent = SKColors.White, Outfit = AvatarOutfit.TShirt, Clothes = Hex(0x40B0C8),
            Expression = AvatarExpression.Grin,
        },
        new()
        {
            Backdrop = Hex(0xE0F0A8), Pattern = AvatarBackdropPattern.Rays, Skin = Wheat, HairStyle = AvatarHair.Spiky,
            Outfit = AvatarOutfit.TShirt, Clothes = Hex(0xF07A30), Expression = AvatarExpression.Beam,
        },
        new()
        {
            Backdrop = Hex(0xD8C8F0), Skin = Tan, HairStyle = AvatarHair.Ponytail, Outfit = AvatarOutfit.Kurta,
            Clothes = Hex(0xC8306A), Accent = AvatarTones.Gold, Expression = AvatarExpression.Smile, Extras = AvatarExtras.Tilak | AvatarExtras.NoseStud,
        },
        new()
        {
            Backdrop = Hex(0xB8E0F0), Pattern = AvatarBackdropPattern.Dots, Skin = Honey, Hair = DarkBrownHair, HairStyle = AvatarHair.ManBun,
            Outfit = AvatarOutfit.NehruJacket, Clothes = Hex(0xF0E8D8), Accent = Hex(0x2A7A6A), Beard = AvatarBeard.Full,
            Moustache = AvatarMoustache.Neat, Expression = AvatarExpression.Smile,
        },
        new()
        {
            Backdrop = Hex(0xF4D0A0), Skin = Brown, Hair = WhiteHair, HairStyle = AvatarHair.Short, Headwear = AvatarHeadwear.Turban,
            HeadwearColour = Hex(0xF8F6F0), Outfit = AvatarOutfit.Kurta, Clothes = Hex(0x2A5A9A), Accent = Hex(0xE0E0E0),
            Beard = AvatarBeard.Full, Moustache = AvatarMoustache.Neat, Expression = AvatarExpression.Beam,
            Extras = AvatarExtras.AgeLines,
        },
    ];

    /// <summary>
    /// Takes 0xRRGGBB and sets the top byte, which SKColor reads as alpha, to FF. Hex(0x8FC8F0)
    /// becomes 0xFF8FC8F0: red 143, green 200, blue 240, alpha 255. Without the OR, alpha would be
    /// zero and the colour invisible. Transparency cannot be passed in: an eight-digit value has
    /// its top byte overwritten with FF as well. Short values fill from the blue end, so Hex(0xFF)
    /// is pure blue. Looks calls this while it is being initialised, which works from any position
    /// because it is a method; a static field used there would have to be declared above Looks.
    /// </summary>
    private static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);
}
