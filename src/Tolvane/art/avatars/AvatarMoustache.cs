/*
 * Moustache choices; AvatarFacialHairPainter draws nothing for None.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarMoustache
{
    None,
    Neat,
    Handlebar,
}
