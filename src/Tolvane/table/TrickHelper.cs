using System.Numerics;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>The trick slots, one per seat, where played cards come to rest.</summary>
public sealed class TrickHelper : Component
{
    /// <summary>Slot k − 1 belongs to seat k.</summary>
    public List<Node> trickCards = [];

    /// <summary>Tint of cards played by the opposing team (odd seats).</summary>
    public Rgba enemyCardColor = new(255, 248, 236);

    protected override void Start() => clearTrick();

    public void addCardToTricksHand(Card view, int pId)
    {
        if (pId % 2 == 1) view.cardImage.Tint = enemyCardColor;
        var slot = trickCards[pId - 1];
        view.Node.SetParent(slot);
        view.Node.Size = new Vector2(Constants.trickCardSize.X, Constants.trickCardSize.Y);
        view.Node.Scale = Vector2.One;
        view.Node.Position = Vector2.Zero;
        view.Node.Rotation = 0;
    }

    public void clearTrick()
    {
        foreach (var slot in trickCards)
            if (slot.Children.Count > 0) slot.Children[0].Destroy();
    }
}
