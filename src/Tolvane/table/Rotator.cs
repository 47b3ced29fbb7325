using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Spins a hidden card clockwise about the screen's normal until it is switched off.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 50;

    protected override void Update() => Node.Rotation = (Node.Rotation + speed * Runtime.Clock.DeltaTime) % 360;
}
