using System.Collections;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>Settles a round for the human: completes the finishing order, pays by position, counts the win,
/// and shows the result banner, the score rows and the Pranko pop-up.</summary>
public sealed class ScoreBoard : Component
{
    public static ScoreBoard? instance;

    /// <summary>Raised once a round is settled and paid.</summary>
    public static event Action<RoundResult>? Settled;

    private static readonly string[] winGoals = ["won10", "won50", "won100", "won250", "won500"];

    public int loserPlayer;
    public List<int> finalWinPlayer = [];
    public Label? PlayerCardsCount;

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

    protected override void Awake()
    {
        if (SharedInstance.Claim(ref instance, this)) darsekTakenAnimation?.SetActive(false);
    }

    protected override void Start()
    {
        winnerAnimationPopup?.SetActive(false);
        scoreBoardPopup?.SetActive(false);
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    private static int HumanSeat => Dealer.noOfPlayer;

    private PayoutTable Payout => new(BoardManager.betAmount, Dealer.noOfPlayer);

    /// <summary>Settles the round: ranks the seats still holding cards, builds the rows, pays and announces.</summary>
    public void UpdateTolvaneScore()
    {
        var board = BoardManager.instance!;
        var winners = board.getWinPlayer();
        var remaining = FinishingOrder.StillHolding(winners, Dealer.noOfPlayer);
        if (remaining.Count == 1) board.addWinPlayer(remaining[0]);
        else if (remaining.Count > 1) StartRoutine(AddRemainingPlayers(remaining, remaining.Select(CardsShownFor).ToList()));
        finalWinPlayer = winners;
        loserPlayer = winners.Count > 0 ? winners[^1] : 0;
        StartRoutine(setUpScoreBoard());
        ShowTolvaneScoreBoard();
    }

    /// <summary>Appends the seat with the fewest cards, then the rest the same way, all within the first step.</summary>
    public IEnumerator AddRemainingPlayers(List<int> looserPlayer, List<int> looserPlayerCardsCount)
    {
        if (looserPlayer.Count == 0) yield break;
        int i = FinishingOrder.NextOut(looserPlayerCardsCount);
        BoardManager.instance!.addWinPlayer(looserPlayer[i]);
        looserPlayer.RemoveAt(i);
        looserPlayerCardsCount.RemoveAt(i);
        if (looserPlayer.Count > 0) StartRoutine(AddRemainingPlayers(looserPlayer, looserPlayerCardsCount));
        yield return Wait.Seconds(0.5f);
    }

    public void ShowTolvaneScoreBoard()
    {
        using var oneWrite = UserPrefs.OneWrite();
        var payout = Payout;
        ShowAmounts(payout);
        int p = finalWinPlayer.IndexOf(HumanSeat);
        int credit = payout.CreditAt(p);
        if (credit > 0) UserPrefs.Coins = UserPrefs.Coins + credit;
        if (p == 0)
        {
            UserPrefs.GamesWon = UserPrefs.GamesWon + 1;
            foreach (var goal in winGoals) GoalStore.Increment(goal);
        }
        foreach (var label in balanceTexts) label.Text = BalanceLine.Text(UserPrefs.Coins, BalanceLine.Change(payout, p));
        Settled?.Invoke(new RoundResult(finalWinPlayer.ToArray(), payout.Amounts, HumanSeat, UserPrefs.Coins));
        StartRoutine(ShowAnimation());
    }

    /// <summary>Creates one row per finishing position: the first two in the upper group, the rest below.</summary>
    public IEnumerator setUpScoreBoard()
    {
        int rows = Math.Min(Dealer.noOfPlayer, finalWinPlayer.Count);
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

    /// <summary>The result banner for 4 s, then the score board panel.</summary>
    public IEnumerator ShowAnimation()
    {
        AdManager.instance?.HideBanner();
        AdManager.instance?.ShowInterstitialAd();
        if (loserPlayer == HumanSeat)
        {
            PlaySound(Sound.GameLoose);
            explosionEffect1?.SetActive(false);
            explosionEffect2?.SetActive(false);
            SetBanner(Words("result_lost"), Words("result_lost_line"));
        }
        else
        {
            PlaySound(Sound.GameAward);
            int p = finalWinPlayer.IndexOf(HumanSeat);
            SetBanner(Words("result_won"), string.Format(Words("result_won_line"), p + 1));
        }
        winnerAnimationPopup?.SetActive(true);
        yield return Wait.Seconds(4f);
        winnerAnimationPopup?.SetActive(false);
        scoreBoardPopup?.SetActive(true);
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

    private static Seat? SeatOrNone(int id)
    {
        var board = BoardManager.instance;
        return board != null && id >= 1 && id <= board.Players.Count ? board.SeatAt(id) : null;
    }

    /// <summary>The card count a seat shows on the table; its actual hand when the label holds no number.</summary>
    private int CardsShownFor(int seat)
    {
        var holder = BoardManager.instance!.SeatAt(seat);
        var label = seat == HumanSeat ? PlayerCardsCount : (holder as Bot)?.botCardCount;
        return int.TryParse(label?.Text, out int shown) ? shown : holder.CardCount;
    }

    private void SetBanner(string title, string info)
    {
        if (winnerAnimationPanelText != null) winnerAnimationPanelText.Text = title;
        if (winAniInfoText != null) winAniInfoText.Text = info;
    }

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);

    private static void PlaySound(Sound sound) => SoundManager.instance?.Play((int)sound);

    [ResetsClassState]
    internal static void ResetListeners()
    {
        instance = null;
        Settled = null;
    }
}
