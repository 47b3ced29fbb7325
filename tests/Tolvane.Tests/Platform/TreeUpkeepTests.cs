/*
 * Moves and destroys nodes and checks that child lists and update order are right straight away,
 * whatever bookkeeping is still pending. Child order is read through Order, and update order
 * through probes that write to the shared log. The log is cleared just before the frame under
 * test, so it holds that frame's entries alone.
 */
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

/// <summary>Children and components that leave are only counted and swept later: what is seen must not show it.</summary>
public sealed class TreeUpkeepTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    private static string Order(Node row) => string.Join(",", row.Children.Select(c => c.Name));

    /// <summary>
    /// A child that returns goes to the end of the row: b leaves "a,b,c" and comes back as "a,c,b".
    /// The row with two round trips guards against b being listed twice.
    /// </summary>
    [Theory]
    [InlineData("away and back", "a,c,b", 0)]
    [InlineData("destroy", "a,c", 0)]
    [InlineData("away", "a,c", 1)]
    [InlineData("away, back, away, back", "a,c,b", 0)]
    public void A_child_that_leaves_is_gone_at_once_and_comes_back_once(string moves, string order, int elsewhereCount)
    {
        var row = new Node("row");
        var elsewhere = new Node("elsewhere");
        foreach (var name in new[] { "a", "b", "c" }) row.AddChild(name);
        // Taken before the moves, since index 1 belongs to c as soon as b has left.
        var b = row.Children[1];

        foreach (var move in moves.Split(", "))
        {
            if (move == "destroy") b.Destroy();
            if (move is "away" or "away and back") b.SetParent(elsewhere);
            if (move is "back" or "away and back") b.SetParent(row);
        }

        Assert.Equal(order, Order(row));
        Assert.Equal(elsewhereCount, elsewhere.Children.Count);
    }

    [Fact]
    public void Destroying_many_children_one_by_one_leaves_the_rest_in_order()
    {
        var row = host.Tree.Root.AddChild("row");
        for (int i = 0; i < 200; i++) row.AddChild($"n{i}");

        // ToList takes a copy first, because destroying a child changes the list being read.
        foreach (var child in row.Children.Where((_, i) => i % 2 == 0).ToList()) child.Destroy();

        Assert.Equal(Enumerable.Range(0, 100).Select(i => $"n{2 * i + 1}"), row.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_component_taken_out_of_the_tree_and_put_back_updates_once_a_frame_and_after_those_that_stayed()
    {
        var moving = host.Tree.Root.AddChild("moving");
        moving.Add(new Probe(log, "moved"));
        host.Tree.Root.AddChild("staying").Add(new Probe(log, "stayed"));
        // Each filler writes to a list of its own, so it takes part in the updates without showing
        // up in log.
        for (int i = 0; i < 40; i++) host.Tree.Root.AddChild($"filler{i}").Add(new Probe([]));
        host.Step();
        var detached = new Node("detached");

        moving.SetParent(detached);
        // A frame passes while the node hangs under a detached parent, so its component is really
        // out of the tree before it returns.
        host.Step();
        moving.SetParent(host.Tree.Root);
        log.Clear();
        host.Step();

        // "moved" was added first but now updates last, as coming back counts as joining anew. The
        // filter leaves out any other events the probe logs.
        Assert.Equal(["stayed:Update", "moved:Update"], log.Where(e => e.EndsWith(":Update")));
    }

    [Fact]
    public void Many_components_leaving_at_once_stop_updating_and_the_others_keep_their_order()
    {
        var nodes = Enumerable.Range(0, 60).Select(i =>
        {
            var node = host.Tree.Root.AddChild($"n{i}");
            node.Add(new Probe(log, $"p{i}"));
            return node;
        }).ToList();
        host.Step();

        foreach (var node in nodes.Take(50)) node.Destroy();
        // Cleared after the destroying, so entries written by the leaving probes do not count. The
        // ten that are left must then be the entire log.
        log.Clear();
        host.Step();

        Assert.Equal(Enumerable.Range(50, 10).Select(i => $"p{i}:Update"), log);
    }
}
