using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Scoring;

/// <summary>A table whose seats are in place but whose stake and deal are stopped, so a test can set the
/// winners and the card counts by hand and settle.</summary>
public sealed class SeatedTable : IDisposable
{
    private SeatedTable(TestTable table) => Table = table;

    public TestTable Table { get; }
    public BoardManager Board => Table.Board;
    public RoundEvents Events => Table.Events;
    public ScoreBoard Score => Table.Board.scoreBoard!;
    public int Seats => Table.Board.N;

    public static SeatedTable Open(int seats, int bet = 100, long coins = 10_000)
    {
        int decks = seats switch { 8 => 4, 6 => 3, _ => 1 };
        var table = TestTable.Open(decks: decks, bet: bet, coins: coins);
        if (!table.Host.RunFastUntil(() => table.Board.Players.Count == table.Board.N, maxSeconds: 10))
            throw new TimeoutException("the seats were not set up");
        OnScreen.Part<SetupGameBoard>(table.Host)!.StopAllRoutines();
        UserPrefs.Coins = coins;
        table.HumanSeat.playerName!.Text = "Asha";
        return new SeatedTable(table);
    }

    /// <summary>Puts seats out in this order and gives each seat as many cards as its count says (index = seat − 1; null
    /// or a count that is not a number leaves the seat's hand as it is), its label showing the count.</summary>
    public void Arrange(IEnumerable<int> wentOut, IReadOnlyList<string?> shownCounts)
    {
        Board.winPlayer = [.. wentOut];
        for (int seat = 1; seat <= shownCounts.Count; seat++)
        {
            if (!int.TryParse(shownCounts[seat - 1], out int count)) continue;
            for (int k = 0; k < count; k++) Board.Model.Give(seat, new CardValue(1, 2 + k % 13));
            var label = seat == Seats ? Table.HumanSeat.cardCount! : Table.BotAt(seat).cardCount!;
            label.Text = shownCounts[seat - 1]!;
        }
    }

    public void Settle(IEnumerable<int> wentOut, params string?[] shownCounts)
    {
        Arrange(wentOut, shownCounts);
        // As the round settles when the human goes out: once, however often the table asks.
        ((Tolvane.Round.IRoundPresenter)Board).Settle(Board.Model);
    }

    public List<ScoreBoardPlayer> Rows => Score.Rows().ToList();

    public void Dispose() => Table.Dispose();
}
