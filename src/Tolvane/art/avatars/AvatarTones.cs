/*
 * Holds the fixed colours shared by the portraits, so that a skin, hair or detail tone has one
 * definition. Changing a value recolours each look and painter that uses it.
 */
using SkiaSharp;

namespace Tolvane.Art.Avatars;

internal static class AvatarTones
{
    /// <summary>
    /// Skin tones, from light to dark; Wheat is AvatarLook's default.
    /// </summary>
    public static readonly SKColor Fair = new(0xF6, 0xD2, 0xB4);
    public static readonly SKColor Wheat = new(0xEB, 0xBE, 0x94);
    public static readonly SKColor Honey = new(0xD9, 0xA0, 0x70);
    public static readonly SKColor Tan = new(0xC0, 0x84, 0x58);
    public static readonly SKColor Brown = new(0x9C, 0x66, 0x42);
    public static readonly SKColor Deep = new(0x74, 0x4A, 0x30);

    public static readonly SKColor BlackHair = new(0x24, 0x1C, 0x1E);
    public static readonly SKColor DarkBrownHair = new(0x4A, 0x2E, 0x20);
    public static readonly SKColor HennaHair = new(0x8E, 0x3C, 0x22);
    public static readonly SKColor GreyHair = new(0x9C, 0x9A, 0x9E);
    public static readonly SKColor WhiteHair = new(0xEE, 0xEB, 0xE6);

    public static readonly SKColor Gold = new(0xF2, 0xC2, 0x4A);
    public static readonly SKColor Vermilion = new(0xD8, 0x2A, 0x2A);
    /// <summary>
    /// A near-black brown for fine features such as the tiger's eyes and mouth. It is a colour,
    /// unlike the Ink type the painters draw with.
    /// </summary>
    public static readonly SKColor Ink = new(0x2A, 0x1E, 0x1E);
    public static readonly SKColor Lips = new(0x8A, 0x32, 0x2E);
}
