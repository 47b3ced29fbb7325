using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Services;

using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The state of the table during a round: seats, turn, trick, trump, winners; and the round's routines.</summary>
public sealed partial class BoardManager : Component
{
    public static BoardManager? instance;

    public static GameMode gameMode = GameMode.Katte;
    public static GameType gameType = GameType.Classic;
    public static int betAmount;

    public Node? overlay;
    public Label? betCoins;
    public Node? rateUsPopup;

    public List<Seat> Players = [];

    /// <summary>The round followed on the round object, for the searching seats and the hint.</summary>
    public RoundFollower? follower;

    private readonly TableRound model = new(new RoundEventsListener());

    /// <summary>The round's state and decisions, configured from the dealer's settings.</summary>
    public TableRound Model
    {
        get
        {
            model.Seats = Dealer.noOfPlayer;
            model.Jokers = Dealer.hasJoker;
            return model;
        }
    }

    public int Hakam { get => model.Hakam; set => model.Hakam = value; }
    public int currentTurn { get => model.currentTurn; set => model.currentTurn = value; }
    public int hideCardPlayer { get => model.hideCardPlayer; set => model.hideCardPlayer = value; }
    public int handsPlayed { get => model.handsPlayed; set => model.handsPlayed = value; }
    public int prankoSuit { get => model.prankoSuit; set => model.prankoSuit = value; }
    public List<Move> currentTrick { get => model.currentTrick; set => model.currentTrick = value; }
    public List<int> winPlayer { get => model.winPlayer; set => model.winPlayer = value; }
    public bool gameOver { get => model.gameOver; set => model.gameOver = value; }

    /// <summary>True when the round was stopped because its position kept coming back.</summary>
    public bool stalemate => model.stalemate;

    public int N => Dealer.noOfPlayer;

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void Start()
    {
        currentTrick = [];
        AdManager.instance?.ShowBannerAd();
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    /// <summary>The seat after <paramref name="cTurn"/> that still holds cards; when every seat is out, the turn stays where it was.</summary>
    public int NextTurnAfterWin(int cTurn) => Model.NextTurnAfterWin(cTurn);

    public void PassTurn() => Model.PassTurn();

    public void addToTrick(Card view, int pId) => Model.addToTrick(view.CV, pId);

    public void addWinPlayer(int playerId) => Model.addWinPlayer(playerId);

    public void checkWinPlayer(int playerId) => Model.checkWinPlayer(playerId);

    public List<int> getWinPlayer() => winPlayer;

    public Seat SeatAt(int seat) => Players[seat - 1];

    [ResetsClassState]
    internal static void ResetSettings()
    {
        instance = null;
        gameMode = GameMode.Katte;
        gameType = GameType.Classic;
        betAmount = 0;
    }
}
