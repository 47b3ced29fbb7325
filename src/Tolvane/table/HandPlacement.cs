using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Lays a bot's hand off its seat toward the table centre; a seat straight above or below the centre
/// keeps its hand to its right, clear of the pot and the trick.</summary>
public sealed class HandPlacement : Component
{
    private const float SteepestLean = 0.3f;

    public Node hand = null!;
    public Vector2 tableCentre;
    public float distance;

    protected override void Start()
    {
        var inward = Vector2.Normalize(tableCentre - Node.WorldPosition);
        hand.Position = MathF.Abs(inward.X) < SteepestLean ? new Vector2(distance, 0) : inward * distance;
    }
}
