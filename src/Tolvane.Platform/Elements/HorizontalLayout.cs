using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Lays the active children out left to right: left padding, then each child's width plus the spacing
/// (negative spacing overlaps them). The row is centred in the node unless <see cref="AlignLeft"/> is set.</summary>
public sealed class HorizontalLayout : Component
{
    public float Spacing { get; set; }
    public float PaddingLeft { get; set; }
    public bool AlignLeft { get; set; }

    /// <summary>Laid out after the frame's routines, so a card added by one is drawn in its place at once.</summary>
    protected internal override void LateUpdate() => Arrange();

    public void Arrange()
    {
        float total = PaddingLeft;
        int count = 0;
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf) continue;
            total += child.Size.X * child.Scale.X + (count > 0 ? Spacing : 0);
            count++;
        }
        var (min, max) = Node.LocalRect;
        float x = AlignLeft ? min.X + PaddingLeft : (min.X + max.X) / 2 - (total - PaddingLeft) / 2 + PaddingLeft / 2;
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf) continue;
            float w = child.Size.X * child.Scale.X;
            child.Anchor = new Vector2(0.5f, 0.5f);
            child.Position = new Vector2(x + child.Pivot.X * w - (min.X + max.X) / 2, child.Position.Y);
            x += w + Spacing;
        }
    }
}
