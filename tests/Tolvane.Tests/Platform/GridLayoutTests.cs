/*
 * Places children through a grid layout during one host step and compares their positions with
 * worked centres.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class GridLayoutTests
{
    /// <summary>Cells of 100 with gaps of 20, centred in the node; each row is x, y of a cell's centre from the node's centre.</summary>
    [Theory]
    [InlineData(3, 5, new[] { -120f, -60, 0, -60, 120, -60, -120, 60, 0, 60 })]
    [InlineData(3, 2, new[] { -60f, 0, 60, 0 })]
    [InlineData(1, 2, new[] { 0f, -60, 0, 60 })]
    [InlineData(0, 2, new[] { 0f, -60, 0, 60 })]
    public void Active_children_fill_rows_left_to_right_then_top_to_bottom(int columns, int count, float[] centres)
    {
        using var host = new HeadlessHost();
        var grid = host.Tree.Root.AddChild("grid");
        grid.Size = new Vector2(600, 400);
        grid.Add(new GridLayout { Columns = columns, Cell = new Vector2(100, 100), Spacing = new Vector2(20, 20) });
        var hidden = grid.AddChild("hidden");
        // Added first, so if it took up a cell all the others would shift.
        hidden.SetActive(false);
        var children = Enumerable.Range(0, count).Select(i => grid.AddChild($"item{i}")).ToList();

        host.Step();

        // Centres lie 100 + 20 = 120 apart. Two children in three columns are centred as two, at
        // -60 and 60, while a short last row starts at the left, and 0 columns act as 1.
        Assert.Equal(centres, children.SelectMany(c => new[] { c.Position.X, c.Position.Y }));
    }
}
