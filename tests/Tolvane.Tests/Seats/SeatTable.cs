using System.Collections;
using Tolvane.Cards;
using Tolvane.Round;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>A set-up table whose deal never runs: tests hand out the cards, lay the trick and start turns themselves.</summary>
public sealed class SeatTable : IDisposable
{
    private SeatTable(TestTable table) => Table = table;

    public TestTable Table { get; }
    public HeadlessHost Host => Table.Host;
    public BoardManager Board => Table.Board;
    public RoundEvents Events => Table.Events;
    public Player Human => Table.Human;
    public Seat HumanSeat => Table.HumanSeat;
    public BotHelper Helper => Board.bots;
    public int N => Board.N;

    public static SeatTable Open(int decks = 1, bool jokers = false, GameMode mode = GameMode.Katte)
    {
        var table = TestTable.Open(decks, jokers, mode);
        if (!table.Host.RunFastUntil(() => table.Board.dealer.deck != null)) throw new TimeoutException("the table was not set up");
        table.Board.dealer.StopAllRoutines();
        var seats = new SeatTable(table);
        seats.Board.currentTurn = 0;
        return seats;
    }

    /// <summary>A Hide table where the human hid <paramref name="hidden"/> from <paramref name="hand"/> and the card
    /// has come to rest; a spade is led in a trick after the first, so a void human turns it up.</summary>
    public static SeatTable HumanHid(string hand, string hidden)
    {
        var table = Open(mode: GameMode.Hide);
        table.Give(table.N, hand).Trick("1:S10");
        table.Board.hideCardPlayer = table.N;
        table.Hide(table.N, hidden);
        table.Host.RunFor(0.6);
        table.Board.handsPlayed = 1;
        return table;
    }

    public Seat SeatAt(int seat) => Board.SeatAt(seat);
    public Seat BotAt(int seat) => Table.BotAt(seat);

    /// <summary>Gives seat k the cards, written as in round records: "H12 S14 J0 X-1".</summary>
    public SeatTable Give(int seat, string cards)
    {
        foreach (var cv in Cards(cards)) Board.Model.Give(seat, cv);
        SeatAt(seat).Follow();
        return this;
    }

    /// <summary>Deals seat k the cards face down, in this order, as the dealer would.</summary>
    public SeatTable Deal(int seat, string cards)
    {
        foreach (var cv in Cards(cards))
        {
            Board.Model.Deal(seat, cv);
            SeatAt(seat).ShowDealt();
        }
        return this;
    }

    /// <summary>Seat k is to hide a card: its hiding starts, as the round's hiding beat starts it.</summary>
    public Routine StartHiding(int seat)
    {
        Board.hideCardPlayer = seat;
        return Board.StartRoutine(Beats(RoundBeat.Hide));
    }

    /// <summary>Seat k hides <paramref name="card"/> at once, as its hiding beat would take it; the seat shows it as the
    /// round tells it.</summary>
    public void Hide(int seat, string card)
    {
        Board.hideCardPlayer = seat;
        Board.Model.Hide(Board.Model.HandOf(seat).Held.First(cv => cv.ToString() == card));
    }

    private IEnumerator Beats(params RoundBeat[] beats)
    {
        foreach (var beat in beats)
            if (Board.Driver.Beat(beat) is IEnumerator step) yield return step;
    }

    /// <summary>Lays the trick so far: "1:H9 2:C4".</summary>
    public SeatTable Trick(string moves)
    {
        Board.currentTrick = moves.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(m => m.Split(':'))
            .Select(m => new Move(Parse(m[1]), int.Parse(m[0])))
            .ToList();
        return this;
    }

    public SeatTable Voids(int seat, params int[] suits)
    {
        foreach (int suit in suits) Helper.AddVoid(suit, seat);
        return this;
    }

    /// <summary>Starts seat k's turn as the round would, without waiting for it: a turn that turns the hidden card up
    /// shows the reveal first.</summary>
    public Routine StartTurn(int seat)
    {
        bool reveals = Board.Model.OpenTurn(seat) == HumanTurnStart.Reveal;
        return Board.StartRoutine(reveals ? Beats(RoundBeat.Reveal, RoundBeat.Turn) : Beats(RoundBeat.Turn));
    }

    /// <summary>True once seat k's card of this trick is played.</summary>
    public bool Played(int seat) => Board.currentTrick.Any(move => move.playerID == seat);

    public static IEnumerable<CardValue> Cards(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse);

    public static CardValue Parse(string card)
    {
        int suit = "JCDHS".IndexOf(card[0]);
        return suit < 0 ? new CardValue(-1, -1) : new CardValue(suit, int.Parse(card[1..]));
    }

    public static string Names(IEnumerable<Card> cards) => string.Join(" ", cards.Select(c => c.CV.ToString()));

    /// <summary>The seat's shown cards of one suit, in hand order.</summary>
    public static List<Card> OfSuit(Seat seat, int suit) => seat.Hand.Held.FindAll(card => card.CV.Suit == suit);

    public void Dispose() => Table.Dispose();
}
