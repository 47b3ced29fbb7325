using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>Runs the table's scaled time at the stored game speed while the table screen lives, so every wait and
/// animation of the round keeps its proportions; the rest of the game runs at the normal pace.</summary>
public sealed class TablePace(GameClock clock) : Component
{
    protected override void Awake() => clock.Speed = GameSpeeds.Scale(GameSpeeds.Stored);

    protected override void OnDestroy() => clock.Speed = 1;
}
