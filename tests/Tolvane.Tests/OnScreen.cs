using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Tests;

/// <summary>The parts of the screen on show, found in its tree.</summary>
public static class OnScreen
{
    public static T? Part<T>(HeadlessHost host) where T : Component => host.Screens.CurrentRoot?.GetComponentInChildren<T>();

    /// <summary>The part of exactly this type in the host's whole tree, the app's parts that outlive the screens included.</summary>
    public static T The<T>(HeadlessHost host) where T : Component =>
        host.Tree.Root.Descendants().SelectMany(node => node.Components).OfType<T>().FirstOrDefault(part => part.GetType() == typeof(T))
        ?? throw new InvalidOperationException($"no {typeof(T).Name} in the tree");

    public static BoardManager? Board(HeadlessHost host) => Part<BoardManager>(host);

    public static Player? Human(HeadlessHost host) => Part<Player>(host);
}
