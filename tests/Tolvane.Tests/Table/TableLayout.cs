/*
 * Works out axis-aligned rectangles from a node's world position, size and scale, and compares
 * them with each other or with the canvas. Rotation is ignored.
 */
using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Table;

/// <summary>Rectangles of unturned nodes on the design canvas, for checks of what covers what.</summary>
public static class TableLayout
{
    public static readonly Vector2 Canvas = new(1920, 1080);

    public static (Vector2 Min, Vector2 Max) Rect(Node node)
    {
        // The position is the middle of the node, so half the scaled size goes to either side.
        var half = node.Size * node.WorldScale / 2;
        return (node.WorldPosition - half, node.WorldPosition + half);
    }

    public static bool Overlap(Node a, Node b)
    {
        var (minA, maxA) = Rect(a);
        var (minB, maxB) = Rect(b);
        // The comparisons are strict, so nodes that only touch at an edge do not overlap.
        return minA.X < maxB.X && minB.X < maxA.X && minA.Y < maxB.Y && minB.Y < maxA.Y;
    }

    public static bool Inside(Node node)
    {
        var (min, max) = Rect(node);
        return min.X >= 0 && min.Y >= 0 && max.X <= Canvas.X && max.Y <= Canvas.Y;
    }
}
