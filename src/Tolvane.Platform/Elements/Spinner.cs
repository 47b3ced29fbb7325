using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Turns its node steadily, in degrees per second of scaled time.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 180;

    protected internal override void Update() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Runtime.Clock.DeltaTime) % 360;
}
