using System.Collections;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Services;
using Tolvane.Ui;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The table as the round's presenter: once the deal is complete the round driver steps the round, asking the
/// seats' choosers for their cards, and the table animates each beat and waits for it.</summary>
public sealed partial class BoardManager : IRoundPresenter
{
    public const float TrickShowSeconds = 2.5f;
    public const float SweepSeconds = 0.3f;
    public const float PromptDelaySeconds = 1f;
    public const string StalemateToastKey = "toast_stalemate";

    /// <summary>The driver of this round, its seats' choosers and this table as its presenter.</summary>
    public RoundDriver Driver => driver ??= new RoundDriver(Model, [.. Players.Select(ChooserOf)], this);

    private RoundDriver? driver;

    private AutoplaySeat? autoplay;

    /// <summary>Times in this round the autoplay met a position again and played another card there.</summary>
    public int CyclesBroken => autoplay?.CyclesBroken ?? 0;

    /// <summary>True once this round's result is paid and shown.</summary>
    private bool scored;

    public void OnCardDealt()
    {
        var dealt = dealer.dealtHands;
        context.Events.RaiseDealt(Players.ToDictionary(seat => seat.playerId, seat => (IReadOnlyList<CardValue>)dealt.GetValueOrDefault(seat.playerId, [])), currentTurn);
        StartRoutine(PlayRound());
    }

    /// <summary>Takes up, in place of a deal, a round rebuilt elsewhere from its deal and its moves so far, with its random
    /// source where those moves left it: each seat shows what the round says, and the driver steps the round on from
    /// where it stands.</summary>
    public void PlayFrom(RoundModel round, GameRandom random)
    {
        round.Listener = new RoundEventsListener(context.Events);
        (Model, roundRandom, driver, autoplay, scored) = (round, random, null, null, false);
        foreach (var seat in Players) seat.ShowTakenUp();
        if (Model.Hakam != 0) hakam?.ShowSettled(Model.Hakam);
        StartRoutine(PlayRound());
    }

    /// <summary>The round's beats as the driver steps them, each animated with its waits.</summary>
    public IEnumerator PlayRound() => Driver.Steps();

    /// <summary>A bot's seat plays the bots' policy at the bots' level after its thought; the human's seat answers with
    /// the player's taps, or, on autoplay, with the autoplay's choice after its tap's pause.</summary>
    private ISeatChooser ChooserOf(Seat seat)
    {
        if (seat.GetComponent<Player>() is Player human && !context.Autoplay.Enabled) return new TappedChoice(human, RoundRandom);
        bool bot = !seat.IsHuman;
        var level = LevelOf(seat.playerId, bot ? context.Bots : context.Autoplay.Level);
        if (bot)
        {
            var policy = new PolicySeat(Model, Playouts);
            policy.StartOver(RoundRandom, level);
            return new PacedChoice(policy, RoundPace.ThinkSeconds, pacesHiding: false);
        }
        autoplay = new AutoplaySeat(Model, Playouts);
        autoplay.StartOver(RoundRandom, level);
        return new PacedChoice(autoplay, RoundPace.TapSeconds, pacesHiding: true);
    }

    private LevelSeat? LevelOf(int seat, BotLevel? level) => level is BotLevel chosen
        ? new LevelSeat(chosen, seat, N, LevelSeat.SeedFor(context.Seeds.Current ?? 0, seat), memory: follower?.MemoryOf(seat))
        : null;

    private IPlayouts Playouts() => new RoundPlayouts(Model, settings.Decks);

    IEnumerator? IRoundPresenter.Before(RoundModel round, RoundBeat beat)
    {
        switch (beat)
        {
            case RoundBeat.Hide: return HidingShown(SeatAt(hideCardPlayer));
            case RoundBeat.Reveal: return OnceShown(SeatAt(currentTurn), OpenHiddenCard);
            case RoundBeat.Turn: return OnceShown(SeatAt(currentTurn), SeatAt(currentTurn).ShowTurn);
            case RoundBeat.PickUp or RoundBeat.Judge: return Pause(TrickShowSeconds);
            case RoundBeat.End:
                if (stalemate) Toast.Show(Node, LocalizationManager.GetStringFromKey(StalemateToastKey));
                return null;
            default: return null;
        }
    }

    /// <summary>A turn, and the reveal that opens it, are shown once the seat's whole hand is face up.</summary>
    private static IEnumerator? OnceShown(Seat seat, Action show)
    {
        if (seat.Hand.AllShown()) return Shown(show);
        return ShownAfter(seat, show);
    }

    private static IEnumerator ShownAfter(Seat seat, Action show)
    {
        yield return Wait.Until(seat.Hand.AllShown);
        show();
    }

