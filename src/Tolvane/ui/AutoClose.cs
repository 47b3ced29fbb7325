using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Raises <see cref="Close"/> once, on Escape or after <see cref="Seconds"/> of real time.</summary>
public sealed class AutoClose : Component
{
    public double Seconds = 8;

    public event Action? Close;

    private double shownFor;
    private bool closed;

    protected override void Update()
    {
        shownFor += Runtime.Clock.RealDeltaTime;
        if (!closed && (Runtime.Input.BackPressed || shownFor >= Seconds)) CloseNow();
    }

    public void CloseNow()
    {
        closed = true;
        Close?.Invoke();
    }
}
