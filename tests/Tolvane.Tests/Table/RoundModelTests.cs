using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Table;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Table;

/// <summary>The round model on its own, no screen and no clock: the steps it asks for, and what it decides.</summary>
public class RoundModelTests
{
    [Theory]
    [InlineData("the first trick has no Pranko: every seat plays, then the trick is judged", 0, "", "H9 H11 C8 H8", "turn turn turn turn judge")]
    [InlineData("a Pranko stops the trick for a pick-up before the next seat plays", 1, "", "S9 D8", "turn turn pickup")]
    [InlineData("a Pranko on the last card of a full trick is picked up", 1, "", "H9 H11 H10 C8", "turn turn turn turn pickup")]
    [InlineData("a seat that is out has no turn", 1, "2", "H9 H11 H10", "turn turn turn judge")]
    [InlineData("three seats out end the round before a trick", 1, "1 2 3", "", "end")]
    public void The_steps_of_a_trick(string why, int handsPlayed, string outSeats, string cards, string expected)
    {
        var log = new Log();
        var model = new RoundModel(log) { Seats = 4, currentTurn = 1, handsPlayed = handsPlayed };
        model.ClearVoids();
        foreach (var seat in Words(outSeats)) model.winPlayer.Add(int.Parse(seat));
        var toPlay = new Queue<string>(Words(cards));
        var steps = new List<string>();
        while (steps.Count < 8)
        {
            var step = model.NextStep(() => "position");
            steps.Add(step.ToString().ToLowerInvariant());
            if (step != RoundStep.Turn) break;
            model.addToTrick(SeatTable.Parse(toPlay.Dequeue()), model.currentTurn);
            model.PassTurn();
        }
        Assert.True(string.Join(' ', steps) == expected, $"{why}: {string.Join(' ', steps)}");
    }

    [Theory]
    [InlineData("a winner out while at most two seats are gets a card back", "1", true)]
    [InlineData("a winner out while three seats are gets nothing", "1 2 3", false)]
    [InlineData("a winner in play gets nothing", "2", false)]
    public void The_card_given_back(string why, string outSeats, bool givenBack)
    {
        var log = new Log();
        var model = new RoundModel(log) { Seats = 4, handsPlayed = 1 };
        foreach (var seat in Words(outSeats)) model.winPlayer.Add(int.Parse(seat));
        foreach (var (card, seat) in new[] { ("H14", 1), ("H9", 2), ("H10", 3), ("H8", 4) }) model.addToTrick(SeatTable.Parse(card), seat);

        int winner = model.Judge();
        var returned = model.GiveBack(winner, new GameRandom(1));

        Assert.Equal(1, winner);
        Assert.True(givenBack == (returned != null), why);
        Assert.Equal(givenBack, log.Entries.Contains("back 1"));
        Assert.Equal(outSeats.Contains('1') && !givenBack, model.winPlayer.Contains(1));
    }

    [Fact]
    public void A_pick_up_puts_the_picker_back_in_play_and_forgets_it_lacked_the_breaking_suit()
    {
        var log = new Log();
        var model = new RoundModel(log) { Seats = 4, handsPlayed = 1 };
        model.ClearVoids();
        model.winPlayer.Add(2);
        model.AddVoid(2, 2);
        model.addToTrick(SeatTable.Parse("S9"), 1);
        model.addToTrick(SeatTable.Parse("S11"), 2);
        model.addToTrick(SeatTable.Parse("D8"), 3);

        Assert.Equal(2, model.PickUp());
        Assert.Equal((2, 2, 2), (model.currentTurn, model.Leader, model.prankoSuit));
        Assert.False(model.KnownVoid(2, 2));
        Assert.Equal(["back 2", "pranko 2 2"], log.Entries.TakeLast(2));
    }

    [Fact]
    public void The_seats_still_holding_cards_join_the_order_fewest_cards_first_the_lower_seat_on_a_tie()
    {
        var log = new Log();
        var model = new RoundModel(log) { Seats = 6 };
        model.winPlayer.Add(4);
        var counts = new Dictionary<int, int> { [1] = 5, [2] = 3, [3] = 3, [5] = 1, [6] = 7 };
        model.CompleteOrder(seat => counts[seat]);
        Assert.Equal([4, 5, 2, 3, 1, 6], model.winPlayer);
    }

    [Fact]
    public void A_position_met_the_third_time_at_a_trick_start_ends_the_round_in_a_stalemate()
    {
        var log = new Log();
        var model = new RoundModel(log) { Seats = 4 };
        int asked = 0;
        RoundStep step;
        // Turns that play nothing bring the round back to a trick start, in the same position.
        do step = model.NextStep(() => { asked++; return "same"; }); while (step != RoundStep.End && asked < 10);
        Assert.Equal(3, asked);
        Assert.True(model.stalemate);
        Assert.Equal(["stalemate"], log.Entries);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private sealed class Log : IRoundListener
    {
        public List<string> Entries { get; } = [];
        public void Hidden(int seat, CardValue card) => Entries.Add($"hide {seat} {card}");
        public void Played(int seat, CardValue card) => Entries.Add($"{seat}:{card}");
        public void Pranko(int picker, int prankoSuit) => Entries.Add($"pranko {picker} {prankoSuit}");
        public void TrickJudged(int winner, CardValue? returned, int? to) => Entries.Add($"trick {winner}");
        public void Out(int seat) => Entries.Add($"out {seat}");
        public void Back(int seat) => Entries.Add($"back {seat}");
        public void Revealed(int seat, int hakam) => Entries.Add($"reveal {seat} {hakam}");
        public void Stalemate() => Entries.Add("stalemate");
    }
}
