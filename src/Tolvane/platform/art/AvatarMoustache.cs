/*
 * Names the moustache choices; None is zero and so the default.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarMoustache
{
    None,
    Neat,
    Handlebar,
}
