/*
 * Headwear choices; AvatarHeadwearPainter draws nothing for None.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarHeadwear
{
    None,
    Turban,
    Pheta,
    Cap,
    Topi,
    Dupatta,
}
