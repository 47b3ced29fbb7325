/*
 * Decides whether AvatarPainter draws a person or the tiger.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarKind
{
    Person,
    Tiger,
}
