using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Game;

/// <summary>While its node is shown, throws a burst from the node's <see cref="ParticleBurst"/> every <see cref="Interval"/> real seconds.</summary>
public sealed class CelebrationBurst : Component
{
    private float untilNext;

    public int Count { get; set; } = 10;
    public float Interval { get; set; } = 0.9f;

    protected override void OnEnable() => untilNext = 0;

    protected override void Update()
    {
        untilNext -= Runtime.Clock.RealDeltaTime;
        if (untilNext > 0) return;
        untilNext = Interval;
        GetComponent<ParticleBurst>()?.Emit(Count);
    }
}
