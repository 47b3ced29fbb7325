/*
 * Checks the parent and child links of nodes without a host: sibling order, moving between
 * parents, searching and destroying. Small trees are built by name, changed, and read back as a
 * comma-separated list of the children's names, which shows order and membership at once.
 */
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class NodeTreeTests
{
    private static Node Row(params string[] names)
    {
        var row = new Node("row");
        foreach (var name in names) row.AddChild(name);
        return row;
    }

    private static string Order(Node row) => string.Join(",", row.Children.Select(c => c.Name));

    /// <summary>
    /// The index is the place in the finished order, after the node has left its old one: "a" to 2
    /// gives b,c,a,d. Numbers outside the range go to the nearest end.
    /// </summary>
    [Theory]
    [InlineData("a", "first", "a,b,c,d")]
    [InlineData("c", "first", "c,a,b,d")]
    [InlineData("a", "last", "b,c,d,a")]
    [InlineData("a", "2", "b,c,a,d")]
    [InlineData("d", "0", "d,a,b,c")]
    [InlineData("b", "99", "a,c,d,b")]
    [InlineData("c", "-5", "c,a,b,d")]
    public void Sibling_order_moves_and_clamps(string name, string to, string order)
    {
        var row = Row("a", "b", "c", "d");
        var node = row.Find(name)!;

        switch (to)
        {
            case "first": node.SetAsFirstSibling(); break;
            case "last": node.SetAsLastSibling(); break;
            default: node.SetSiblingIndex(int.Parse(to)); break;
        }

        Assert.Equal(order, Order(row));
        Assert.Equal(order.Split(',').ToList().IndexOf(name), node.SiblingIndex);
    }

    [Fact]
    public void Moving_a_node_takes_it_out_of_its_old_parent()
    {
        var left = Row("a", "b");
        var right = Row("c");

        left.Find("a")!.SetParent(right);

        Assert.Equal("b", Order(left));
        // A node that moves in joins the end of the new parent's children.
        Assert.Equal("c,a", Order(right));
    }

    [Fact]
    public void A_node_cannot_become_its_own_ancestor()
    {
        var root = new Node("root");
        var child = root.AddChild("child");
        var grandchild = child.AddChild("grandchild");

        Assert.Throws<InvalidOperationException>(() => root.SetParent(grandchild));
        Assert.Throws<InvalidOperationException>(() => child.SetParent(child));

        // A refused move must leave the links as they were, so they are checked after both
        // exceptions.
        Assert.Null(root.Parent);
        Assert.Same(root, child.Parent);
        Assert.Same(child, grandchild.Parent);
    }

    [Fact]
    public void Find_searches_the_whole_subtree_and_descendants_go_depth_first()
    {
        var root = new Node("root");
        var a = root.AddChild("a");
        // AddChild returns the new node, so the chain goes down a level each time and "deep" ends
        // up under "a1".
        a.AddChild("a1").AddChild("deep");
        root.AddChild("b");

        Assert.Same(a.Children[0].Children[0], root.Find("deep"));
        Assert.Null(root.Find("missing"));
        // Each child's own subtree comes before its next sibling, and the root itself is left out.
        Assert.Equal(["a", "a1", "deep", "b"], root.Descendants().Select(n => n.Name));
    }

    [Fact]
    public void A_destroyed_node_leaves_its_parent_and_cannot_be_moved_back()
    {
        var row = Row("a", "b");
        var a = row.Find("a")!;

        a.Destroy();
        // Moving a destroyed node does not throw; it is ignored, and the row keeps only "b".
        a.SetParent(row);

        Assert.True(a.IsDestroyed);
        Assert.False(a.ActiveInHierarchy);
        Assert.Equal("b", Order(row));
    }
}
