using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Puts a bot's speech bubble where it covers no other seat's name: over the seat; beside it, leaning up toward
/// the centre, for a seat below the table's middle (the seat above it has its name there); beside it to the left for a
/// seat so high that a bubble over it would leave the screen.</summary>
public sealed class BubblePlacement : Component
{
    public Node bubble = null!;
    public Vector2 tableCentre;
    /// <summary>The bubble's offset beside the seat, to the right; the lean of a low seat lifts it by <see cref="lift"/>.</summary>
    public float aside;
    public float lift;

    protected override void Start()
    {
        var seat = Node.WorldPosition;
        float spaceAbove = seat.Y + bubble.Position.Y - bubble.Size.Y / 2;
        if (seat.Y > tableCentre.Y + Node.Size.Y) bubble.Position = new Vector2(MathF.Sign(tableCentre.X - seat.X) * aside, -lift);
        else if (spaceAbove < 0) bubble.Position = new Vector2(-aside, 0);
    }
}
