using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The round loop: turns, Pranko pick-ups, judged tricks and their sweep, and the end of the round.</summary>
public sealed partial class BoardManager
{
    public const float TrickShowSeconds = 2.5f;
    public const float SweepSeconds = 0.3f;
    public const float PromptDelaySeconds = 1f;
    public const string StalemateToastKey = "toast_stalemate";

    /// <summary>True when the round was stopped because its position kept coming back.</summary>
    public bool stalemate;

    private readonly StalemateWatch stalemateWatch = new();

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
            if (isPrankoTerminal() || IsStalemate())
            {
                StartRoutine(GameOver());
                yield break;
            }
            int active = Players.Count - winPlayer.Count;
            for (int i = 0; i < active; i++)
            {
                if (i > 0 && handsPlayed > 0 && isPranko())
                {
                    yield return ReturnCards();
                    break;
                }
                yield return TurnHandler();
            }
            if (isPranko() && currentTrick.Count == active && handsPlayed > 0) yield return ReturnCards();
            if (currentTrick.Count == active) yield return EvaluateTrick();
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
        int w = getTrickWinner();
        currentTurn = w;
        BotHelper.instance!.firstPid = w;
        handsPlayed++;
        yield return Wait.Seconds(TrickShowSeconds);
        var returned = winPlayer.Contains(w) && winPlayer.Count <= 2 ? currentTrick[Runtime.Random.Range(0, currentTrick.Count)].CV : null;
        RoundEvents.RaiseTrickJudged(w, returned, returned == null ? null : w);
        if (returned != null)
        {
            checkWinPlayer(w);
            SeatAt(w).addNewCard(returned);
        }
        SettleIfHumanOut();
        ClearTrick();
        stalemateWatch.CardsLeft();
        yield return showTrickAnimation(w);
        SoundManager.instance?.Play((int)Sound.CardDeal2);
    }

    /// <summary>A Pranko: the seat with the highest card of the led suit picks the whole trick up and leads.</summary>
    public IEnumerator ReturnCards()
    {
        int p = getPrankoPlayer();
        currentTurn = p;
        BotHelper.instance!.firstPid = p;
        checkWinPlayer(p);
        RoundEvents.RaisePranko(p, prankoSuit);
        yield return Wait.Seconds(TrickShowSeconds);
        var picker = SeatAt(p);
        foreach (var move in currentTrick) picker.addNewCard(move.CV);
        ScoreBoard.instance?.ShowPrankoAnimation();
        SettleIfHumanOut();
        ClearTrick();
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
        UserPrefs.GamesPlayed++;
        SettleRound();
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
        RoundEvents.RaiseRevealed(hideCardPlayer, Hakam);
        checkWinPlayer(hideCardPlayer);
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
        if (winPlayer.Contains(N)) SettleRound();
    }

    /// <summary>Hands the result to scoring, once per round.</summary>
    private void SettleRound()
    {
        if (gameOver) return;
        gameOver = true;
        ScoreBoard.instance?.UpdateTolvaneScore();
    }

    private void ClearTrick()
    {
        currentTrick.Clear();
        TrickHelper.instance?.clearTrick();
    }

    /// <summary>Counts the position at the start of a trick; the third time it comes back unchanged ends the round.</summary>
    private bool IsStalemate()
    {
        if (!stalemateWatch.Meet(AutoplayPosition.Describe(this, BotHelper.instance!))) return false;
        stalemate = true;
        RoundEvents.RaiseStalemate();
        Toast.Show(LocalizationManager.GetStringFromKey(StalemateToastKey));
        return true;
    }
}
