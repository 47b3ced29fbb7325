using System.Numerics;
using Raylib_cs;

namespace Tolvane.Platform.Window;

/// <summary>Where one textured quad of a frame landed in the window.</summary>
public readonly record struct QuadGeometry(Rectangle Destination, Vector2 Origin, float Rotation);
