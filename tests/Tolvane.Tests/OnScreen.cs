using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Tests;

/// <summary>The parts of the screen on show, found in its tree.</summary>
public static class OnScreen
{
    public static T? Part<T>(HeadlessHost host) where T : Component => host.Screens.CurrentRoot?.GetComponentInChildren<T>();

    public static BoardManager? Board(HeadlessHost host) => Part<BoardManager>(host);

    public static Player? Human(HeadlessHost host) => Part<Player>(host);
}
