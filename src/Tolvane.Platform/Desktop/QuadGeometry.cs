using Raylib_cs;
using System.Numerics;

namespace Tolvane.Platform.Desktop;

/// <summary>Where one textured quad of a frame landed in the window.</summary>
public readonly record struct QuadGeometry(Rectangle Destination, Vector2 Origin, float Rotation);
