/*
 * Tells a person from a tiger; an unset value means Person.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarKind
{
    Person,
    Tiger,
}
