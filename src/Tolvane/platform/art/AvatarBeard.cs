/*
 * Names the beard choices; None is zero, so the default is clean-shaven.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarBeard
{
    None,
    Stubble,
    Full,
}
