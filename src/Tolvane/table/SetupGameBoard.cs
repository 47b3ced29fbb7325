using System.Collections;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>Prepares the table when its screen opens: captions, bot seats, stakes into the pot, the dealer moved on, the deal.</summary>
public sealed class SetupGameBoard : Component
{
    /// <summary>Trick-slot layouts for 4, 6 and 8 seats; each creates a node carrying a <see cref="TrickHelper"/>.</summary>
    public List<Func<Node>> trickSlotLayouts = [];
    public List<Node> fourPlayerTrans = [];
    public List<Node> sixPlayerTrans = [];
    public List<Node> eightPlayerTrans = [];
    public Func<Node> botSeatTemplate = null!;
    public Seat humanSeat = null!;
    public Rgba userGroupColor;
    public Rgba botGroupColor;
    public Label? deckText;
    public Label? gameModeText;

    /// <summary>The table set up, handed over by the screen that builds it.</summary>
    public BoardManager board = null!;

    /// <summary>The bots' portraits and names, drawn for this table.</summary>
    public RandomPlayerManager portraits = null!;

    protected override void Awake() => StartRoutine(setUpBoard());

    public IEnumerator setUpBoard()
    {
        ShowTableInfoText();
        yield return Wait.Seconds(0.5f);
        SpawnBots();
        HearTheDealsEnd();
        yield return Wait.Seconds(0.5f);
        board.sound?.Play((int)Sound.ChipCollect);
        yield return board.motion.CollectBootAmount();
        TakeStakes();
        board.context.Events.RaiseSeated([.. board.Players.Select(seat => seat.playerName?.Text ?? "")]);
        ChooseFirstDealer();
    }

    /// <summary>The human pays the stake once (a round taken up after a kill paid it then); the pot shows every seat's stake.</summary>
    public void TakeStakes()
    {
        int bet = board.settings.Bet;
        if (board.context.Resumed == null) PayStake(bet);
        if (board.betCoins is Label pot) pot.Text = CoinText.Grouped((long)bet * board.N);
    }

    /// <summary>The stake leaves the balance in the same write that notes the round unsettled.</summary>
    private static void PayStake(int bet)
    {
        using var oneWrite = UserPrefs.OneWrite();
        UserPrefs.Coins = UserPrefs.Coins - bet;
        UserPrefs.StakeUnsettled = true;
    }

    public void ShowTableInfoText()
    {
        string type = board.settings.Type switch { GameType.Challenge => "caption_challenge", GameType.Pro => "caption_pro", _ => "caption_classic" };
        if (deckText != null) deckText.Text = LocalizationManager.GetStringFromKey(type);
        if (gameModeText != null) gameModeText.Text = LocalizationManager.GetStringFromKey("caption_mode");
    }

    public void SpawnBots()
    {
        board.Players = [];
        int n = board.N;
        var (places, layout) = n switch { 8 => (eightPlayerTrans, 2), 6 => (sixPlayerTrans, 1), _ => (fourPlayerTrans, 0) };
        SpawnTrickCard(layout);
        for (int i = 0; i < places.Count; i++)
        {
            var view = botSeatTemplate();
            var seat = view.GetComponent<Seat>()!;
            var bot = view.GetComponent<Bot>()!;
            seat.board = board;
            places[i].Add(view);
            seat.playerId = i + 1;
            if (i < portraits.dp.Count) bot.updatePlayer(portraits.dp[i], portraits.playerNames);
            if (bot.groupRing != null) bot.groupRing.Tint = i % 2 == 1 ? userGroupColor : botGroupColor;
            board.Players.Add(seat);
        }
        humanSeat.playerId = n;
        board.Players.Add(humanSeat);
    }

    /// <summary>The end of the deal reaches the human's seat, then the bots, then the round loop: every seat has put its
    /// dealt hand away before the first turn shows.</summary>
    private void HearTheDealsEnd()
    {
        board.dealer.OnCardDealt += humanSeat.OnCardDealt;
        foreach (var seat in board.Players.Where(seat => seat != humanSeat)) board.dealer.OnCardDealt += seat.OnCardDealt;
        board.dealer.OnCardDealt += board.OnCardDealt;
    }

    public void SpawnTrickCard(int i) => board.trick = board.dealer.deckNode.Add(trickSlotLayouts[i]()).GetComponent<TrickHelper>();

    public void ChooseFirstDealer()
    {
        if (board.context.Resumed is { } resumed)
        {
            TakeUp(resumed);
            return;
        }
        board.context.Dealer.MoveOn(board.N);
        board.dealer.StartRoutine(board.dealer.DistributeToAll());
    }

    /// <summary>The round a kill stopped, at its dealer's seat, its record going on from the journal's lines.</summary>
    private void TakeUp(Round.ResumedRound resumed)
    {
        board.context.Dealer.Last = resumed.Table.Dealer;
        board.context.Events.RaiseResumed(resumed.Lines);
        board.PlayFrom(resumed.Round, resumed.Random);
    }
}
