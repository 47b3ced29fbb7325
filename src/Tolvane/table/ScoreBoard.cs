using System.Collections.Immutable;
using System.Collections;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>Settles a round for the human: completes the finishing order, pays by position, counts the win,
/// and shows the result banner, the score rows and the Pranko pop-up.</summary>
public sealed class ScoreBoard : Component
{
    private static readonly ImmutableArray<string> winGoals = ["won10", "won50", "won100", "won250", "won500"];

    public int loserPlayer;
    public IReadOnlyList<int> finalWinPlayer = [];

    public Node? scoreBoardPopup;
    public Node? winnerAnimationPopup;
    public Node? explosionEffect1;
    public Node? explosionEffect2;
    public Label? winnerAnimationPanelText;
    public Label? winAniInfoText;

    /// <summary>The human's balance and its change over the round, on the banner and on the panel.</summary>
    public List<Label> balanceTexts = [];
    public Func<Node> rowTemplate = null!;
    public Node team1Player = null!;
    public Node team2Player = null!;
    public Node? darsekTakenAnimation;

    /// <summary>The table settled, handed over by the screen that builds it.</summary>
    public BoardManager board = null!;

    protected override void Awake() => darsekTakenAnimation?.SetActive(false);

    protected override void Start()
    {
        winnerAnimationPopup?.SetActive(false);
        scoreBoardPopup?.SetActive(false);
    }

    private int HumanSeat => board.N;

    private PayoutTable Payout => new(board.settings.Bet, board.N);

    /// <summary>Settles the round: the round object ranks the seats and pays; this builds the rows and announces. All that
    /// the round's end changes in the store (coins, games played and won, goals, statistics) is saved in one write.</summary>
    public void UpdateTolvaneScore()
    {
        using var oneWrite = UserPrefs.OneWrite();
        UserPrefs.StakeUnsettled = false;
        UserPrefs.GamesPlayed++;
        GoalStore.Increment("welcome");
        var result = board.Model.Result(board.settings.Bet, UserPrefs.Coins);
        var winners = board.getWinPlayer();
        finalWinPlayer = winners;
        loserPlayer = winners.Count > 0 ? winners[^1] : 0;
        StartRoutine(setUpScoreBoard());
        ShowTolvaneScoreBoard(result);
    }

    private void ShowTolvaneScoreBoard(RoundResult result)
    {
        var payout = Payout;
        ShowAmounts(payout);
        int p = result.Place;
        if (result.Coins != UserPrefs.Coins) UserPrefs.Coins = result.Coins;
        if (p == 0)
        {
            UserPrefs.GamesWon = UserPrefs.GamesWon + 1;
            foreach (var goal in winGoals) GoalStore.Increment(goal);
        }
        foreach (var label in balanceTexts) label.Text = BalanceLine.Text(UserPrefs.Coins, BalanceLine.Change(payout, p));
        board.context.Events.RaiseSettled(result);
        StartRoutine(ShowAnimation());
    }

    /// <summary>Creates one row per finishing position: the first two in the upper group, the rest below.</summary>
    public IEnumerator setUpScoreBoard()
    {
        int rows = Math.Min(board.N, finalWinPlayer.Count);
        for (int i = 1; i <= rows; i++)
        {
            var view = rowTemplate();
            (i <= 2 ? team1Player : team2Player).Add(view);
            var row = view.GetComponent<ScoreBoardPlayer>()!;
            row.setPlace(i);
            row.set(SeatOrNone(finalWinPlayer[i - 1]));
        }
        yield return Wait.Seconds(1.3f);
    }

    /// <summary>The result banner for 4 s, then the score board panel. Only the banner strip is put away: the after-game
    /// advert waits until the player leaves the score board.</summary>
    public IEnumerator ShowAnimation()
    {
        board.adverts?.HideBanner();
        int p = PlaceOf(HumanSeat);
        var outcome = RoundOutcomes.Of(Payout, p);
        explosionEffect1?.SetActive(outcome == RoundOutcome.Won);
        explosionEffect2?.SetActive(outcome == RoundOutcome.Won);
        if (outcome == RoundOutcome.Won)
        {
            PlaySound(Sound.GameAward);
            SetBanner(Words("result_won"), string.Format(Words("result_won_line"), p + 1));
        }
        else
        {
            PlaySound(Sound.GameLoose);
            SetBanner(Words("result_lost"), Words(outcome == RoundOutcome.Last ? "result_lost_line" : "result_boot_lost_line"));
        }
        winnerAnimationPopup?.SetActive(true);
        yield return Wait.Seconds(4f);
        winnerAnimationPopup?.SetActive(false);
        scoreBoardPopup?.SetActive(true);
    }

    /// <summary>Leaves the score board: the after-game advert first, when one is ready, and <paramref name="leave"/> once it has closed.</summary>
    public void Leave(Action leave) => StartRoutine(AfterAdvert(leave));

    private IEnumerator AfterAdvert(Action leave)
    {
        board.adverts?.ShowInterstitialAd();
        yield return Wait.Until(() => board.adverts is not { IsInterstitialOnShow: true });
        leave();
    }

    public void ShowPrankoAnimation()
    {
        if (darsekTakenAnimation == null) return;
        var text = darsekTakenAnimation.GetComponentInChildren<Label>();
        if (text != null) text.Text = Words("pranko");
        darsekTakenAnimation.SetActive(true);
        PlaySound(Sound.ScorePoint);
        Invoke("hide pranko", 0.8f, () => darsekTakenAnimation.SetActive(false));
    }

    /// <summary>The rows of both groups in creation order, the first finisher first.</summary>
    public IEnumerable<ScoreBoardPlayer> Rows() =>
        team1Player.Children.Concat(team2Player.Children).Select(view => view.GetComponent<ScoreBoardPlayer>()).OfType<ScoreBoardPlayer>();

    private void ShowAmounts(PayoutTable payout)
    {
        var rows = Rows().ToList();
        for (int k = 0; k < rows.Count; k++)
        {
            rows[k].setCoins(BalanceLine.Change(payout, k));
            if (k == payout.Seats - 1) rows[k].activeWinnerRing();
        }
    }

    private Seat? SeatOrNone(int id) => id >= 1 && id <= board.Players.Count ? board.SeatAt(id) : null;

    /// <summary>The 0-based finishing position of a seat; -1 before it has one.</summary>
    private int PlaceOf(int seat)
    {
        for (int i = 0; i < finalWinPlayer.Count; i++)
            if (finalWinPlayer[i] == seat) return i;
        return -1;
    }

    private void SetBanner(string title, string info)
    {
        if (winnerAnimationPanelText != null) winnerAnimationPanelText.Text = title;
        if (winAniInfoText != null) winAniInfoText.Text = info;
    }

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);

    private void PlaySound(Sound sound) => board.sound?.Play((int)sound);
}
