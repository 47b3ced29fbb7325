using System.Collections;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>Prepares the table when its screen opens: captions, bot seats, stakes into the pot, the dealer moved on, the deal.</summary>
public sealed class SetupGameBoard : Component
{
    public static SetupGameBoard? instance;

    [ResetsClassState] private static void ResetClassState() => instance = null;

    /// <summary>Trick-slot layouts for 4, 6 and 8 seats; each creates a node carrying a <see cref="TrickHelper"/>.</summary>
    public List<Func<Node>> trickSlotLayouts = [];
    public List<Node> fourPlayerTrans = [];
    public List<Node> sixPlayerTrans = [];
    public List<Node> eightPlayerTrans = [];
    public Func<Node> botSeatTemplate = null!;
    public Player humanSeat = null!;
    public Rgba userGroupColor;
    public Rgba botGroupColor;
    public Label? deckText;
    public Label? gameModeText;

    protected override void Awake()
    {
        if (SharedInstance.Claim(ref instance, this)) StartRoutine(setUpBoard());
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    public IEnumerator setUpBoard()
    {
        ShowTableInfoText();
        yield return Wait.Seconds(0.5f);
        SpawnBots();
        yield return Wait.Seconds(0.5f);
        SoundManager.instance?.Play((int)Sound.ChipCollect);
        yield return AnimationManager.instance!.CollectBootAmount();
        TakeStakes();
        ChooseFirstDealer();
    }

    /// <summary>The human pays the stake once; the pot shows every seat's stake.</summary>
    public static void TakeStakes()
    {
        int bet = BoardManager.betAmount;
        UserPrefs.Coins = UserPrefs.Coins - bet;
        if (BoardManager.instance?.betCoins is Label pot) pot.Text = CoinText.Grouped((long)bet * Dealer.noOfPlayer);
    }

    public void ShowTableInfoText()
    {
        string type = BoardManager.gameType switch { GameType.Challenge => "caption_challenge", GameType.Pro => "caption_pro", _ => "caption_classic" };
        if (deckText != null) deckText.Text = LocalizationManager.GetStringFromKey(type);
        if (gameModeText != null) gameModeText.Text = LocalizationManager.GetStringFromKey("caption_mode");
    }

    public void SpawnBots()
    {
        var board = BoardManager.instance!;
        board.Players = [];
        int n = Dealer.noOfPlayer;
        var (places, layout) = n switch { 8 => (eightPlayerTrans, 2), 6 => (sixPlayerTrans, 1), _ => (fourPlayerTrans, 0) };
        SpawnTrickCard(layout);
        for (int i = 0; i < places.Count; i++)
        {
            var view = botSeatTemplate();
            places[i].Add(view);
            var bot = view.GetComponent<Bot>()!;
            bot.playerId = i + 1;
            if (i < RandomPlayerManager.dp.Count) bot.updatePlayer(RandomPlayerManager.dp[i]);
            if (bot.groupRing != null) bot.groupRing.Tint = i % 2 == 1 ? userGroupColor : botGroupColor;
            board.Players.Add(bot);
        }
        humanSeat.playerId = n;
        board.Players.Add(humanSeat);
    }

    public void SpawnTrickCard(int i) => Dealer.instance!.deckNode.Add(trickSlotLayouts[i]());

    public void ChooseFirstDealer()
    {
        Dealer.dealerPlyayerId = MathUtil.getNextPlayerId(Dealer.dealerPlyayerId);
        Dealer.instance!.StartRoutine(Dealer.instance.DistributeToAll());
    }
}
