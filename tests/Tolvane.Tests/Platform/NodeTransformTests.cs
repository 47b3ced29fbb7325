/*
 * Checks how anchor, pivot, size, rotation and scale combine into a node's place on the canvas,
 * where Y grows downwards. Most tests hang a child on the same 200 x 100 panel, change the panel,
 * and compare the child's world position with a worked point. Others cover reparenting, hit
 * testing and nodes that fill their parent.
 */
using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class NodeTransformTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Compares each axis with a tolerance, because rotation and scale leave small float errors.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
    }

    /// <summary>A 200 x 100 panel whose top-left corner sits at (100, 50) on the canvas, whatever its pivot.</summary>
    private static Node Panel(Node root, float pivotX, float pivotY)
    {
        var pivot = new Vector2(pivotX, pivotY);
        var size = new Vector2(200, 100);
        // Position places the pivot, so pivot times size is added to keep the corner fixed: with
        // pivot 0.5, 0.5 the position is (200, 100).
        return root.Add(new Node("panel") { Anchor = Vector2.Zero, Pivot = pivot, Size = size, Position = new Vector2(100, 50) + pivot * size });
    }

    /// <summary>
    /// The anchor is a fraction of the parent's rectangle: anchor (0, 1) is the corner (100, 150),
    /// and position (5, 0) makes it (105, 150). The parent's pivot must not matter.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 300f, 150f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 10f, -10f, 210f, 90f)]
    [InlineData(1f, 1f, 0f, 1f, 5f, 0f, 105f, 150f)]
    [InlineData(0.5f, 0f, 1f, 0.5f, -20f, 0f, 280f, 100f)]
    public void A_child_sits_at_its_anchor_on_the_parent_rectangle_plus_its_position(
        float parentPivotX, float parentPivotY, float anchorX, float anchorY, float x, float y, float worldX, float worldY)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host.Tree.Root, parentPivotX, parentPivotY);

        var child = panel.Add(new Node("child") { Anchor = new(anchorX, anchorY), Position = new(x, y) });

        Near(new(worldX, worldY), child.WorldPosition);
    }

    /// <summary>
    /// The panel turns about its pivot, here the top-left corner. A quarter turn takes the offset
    /// (10, 0) to (0, 10), and scale 3 makes that (0, 30).
    /// </summary>
    [Theory]
    [InlineData(90f, 1f, 0f, 10f)]
    [InlineData(180f, 1f, -10f, 0f)]
    [InlineData(0f, 2f, 20f, 0f)]
    [InlineData(90f, 3f, 0f, 30f)]
    public void A_parents_rotation_and_scale_carry_its_children(float rotation, float scale, float offsetX, float offsetY)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host.Tree.Root, 0, 0);
        var child = panel.Add(new Node("child") { Anchor = Vector2.Zero, Position = new(10, 0) });

        panel.Rotation = rotation;
        panel.Scale = new(scale, scale);

        Near(new Vector2(100, 50) + new Vector2(offsetX, offsetY), child.WorldPosition);
    }

    [Fact]
    public void Moving_or_resizing_a_parent_moves_children_already_measured()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host.Tree.Root, 0, 0);
        var corner = panel.Add(new Node("corner") { Anchor = Vector2.One });
        var dot = corner.AddChild("dot");
        // Read before the parent changes, so that a position remembered from this first reading
        // would show up as wrong below.
        Near(new(300, 150), dot.WorldPosition);

        panel.Position = new(0, 0);
        Near(new(200, 100), dot.WorldPosition);
        panel.Size = new(50, 50);

        Near(new(50, 50), dot.WorldPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_position_only_when_asked(bool keep)
    {
        using var host = new HeadlessHost();
        var from = Panel(host.Tree.Root, 0.5f, 0.5f);
        from.Rotation = 30;
        from.Scale = new(2, 2);
        var to = TestNodes.Box(host.Tree.Root, "to", 900, 500, 300, 300);
        // The two parents differ in rotation and scale, so the world position can only be kept by
        // working out a new local one.
        to.Rotation = -45;
        var card = from.Add(new Node("card") { Anchor = new(1, 0), Position = new(15, 25) });
        var world = card.WorldPosition;

        card.SetParent(to, keep);

        Assert.Same(to, card.Parent);
        // When not asked to keep its place, the card carries its local position over unchanged.
        if (keep) Near(world, card.WorldPosition);
        else Assert.Equal(new Vector2(15, 25), card.Position);
    }

    /// <summary>
    /// Unturned, the panel covers X 100 to 300 and Y 50 to 150. A quarter turn about (100, 50)
    /// makes that X 0 to 100 and Y 50 to 250, so (100, 249) is on its edge and counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 150f, 100f, true)]
    [InlineData(0f, 99f, 100f, false)]
    [InlineData(0f, 301f, 100f, false)]
    [InlineData(90f, 100f, 249f, true)]
    [InlineData(90f, 250f, 100f, false)]
    public void A_point_is_inside_a_node_by_its_turned_rectangle(float rotation, float x, float y, bool inside)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host.Tree.Root, 0, 0);

        panel.Rotation = rotation;

        Assert.Equal(inside, panel.ContainsWorldPoint(new(x, y)));
    }

    [Fact]
    public void A_node_that_fills_its_parent_follows_the_parents_size()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host.Tree.Root, 0, 0);
        var cover = panel.Add(new Node("cover") { FillParent = true });

        panel.Size = new(400, 300);

        Assert.Equal(new Vector2(400, 300), cover.Size);
        // The middle of the resized panel: (100 + 400 / 2, 50 + 300 / 2).
        Near(new(300, 200), cover.WorldPosition);
    }
}
