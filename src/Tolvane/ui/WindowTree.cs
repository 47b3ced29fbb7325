using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>The window's whole tree, reached from any node in it: how an app-wide notice (a language change, a toast)
/// finds the views on show that take it.</summary>
public static class WindowTree
{
    /// <summary>The enabled components of kind <typeparamref name="T"/> on show anywhere in the tree of <paramref name="anywhere"/>.</summary>
    public static List<T> ViewsOnShow<T>(Node anywhere) where T : class
    {
        var root = anywhere;
        while (root.Parent != null) root = root.Parent;
        return [.. root.Descendants().Prepend(root).Where(node => node.ActiveInHierarchy)
            .SelectMany(node => node.Components.Where(view => view.IsActiveAndEnabled).OfType<T>())];
    }
}
