/*
 * Names the beard choices for a look; None is the zero value.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarBeard
{
    None,
    Stubble,
    Full,
}
