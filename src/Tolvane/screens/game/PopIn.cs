using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Game;

/// <summary>Each time its node is shown, grows it from <see cref="From"/> to full size with a small overshoot, in real time.</summary>
public sealed class PopIn : Component
{
    private float elapsed;

    public float From { get; set; } = 0.6f;
    public float Duration { get; set; } = 0.25f;

    protected override void OnEnable()
    {
        elapsed = 0;
        Node.Scale = new Vector2(From);
    }

    protected override void Update()
    {
        if (elapsed >= Duration) return;
        elapsed = MathF.Min(elapsed + Runtime.Clock.RealDeltaTime, Duration);
        Node.Scale = new Vector2(From + (1 - From) * BackOut(elapsed / Duration));
    }

    private static float BackOut(float t)
    {
        const float overshoot = 1.7f;
        float u = t - 1;
        return 1 + u * u * ((overshoot + 1) * u + overshoot);
    }
}
