using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Progress;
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

    protected override void OnDisable() => Dealer.OnCardDealt -= OnCardDealt;

    public void OnCardDealt()
    {
        var dealt = Dealer.instance!.dealtHands;
        RoundEvents.RaiseDealt(Players.ToDictionary(seat => seat.playerId, seat => (IReadOnlyList<CardValue>)dealt.GetValueOrDefault(seat.playerId, [])), currentTurn);
        StartRoutine(gameMode == GameMode.Hide ? HideCard() : StartGame());
    }

    public IEnumerator HideCard()
    {
        yield return Wait.EndOfFrame;
        var seat = SeatAt(currentTurn);
        yield return seat.HideCard();
        if (seat.hiddenCard != null) RoundEvents.RaiseHidden(seat.playerId, seat.hiddenCard.CV);
        StartRoutine(StartGame());
    }

    public IEnumerator StartGame()
    {
        while (true)
        {
            switch (Model.NextStep(Position))
            {
                case RoundBeat.End:
                    if (stalemate) Toast.Show(LocalizationManager.GetStringFromKey(StalemateToastKey));
                    StartRoutine(GameOver());
                    yield break;
                case RoundBeat.PickUp:
                    yield return ReturnCards();
                    break;
                case RoundBeat.Judge:
                    yield return EvaluateTrick();
                    break;
                default:
                    yield return TurnHandler();
                    break;
            }
        }
    }

    public IEnumerator TurnHandler()
    {
        yield return SeatAt(currentTurn).turnHandler();
        PassTurn();
    }

    /// <summary>A trick every seat followed (or the first trick): its winner leads, its cards leave the game.</summary>
    public IEnumerator EvaluateTrick()
    {
        int w = Model.Judge();
        yield return Wait.Seconds(TrickShowSeconds);
        if (Model.GiveBack(w, Runtime.Random) is CardValue returned) SeatAt(w).addNewCard(returned);
        SettleIfHumanOut();
        ClearTrick(cardsLeft: true);
        yield return showTrickAnimation(w);
        SoundManager.instance?.Play((int)Sound.CardDeal2);
    }

    /// <summary>A Pranko: the seat with the highest card of the led suit picks the whole trick up and leads.</summary>
    public IEnumerator ReturnCards()
    {
        int p = Model.PickUp();
        yield return Wait.Seconds(TrickShowSeconds);
        var picker = SeatAt(p);
        foreach (var move in currentTrick) picker.addNewCard(move.CV);
        ScoreBoard.instance?.ShowPrankoAnimation();
        SettleIfHumanOut();
        ClearTrick(cardsLeft: false);
        yield return showTrickAnimation(p);
        SoundManager.instance?.Play((int)Sound.CardDeal2);
    }

    /// <summary>A face-down card sweeps from the deck to the seat that took the trick.</summary>
    public IEnumerator showTrickAnimation(int winner)
    {
        var view = Dealer.instance!.createCard();
        var motion = AnimationManager.instance!;
        StartRoutine(motion.Rotation(view, 180, SweepSeconds));
        yield return motion.TranslateDealerCardTo(view, SeatAt(winner).Node.WorldPosition, SweepSeconds, AnimationManager.MoveType.Time);
        view.Destroy();
    }

    public IEnumerator GameOver()
    {
        using (UserPrefs.OneWrite())
        {
            UserPrefs.GamesPlayed++;
            SettleRound();
        }
        yield return Wait.Seconds(PromptDelaySeconds);
        int played = UserPrefs.GamesPlayed;
        if (played % 5 == 0 && UserPrefs.RateUs == 0) rateUsPopup?.SetActive(true);
        else if (played % 100 == 0 && UserPrefs.RateUs == 1)
        {
            rateUsPopup?.SetActive(true);
            UserPrefs.RateUs = 0;
        }
        GoalStore.Increment("welcome");
        RoundEvents.RaiseEnded();
    }

    /// <summary>Asks the seat that hid the trump card to turn it up; the card is in that seat's hand at once, so a
    /// seat that went out while its card lay hidden is back in play.</summary>
    public void OpenHiddenCard()
    {
        if (hideCardPlayer < 1 || hideCardPlayer > Players.Count) return;
        SeatAt(hideCardPlayer).OpenHiddenCard();
        Model.Reveal(Hakam);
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

    private void SettleIfHumanOut()
    {
        if (Model.HumanOut) SettleRound();
    }

    /// <summary>Hands the result to scoring, once per round.</summary>
    private void SettleRound()
    {
        if (Model.Settle()) ScoreBoard.instance?.UpdateTolvaneScore();
    }

    private void ClearTrick(bool cardsLeft)
    {
        Model.ClearTrick(cardsLeft);
        TrickHelper.instance?.clearTrick();
    }

    private string Position() => AutoplayPosition.Describe(this);
}
