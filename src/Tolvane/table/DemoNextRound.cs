using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>With the human seat on autoplay, the next round starts by itself a few seconds after the round has ended
/// and its score board is open, without the after-game advert a player meets on leaving, so a demo runs unattended.</summary>
public sealed class DemoNextRound(RoundEvents events, GameClock clock, Autoplay autoplay) : Component
{
    public const float ScoreBoardSeconds = 4;

    public Node scoreBoard = null!;
    public GameSettings settings = null!;

    private bool roundOver, started;
    private float shownFor;

    protected override void OnEnable() => events.Ended += OnEnded;

    protected override void OnDisable() => events.Ended -= OnEnded;

    private void OnEnded() => roundOver = true;

    protected override void Update()
    {
        if (!autoplay.Enabled || started || !roundOver || !scoreBoard.ActiveInHierarchy) return;
        shownFor += clock.DeltaTime;
        if (shownFor < ScoreBoardSeconds) return;
        started = true;
        settings.CloseMenu();
        settings.NextRound();
    }
}
