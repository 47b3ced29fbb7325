/*
 * Holds the choices and colours that make up one portrait, as an immutable record that the
 * painters only read. A look sets what differs from the defaults below; AvatarPainter then picks a
 * painter by Kind.
 */
using SkiaSharp;

namespace Tolvane.Art.Avatars;

/// <summary>Everything that tells one portrait from another.</summary>
internal sealed record AvatarLook
{
    public AvatarKind Kind { get; init; } = AvatarKind.Person;
    public SKColor Backdrop { get; init; } = new(0xB8, 0xD8, 0xF0);
    public AvatarBackdropPattern Pattern { get; init; } = AvatarBackdropPattern.Plain;
    public SKColor Skin { get; init; } = AvatarTones.Wheat;
    public SKColor Hair { get; init; } = AvatarTones.BlackHair;
    public AvatarHair HairStyle { get; init; } = AvatarHair.Short;
    public AvatarHeadwear Headwear { get; init; } = AvatarHeadwear.None;
    public SKColor HeadwearColour { get; init; } = SKColors.White;
    public AvatarOutfit Outfit { get; init; } = AvatarOutfit.TShirt;
    public SKColor Clothes { get; init; } = new(0x3A, 0x6E, 0xC8);
    /// <summary>
    /// Shared by several details, among them braid ties, the cap badge, the pheta tail and the
    /// dupatta border, so they change colour together.
    /// </summary>
    public SKColor Accent { get; init; } = new(0xE8, 0xB0, 0x3A);
    public AvatarBeard Beard { get; init; } = AvatarBeard.None;
    public AvatarMoustache Moustache { get; init; } = AvatarMoustache.None;
    public AvatarExpression Expression { get; init; } = AvatarExpression.Smile;
    public AvatarExtras Extras { get; init; } = AvatarExtras.None;

    /// <summary>
    /// True only if all the bits of the argument are set; a combination of two extras needs both.
    /// </summary>
    public bool Has(AvatarExtras extra) => (Extras & extra) == extra;
}
