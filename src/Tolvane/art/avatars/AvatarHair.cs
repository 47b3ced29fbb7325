/*
 * Hair styles that AvatarHairPainter turns into back and front shapes.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarHair
{
    Short,
    SidePart,
    Quiff,
    Spiky,
    Curly,
    Bald,
    Long,
    Bob,
    Bun,
    Braids,
    Ponytail,
    ManBun,
}
