/*
 * Garments a look can wear, with TShirt as AvatarLook's default.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarOutfit
{
    TShirt,
    Kurta,
    Shirt,
    Saree,
    NehruJacket,
}
