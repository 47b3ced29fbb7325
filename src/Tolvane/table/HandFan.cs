using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Lays the human's hand, the node's active children, out by <see cref="HandLayout"/> in design units,
/// whatever the node's own place and scale.</summary>
public sealed class HandFan : Component
{
    public HandArea area;

    /// <summary>The top edge of the hand as last laid out, in design units.</summary>
    public float Top { get; private set; }

    /// <summary>Laid out after the frame's routines, so a card added by one is drawn in its place at once.</summary>
    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var cards = Node.Children.Where(child => child.ActiveSelf).ToList();
        var size = cards.Count > 0 ? cards[0].Size * cards[0].WorldScale : Vector2.Zero;
        var places = HandLayout.Place(cards.Count, size, area);
        Top = cards.Count > 0 ? places.Min(p => p.Y) - size.Y / 2 : area.Bottom;
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].Anchor = new Vector2(0.5f, 0.5f);
            cards[i].WorldPosition = places[i];
        }
    }
}
