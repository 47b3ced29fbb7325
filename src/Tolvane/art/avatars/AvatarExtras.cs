/*
 * Single-bit flags, so one look can combine several with the | operator.
 */
namespace Tolvane.Art.Avatars;

[Flags]
internal enum AvatarExtras
{
    None = 0,
    Bindi = 1,
    Tilak = 2,
    Glasses = 4,
    Earrings = 8,
    NoseStud = 16,
    Necklace = 32,
    AgeLines = 64,
}