    private static IEnumerator HidingShown(Seat seat)
    {
        yield return Wait.EndOfFrame;
        seat.ShowHiding();
    }

    IEnumerator? IRoundPresenter.After(RoundModel round, RoundBeat beat) => beat switch
    {
        RoundBeat.Turn => SeatAt(currentTurn).ShowPlayed(),
        RoundBeat.PickUp => PickedUp(Taker),
        RoundBeat.Judge => Judged(Taker),
        _ => null,
    };

    private static IEnumerator? Shown(Action show)
    {
        show();
        return null;
    }

    private static IEnumerator Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    int IRoundPresenter.GivenBack(RoundModel round) => RoundRandom.Range(0, round.currentTrick.Count);

    /// <summary>Settles at once when the human went out with a trick; at the end the game-over step settles, in the write
    /// that counts the game.</summary>
    void IRoundPresenter.Settle(RoundModel round)
    {
        if (!round.Over) SettleRound();
    }

    void IRoundPresenter.Ended(RoundModel round)
    {
        context.Autoplay.CyclesBroken += CyclesBroken;
        StartRoutine(GameOver());
    }

    void IRoundPresenter.Refused(int seat, CardValue card, RefusalReason? reason) =>
        Log.Write($"seat {seat} chose {card}, which the round refuses ({reason?.ToString() ?? "hide"})");

    private int Taker => Model.Taker;

    /// <summary>A trick every seat followed (or the first trick): its winner leads, its cards leave the game but for a
    /// card given back.</summary>
    private IEnumerator Judged(int winner)
    {
        SeatAt(winner).Follow();
        return SweepTo(winner);
    }

    /// <summary>A Pranko: the seat with the highest card of the led suit picks the whole trick up and leads.</summary>
    private IEnumerator PickedUp(int picker)
    {
        SeatAt(picker).Follow();
        scoreBoard?.ShowPrankoAnimation();
        return SweepTo(picker);
    }

    private IEnumerator SweepTo(int taker)
    {
        trick?.clearTrick();
        yield return showTrickAnimation(taker);
        sound?.Play((int)Sound.CardDeal2);
    }

    /// <summary>A face-down card sweeps from the deck to the seat that took the trick.</summary>
    public IEnumerator showTrickAnimation(int winner)
    {
        var view = dealer.createCard();
        StartRoutine(motion.Rotation(view, 180, SweepSeconds));
        yield return motion.TranslateDealerCardTo(view, SeatAt(winner).Node.WorldPosition, SweepSeconds, AnimationManager.MoveType.Time);
        view.Destroy();
    }

    public IEnumerator GameOver()
    {
        SettleRound();
        yield return Wait.Seconds(PromptDelaySeconds);
        int played = UserPrefs.GamesPlayed;
        if (played % 5 == 0 && UserPrefs.RateUs == 0) StartRoutine(PromptToRate());
        else if (played % 100 == 0 && UserPrefs.RateUs == 1)
        {
            StartRoutine(PromptToRate());
            UserPrefs.RateUs = 0;
        }
        context.Events.RaiseEnded();
    }

    /// <summary>The rate prompt waits until the result banner has gone and behind the after-game advert, so that the
    /// result shows first and one pop-up is in front at a time.</summary>
    private IEnumerator PromptToRate()
    {
        yield return Wait.Until(() => adverts is not { IsInterstitialOnShow: true } && scoreBoard?.winnerAnimationPopup is not { ActiveSelf: true });
        rateUsPopup?.SetActive(true);
    }

    /// <summary>The hidden card the round object turned up flies back into its seat's hand.</summary>
    public void OpenHiddenCard()
    {
        if (hideCardPlayer < 1 || hideCardPlayer > Players.Count) return;
        SeatAt(hideCardPlayer).OpenHiddenCard();
    }

    /// <summary>Freezes or resumes everything that runs on scaled time.</summary>
    public void PauseGame()
    {
        var clock = context.Services.Clock;
        if (clock.TimeScale == 0) clock.TimeScale = 1;
        else if (clock.TimeScale == 1) clock.TimeScale = 0;
    }

    /// <summary>Shows or hides the faces of every bot's hand.</summary>
    public void HideBotsCard()
    {
        foreach (var seat in Players)
            seat.GetComponent<Bot>()?.HideCards();
    }

    /// <summary>Pays and shows the result, once per round: when the human goes out with a trick, or at the end.</summary>
    private void SettleRound()
    {
        Model.Settle();
        if (scored) return;
        scored = true;
        scoreBoard?.UpdateTolvaneScore();
    }
}
