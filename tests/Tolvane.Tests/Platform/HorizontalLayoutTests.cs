/*
 * Checks where a horizontal layout puts children in a 500-wide row. Most cases go through one
 * helper that builds the row, lets the test alter the children, steps the host once and measures
 * the drawn left edges. The last test adds a child from a routine instead, to show that layout
 * comes after routines within a frame.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class HorizontalLayoutTests
{
    private const float RowLeft = 100;

    /// <summary>A 500-wide row with 100-wide children; returns each child's left edge measured from the row's left edge.</summary>
    private static float[] LeftEdges(float spacing, float padding, bool alignLeft, float childPivot, Action<Node[]>? change = null)
    {
        using var host = new HeadlessHost();
        var row = TestNodes.Box(host.Tree.Root, "row", RowLeft, 100, 500, 80);
        row.Add(new HorizontalLayout { Spacing = spacing, PaddingLeft = padding, AlignLeft = alignLeft });
        var children = Enumerable.Range(0, 3)
            .Select(i => row.Add(new Node($"card{i}") { Size = new(100, 140), Pivot = new(childPivot, 0.5f), Position = new(0, 12) }))
            .ToArray();
        // Has to come before the step, since that is when the layout reads sizes and active
        // states.
        change?.Invoke(children);

        host.Step();

        // The layout sets only the horizontal place, so the starting Y of 12 must survive, on
        // hidden children too.
        Assert.All(children, c => Assert.Equal(12, c.Position.Y));
        // Taking the corner through the world matrix gives the edge as drawn, with pivot and scale
        // included.
        return children.Where(c => c.ActiveSelf).Select(c => Vector2.Transform(c.LocalRect.Min, c.WorldMatrix).X - RowLeft).ToArray();
    }

    /// <summary>
    /// Centred, the children share what the padding leaves: with spacing -40 they are 300 - 80 =
    /// 220 wide, and with padding 30 the first edge is 30 + (500 - 30 - 220) / 2 = 155.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, false, new[] { 90f, 200f, 310f })]
    [InlineData(-40f, 0f, false, new[] { 140f, 200f, 260f })]
    [InlineData(-40f, 30f, false, new[] { 155f, 215f, 275f })]
    [InlineData(-40f, 30f, true, new[] { 30f, 90f, 150f })]
    [InlineData(0f, 0f, true, new[] { 0f, 100f, 200f })]
    [InlineData(-100f, 20f, true, new[] { 20f, 20f, 20f })]
    public void Children_line_up_by_width_and_spacing_after_the_left_padding(float spacing, float padding, bool alignLeft, float[] edges)
    {
        foreach (float pivot in new[] { 0f, 0.5f, 1f })
            Assert.Equal(edges, LeftEdges(spacing, padding, alignLeft, pivot), new ToleranceComparer());
    }

    [Fact]
    public void Hidden_children_take_no_room_and_scaled_children_take_their_drawn_width()
    {
        var edges = LeftEdges(-20, 10, alignLeft: true, 0.5f, children =>
        {
            children[0].Scale = new(0.5f, 0.5f);
            children[1].SetActive(false);
        });

        // The half-scaled first child is 50 wide, so the next visible one starts at 10 + 50 - 20 =
        // 40.
        Assert.Equal([10f, 40f], edges, new ToleranceComparer());
    }

    [Fact]
    public void A_child_added_by_a_routine_is_in_its_place_in_the_same_frame()
    {
        using var host = new HeadlessHost();
        var row = TestNodes.Box(host.Tree.Root, "row", RowLeft, 100, 500, 80);
        row.Add(new HorizontalLayout { AlignLeft = true });
        row.Add(new Node("first") { Size = new(100, 140) });
        host.Step();
        Node? added = null;
        host.Scheduler.Start(null, AddLater());

        System.Collections.IEnumerator AddLater()
        {
            yield return null;
            added = row.Add(new Node("second") { Size = new(100, 140) });
        }

        // The routine adds the child during this step, and its edge is right only if the row is
        // laid out afterwards.
        host.Step();
        Assert.NotNull(added);
        Assert.Equal(100, Vector2.Transform(added!.LocalRect.Min, added.WorldMatrix).X - RowLeft, 3);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// Values within the tolerance count as equal and equal values need equal hashes, so one
        /// constant serves them all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
