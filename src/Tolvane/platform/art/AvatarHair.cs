/*
 * Names the hair styles; the default is Short, while Bald needs choosing.
 */
namespace Tolvane.Platform.Art;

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
