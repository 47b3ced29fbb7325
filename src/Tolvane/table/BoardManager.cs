using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Services;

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
    public int Hakam;
    public int currentTurn;
    public int hideCardPlayer;
    public int handsPlayed;
    public int prankoSuit;
    public List<Move> currentTrick = [];
    public List<int> winPlayer = [];
    public bool gameOver;

    public int N => Dealer.noOfPlayer;

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void Start()
    {
        currentTrick = [];
        AdManager.instance?.ShowBannerAd();
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    /// <summary>The seat after <paramref name="cTurn"/> that still holds cards; when every seat is out, the turn stays where it was.</summary>
    public int NextTurnAfterWin(int cTurn)
    {
        int candidate = MathUtil.getNextPlayerId(cTurn);
        for (int tries = 0; tries < N && winPlayer.Contains(candidate); tries++)
            candidate = MathUtil.getNextPlayerId(candidate);
        if (!winPlayer.Contains(candidate)) currentTurn = candidate;
        return currentTurn;
    }

    /// <summary>Passes the turn after a card: plain next seat while nobody is out, otherwise skipping the seats that are.</summary>
    public void PassTurn() => currentTurn = winPlayer.Count == 0 ? MathUtil.getNextPlayerId(currentTurn) : NextTurnAfterWin(currentTurn);

    public void addToTrick(Card view, int pId)
    {
        currentTrick.Add(new Move(view.CV, pId));
        RoundEvents.RaisePlayed(pId, view.CV);
    }

    public void addWinPlayer(int playerId)
    {
        winPlayer.Add(playerId);
        RoundEvents.RaiseOut(playerId);
    }

    public void checkWinPlayer(int playerId)
    {
        if (winPlayer.Remove(playerId)) RoundEvents.RaiseBack(playerId);
    }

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
