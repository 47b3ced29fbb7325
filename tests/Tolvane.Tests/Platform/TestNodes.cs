using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

/// <summary>Nodes placed by their top-left corner, so test rectangles read as screen rectangles.</summary>
internal static class TestNodes
{
    public static Node Box(Node parent, string name, float x, float y, float width, float height) =>
        parent.Add(new Node(name) { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Position = new(x, y), Size = new(width, height) });

    /// <summary>A button whose clicks are logged under the node's name.</summary>
    public static Button Button(Node parent, string name, List<string> clicks, float x = 100, float y = 100, float width = 200, float height = 100)
    {
        var button = Box(parent, name, x, y, width, height).Add(new Button());
        button.Click += () => clicks.Add(name);
        return button;
    }
}
