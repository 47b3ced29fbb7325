/*
 * Names the outfits; TShirt is zero, the value of an unset field.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarOutfit
{
    TShirt,
    Kurta,
    Shirt,
    Saree,
    NehruJacket,
}
