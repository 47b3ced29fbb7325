using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Game;

/// <summary>Each time its node is shown, grows it from <see cref="From"/> to full size with a small overshoot, in real time.</summary>
public sealed class PopIn : Component
{
    private Tween growth = null!;

    public float From { get; set; } = 0.6f;
    public float Duration { get; set; } = 0.25f;

    protected override void OnEnable()
    {
        growth = Tween.Over(Duration, Easing.BackOut, realTime: true);
        Node.Scale = new Vector2(From);
    }

    protected override void Update()
    {
        if (growth.IsComplete) return;
        growth.AdvanceWithin(Runtime.Clock.RealDeltaTime);
        Node.Scale = new Vector2(From + (1 - From) * growth.Value);
    }
}
