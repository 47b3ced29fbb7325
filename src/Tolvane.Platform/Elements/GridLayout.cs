using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Lays the active children out in rows of <see cref="Columns"/>, left to right and top to bottom, each
/// child in a cell of <see cref="Cell"/> with <see cref="Spacing"/> between cells; the grid is centred in the node.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 1;
    public Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }

    protected internal override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var active = Node.Children.Where(c => c.ActiveSelf).ToList();
        int columns = Math.Max(1, Columns), rows = (active.Count + columns - 1) / columns;
        var step = Cell + Spacing;
        var topLeft = -new Vector2(Math.Min(columns, active.Count) * step.X - Spacing.X, rows * step.Y - Spacing.Y) / 2 + Cell / 2;
        for (int i = 0; i < active.Count; i++)
        {
            active[i].Anchor = new Vector2(0.5f, 0.5f);
            active[i].Position = topLeft + new Vector2(i % columns * step.X, i / columns * step.Y);
        }
    }
}
