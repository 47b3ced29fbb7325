using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Input;

/// <summary>Gives a back-key press to the front-most shown <see cref="BackAction"/>: the last in drawing order,
/// skipping hidden nodes and subtrees that let clicks through.</summary>
public static class BackKeyRouter
{
    internal static void Process(SceneTree tree, InputState input)
    {
        if (input.BackPressed) FrontMost(tree.Root)?.Run();
    }

    public static BackAction? FrontMost(Node root)
    {
        BackAction? front = null, fallback = null;
        Walk(root, ref front, ref fallback);
        return front ?? fallback;
    }

    private static void Walk(Node node, ref BackAction? front, ref BackAction? fallback)
    {
        if (!node.ActiveInHierarchy || node.GetComponent<OpacityGroup>() is { Enabled: true, BlocksInput: false }) return;
        foreach (var component in node.Components)
            if (component is BackAction { IsActiveAndEnabled: true } action)
            {
                if (action.ScreenDefault) fallback = action;
                else front = action;
            }
        foreach (var child in node.Children) Walk(child, ref front, ref fallback);
    }
}
