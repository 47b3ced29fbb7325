/*
 * Names the backdrop motifs that AvatarBackdropPainter switches on; Plain adds none.
 */
namespace Tolvane.Art.Avatars;

internal enum AvatarBackdropPattern
{
    Plain,
    Rays,
    Dots,
    Rings,
}
