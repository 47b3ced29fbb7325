/*
 * Holds the arguments of one textured draw, so that quads can be compared by value and their
 * covered area found. Bounds turns the four corners and boxes them in along the window's axes.
 * Equality is exact on the floats and knows the texture by id and size, so new pixels in the same
 * texture leave two quads equal.
 */
using Raylib_cs;
using System.Numerics;

namespace Tolvane.Platform.Desktop;

/// <summary>One textured quad of a frame, as it is drawn: the whole texture into a turned rectangle, tinted.</summary>
internal readonly struct DrawnQuad(Texture2D texture, Rectangle destination, Vector2 origin, float rotation, Color colour) : IEquatable<DrawnQuad>
{
    public readonly Texture2D Texture = texture;
    public readonly Rectangle Destination = destination;
    public readonly Vector2 Origin = origin;
    public readonly float Rotation = rotation;
    public readonly Color Colour = colour;

    /// <summary>The window pixels the turned quad covers, as min and max corners.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            float turn = Rotation * MathF.PI / 180, cos = MathF.Cos(turn), sin = MathF.Sin(turn);
            // The limits start inverted so that the first corner replaces both.
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            // A 100 by 20 quad at (50, 50) with origin (50, 10), turned 90 degrees, gives min (40,
            // 0) and max (60, 100).
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(Destination.Width, 0), new(0, Destination.Height), new(Destination.Width, Destination.Height)])
            {
                // Origin is the pivot inside the quad; it lands on the destination's X and Y at
                // any rotation.
                var local = corner - Origin;
                var at = new Vector2(Destination.X + local.X * cos - local.Y * sin, Destination.Y + local.X * sin + local.Y * cos);
                min = Vector2.Min(min, at);
                max = Vector2.Max(max, at);
            }
            return (min, max);
        }
    }

    public bool Equals(DrawnQuad other) =>
        Texture.Id == other.Texture.Id && Texture.Width == other.Texture.Width && Texture.Height == other.Texture.Height
        && Destination.X == other.Destination.X && Destination.Y == other.Destination.Y
        && Destination.Width == other.Destination.Width && Destination.Height == other.Destination.Height
        && Origin == other.Origin && Rotation == other.Rotation
        && Colour.R == other.Colour.R && Colour.G == other.Colour.G && Colour.B == other.Colour.B && Colour.A == other.Colour.A;

    public override bool Equals(object? obj) => obj is DrawnQuad other && Equals(other);

    /// <summary>
    /// Quads that differ only in size, origin or colour share a hash and are told apart by Equals;
    /// a field hashed here must also be compared there.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Texture.Id, Destination.X, Destination.Y, Rotation);
}
