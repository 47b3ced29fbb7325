using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Closes a panel on the back key while it is on show, as its close button would; the panel opened last
/// closes first. The menu does not count a back press that closed a panel towards leaving the app.</summary>
public sealed class CloseOnBack : Component
{
    private static readonly List<CloseOnBack> open = [];
    private static long handledFrame = -1;

    public Action Close = () => { };

    /// <summary>A panel of this kind is on show, or one closed on this frame's back press.</summary>
    public static bool Handling => open.Count > 0 || (Runtime.IsRunning && handledFrame == Runtime.Clock.Frame);

    protected override void OnEnable() => open.Add(this);

    protected override void OnDisable() => open.Remove(this);

    protected override void Update()
    {
        if (Runtime.Input.BackPressed && open.Count > 0 && open[^1] == this && handledFrame != Clock.Frame)
        {
            handledFrame = Clock.Frame;
            Close();
        }
    }

    public static void Reset()
    {
        open.Clear();
        handledFrame = -1;
    }
}
