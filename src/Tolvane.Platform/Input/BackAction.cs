using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Input;

/// <summary>What the back key (Escape, the mouse's back button) does while this node is on show. Of all shown
/// actions the front-most runs, one per press; a screen's default runs only when nothing else is shown.</summary>
/// <remarks>A panel joins with one line: <c>panel.Add(new BackAction(close))</c>, where close is what its close or
/// "no" button does.</remarks>
public sealed class BackAction(Action run) : Component
{
    /// <summary>The screen's own answer to the key, when no panel or pop-up is in front.</summary>
    public bool ScreenDefault { get; init; }

    public void Run() => run();
}
