using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Game;

/// <summary>Keeps the rows under its node stacked from the top down, <see cref="Spacing"/> apart.</summary>
public sealed class ScoreRowColumn : Component
{
    public float Spacing { get; set; } = 8;

    protected override void Update() => Arrange();

    public void Arrange()
    {
        float y = 0;
        foreach (var row in Node.Children)
        {
            row.Anchor = new Vector2(0.5f, 0);
            row.Pivot = new Vector2(0.5f, 0);
            row.Position = new Vector2(0, y);
            y += row.Size.Y + Spacing;
        }
    }
}
