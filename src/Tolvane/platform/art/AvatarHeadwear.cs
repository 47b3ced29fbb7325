/*
 * Names the head coverings; None is zero, so the default is bareheaded.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarHeadwear
{
    None,
    Turban,
    Pheta,
    Cap,
    Topi,
    Dupatta,
}
