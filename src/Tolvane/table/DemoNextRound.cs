using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>With the human seat on autoplay, the next round starts by itself a few seconds after the round has ended
/// and its score board is open, without the after-game advert a player meets on leaving, so a demo runs unattended.</summary>
public sealed class DemoNextRound : Component
{
    public const float ScoreBoardSeconds = 4;

    public Node scoreBoard = null!;
    public GameSettings settings = null!;

    private bool roundOver, started;
    private float shownFor;

    protected override void OnEnable() => RoundEvents.Ended += OnEnded;

    protected override void OnDisable() => RoundEvents.Ended -= OnEnded;

    private void OnEnded() => roundOver = true;

    protected override void Update()
    {
        if (!Autoplay.Enabled || started || !roundOver || !scoreBoard.ActiveInHierarchy) return;
        shownFor += Runtime.Clock.DeltaTime;
        if (shownFor < ScoreBoardSeconds) return;
        started = true;
        settings.CloseMenu();
        settings.NextRound();
    }
}
