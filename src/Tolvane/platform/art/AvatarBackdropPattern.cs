/*
 * Names the backdrop patterns; Plain is zero, the value of an unset field.
 */
namespace Tolvane.Platform.Art;

internal enum AvatarBackdropPattern
{
    Plain,
    Rays,
    Dots,
    Rings,
}
