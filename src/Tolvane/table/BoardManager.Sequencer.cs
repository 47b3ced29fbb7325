using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The round loop: turns, Pranko pick-ups, judged tricks and their sweep, and the end of the round.</summary>
public sealed partial class BoardManager
{
    public const float TrickShowSeconds = 2.5f;
    public const float SweepSeconds = 0.3f;
    public const float PromptDelaySeconds = 1f;
    public const string StalemateToastKey = "toast_stalemate";

    protected override void OnEnable() => Dealer.OnCardDealt += OnCardDealt;

    protected override void OnDisable()
    {
        Dealer.OnCardDealt -= OnCardDealt;
        catchUp?.Stop();
    }

    public void OnCardDealt()
    {
        var dealt = dealer.dealtHands;
        RoundEvents.RaiseDealt(Players.ToDictionary(seat => seat.playerId, seat => (IReadOnlyList<CardValue>)dealt.GetValueOrDefault(seat.playerId, [])), currentTurn);
        StartRoutine(PlayRound());
    }

    /// <summary>The round's beats as the round object yields them, each animated with its waits.</summary>
    public IEnumerator PlayRound()
    {
        while (true)
        {
            switch (Model.Next())
            {
                case RoundBeat.Hide:
                    yield return Wait.EndOfFrame;
                    yield return SeatAt(hideCardPlayer).HideCard();
                    break;
                case RoundBeat.Reveal:
                    // The seat on turn shows the reveal as its turn begins.
                    break;
                case RoundBeat.Turn:
                    yield return SeatAt(currentTurn).turnHandler();
                    break;
                case RoundBeat.PickUp:
                    yield return ReturnCards();
                    break;
                case RoundBeat.Judge:
                    yield return EvaluateTrick();
                    break;
                default:
                    if (stalemate) Toast.Show(LocalizationManager.GetStringFromKey(StalemateToastKey));
                    StartRoutine(GameOver());
                    yield break;
            }
        }
    }

    /// <summary>A trick every seat followed (or the first trick): its winner leads, its cards leave the game.</summary>
    public IEnumerator EvaluateTrick()
    {
        int w = Model.Taker;
        yield return Wait.Seconds(TrickShowSeconds);
        bool settles = Model.TakeTrick(RoundRandom);
        if (Model.GivenBack is CardValue returned) SeatAt(w).addNewCard(returned);
        EndTrick(settles);
        yield return showTrickAnimation(w);
        sound?.Play((int)Sound.CardDeal2);
    }

    /// <summary>A Pranko: the seat with the highest card of the led suit picks the whole trick up and leads.</summary>
    public IEnumerator ReturnCards()
    {
        int p = Model.Taker;
        yield return Wait.Seconds(TrickShowSeconds);
        var taken = currentTrick.Select(move => move.CV).ToArray();
        bool settles = Model.TakeTrick(-1);
        var picker = SeatAt(p);
        foreach (var card in taken) picker.addNewCard(card);
        scoreBoard?.ShowPrankoAnimation();
        EndTrick(settles);
        yield return showTrickAnimation(p);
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
        RoundEvents.RaiseEnded();
    }

    /// <summary>The rate prompt waits its turn behind the after-game advert, so that one pop-up is in front at a time.</summary>
    private IEnumerator PromptToRate()
    {
        yield return Wait.Until(() => AdManager.instance is not { IsInterstitialOnShow: true });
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
        var clock = Runtime.Clock;
        if (clock.TimeScale == 0) clock.TimeScale = 1;
        else if (clock.TimeScale == 1) clock.TimeScale = 0;
    }

    /// <summary>Shows or hides the faces of every bot's hand.</summary>
    public void HideBotsCard()
    {
        foreach (var bot in Players.OfType<Bot>()) bot.HideCards();
    }

    /// <summary>Hands the result to scoring, once per round.</summary>
    private void SettleRound()
    {
        if (Model.Settle()) scoreBoard?.UpdateTolvaneScore();
    }

    /// <summary>The trick's cards leave the table; the round is settled when the human went out with it.</summary>
    private void EndTrick(bool settles)
    {
        if (settles) scoreBoard?.UpdateTolvaneScore();
        trick?.clearTrick();
    }
}
