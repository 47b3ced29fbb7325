/*
 * Chooses the eyes and mouth; Grin and Beam share the open mouth.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarExpression
{
    Smile,
    Grin,
    Beam,
    Gentle,
}
