/*
 * Names the facial expressions; an unset value reads as Smile.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarExpression
{
    Smile,
    Grin,
    Beam,
    Gentle,
}
