/*
 * Checks the bots' card choice on two levels. The table tests lay out a position through Arrange,
 * from short strings for the hand, trick, state, voids and other hands, then either run the seat's
 * turn on the host or ask the model for its choice. The others build a BotPolicy over a
 * WrittenTable, a position with no host to run, and call its methods directly. Suits are numbers
 * in both: 1 for C, 2 for D, 3 for H and 0 for jokers.
 */
using Tolvane.Rules;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>The bots' card choice at a four-seat table with two decks and jokers (seats 1 to 3 bots, 4 the human).</summary>
public class BotPolicyTests
{
    /// <param name="state">"played=H pranko=S first=F hakam=T"; played defaults to 1, first to the trick's leader
    /// (or the seat itself when it leads), the others to 0.</param>
    /// <param name="voids">recorded voids, "seat:suit,suit ..."</param>
    /// <param name="others">other seats' real hands, "seat:cards|seat:cards"</param>
    [Theory]
    [InlineData("first trick, the leader plays its ace of spades", 1, "S14 H5 D9", "", "played=0 first=4", "", "", "S14")]
    [InlineData("first trick, a follower sheds its king of spades", 2, "S2 S9 S13 H4", "1:S14", "played=0 first=4", "", "", "S13")]
    [InlineData("first trick, a leader without spades goes on to its king", 1, "D13 H5 H6", "", "played=0 first=4", "", "", "D13")]
    [InlineData("after a Pranko broken by a heart, the top of the lowest heart run", 2, "C3 H5 H6 H7 H11", "", "pranko=3", "", "", "H7")]
    [InlineData("after a Pranko, the single heart picked up", 2, "C3 C4 H9", "", "pranko=3", "", "", "H9")]
    [InlineData("leading, the king comes before the ace, diamonds before spades", 1, "D13 D14 S13 H2", "", "", "", "", "D13")]
    [InlineData("leading, a void blocks the king; the first suit all really hold", 1, "C5 C6 C7 D13 D14 H2 H3", "", "", "3:2", "2:C2|3:C3|4:C4", "C7")]
    [InlineData("leading, no suit all hold: the top of the shortest suit's lowest run", 1, "C5 C6 C7 D13 D14 H2 H3", "", "", "3:2", "2:S2|3:C3 H4|4:C4 H5", "D14")]
    [InlineData("leading, every suit held past 13 cards and a joker: never the joker, the top of the shortest suit", 1, "J0 C2 C3 C4 C5 C6 C7 C8 C9 C10 C11 C12 C13 C14 C14", "", "", "3:1", "", "C14")]
    [InlineData("middle, void: the higher card of the lower of two shortest suits", 2, "C4 C9 H3 H8 S2 S5 S7", "1:D9", "", "", "", "C9")]
    [InlineData("middle, void holding only jokers: a joker", 2, "J0 J0", "1:D9", "", "", "", "J0")]
    [InlineData("middle, void in a led joker: the top of the shortest suit", 2, "C4 H5 H6", "1:J0", "", "", "", "C4")]
    [InlineData("middle, the king while nobody after is void", 2, "D4 D13", "1:D9", "", "", "", "D13")]
    [InlineData("middle, nobody after is void: the highest", 2, "D4 D8 D11", "1:D9", "", "", "", "D11")]
    [InlineData("middle, a later seat is void: just below the best card", 2, "D4 D8 D11", "1:D9", "", "3:2", "", "D8")]
    [InlineData("middle, a later seat is void, nothing below: the lowest", 2, "D11 D12", "1:D9", "", "3:2", "", "D11")]
    [InlineData("middle, a later seat is void, everything below: the highest", 2, "D4 D7", "1:D9", "", "3:2", "", "D7")]
    [InlineData("middle rule for the trick's last card when a seat is out", 1, "D4 D8 D11", "3:D9 4:D3", "", "2:2", "", "D8")]
    [InlineData("middle, a Hakam card leads the trick: stay below the led suit's best", 2, "C4 C8 C11 H5 H10", "4:C9 1:H2", "played=0 hakam=3", "3:1", "", "C8")]
    [InlineData("middle, a joker leads the trick: stay below the led suit's best", 2, "C4 C8 C11 J0", "4:C9 1:J0", "", "3:1", "", "C8")]
    [InlineData("last, always the highest of the led suit", 1, "C2 D4 D8 D11", "2:D9 3:D2 4:D5", "", "", "", "D11")]
    [InlineData("last, void: the top of the shortest suit", 1, "C2 C5 H3", "2:D9 3:D2 4:D5", "", "", "", "H3")]
    [InlineData("nothing found, void with suits of 14: the top of the shortest", 2, "C2 C2 C3 C4 C5 C6 C7 C8 C9 C10 C11 C12 C13 C14", "1:D9", "", "", "", "C14")]
    [InlineData("nothing found, only a spent joker: that card", 2, "X-1", "1:D9", "", "", "", "X-1")]
    public void A_bot_turn_plays_the_rule_card(string why, int seat, string hand, string trick, string state, string voids, string others, string expected)
    {
        using var table = Arrange(seat, hand, trick, state, voids, others);
        table.StartTurn(seat);
        Assert.True(table.Host.RunFastUntil(() => table.Played(seat), maxSeconds: 5), why);
        // The trick may already hold the cards Arrange laid out, so the bot's own card is the last
        // one. Comparing the seat as well catches a card played by another seat.
        var played = table.Board.currentTrick[^1];
        Assert.Equal((seat, expected), (played.playerID, played.CV.ToString()));
    }

    /// <summary>
    /// A seat with no card of the led suit notes that suit in noCards, at index seat − 1. A led
    /// joker is noted as suit 0, as in the row with C4 against 1:J0.
    /// </summary>
    [Theory]
    [InlineData(2, "C4 C9 H3", "1:D9", 2)]
    [InlineData(2, "C4", "1:J0", 0)]
    [InlineData(1, "C2 C5", "2:D9 3:D2 4:D5", 2)]
    public void A_void_follower_records_the_led_suit_once(int seat, string hand, string trick, int led)
    {
        using var table = Arrange(seat, hand, trick, "", "", "");
        // BotChoice takes no seat, so currentTurn has to name it first. The second call meets the
        // same void again and must not add a second entry.
        table.Board.currentTurn = seat;
        table.Board.Model.BotChoice();
        table.Board.Model.BotChoice();
        Assert.Equal([led], table.Helper.noCards[seat - 1]);
    }

    /// <summary>
    /// The run climbs from the lowest heart while the next rank is held: 3, 4, 5 stops at the gap
    /// before 9 and gives H5. A repeated rank does not end it, so H3 H3 H4 gives H4. The C2 added
    /// to each hand is a lower card of another suit and must not be picked.
    /// </summary>
    [Theory]
    [InlineData("H3 H4 H5 H9 H13", "H5")]
    [InlineData("H3 H5 H6 H7", "H3")]
    [InlineData("H3 H3 H4", "H4")]
    [InlineData("H10", "H10")]
    public void The_top_of_the_run_from_the_lowest_card(string hearts, string expected) =>
        Assert.Equal(expected, new BotPolicy(new WrittenTable(1, hearts + " C2")).GetMaxConsecutiveCardOf(3)?.ToString());

    /// <summary>
    /// Equal lengths go to the lower suit number: C2 D3 H4 H5 has one club and one diamond and
    /// gives 1. Jokers are not counted as a suit, so a hand of jokers alone gives 0, meaning none.
    /// </summary>
    [Theory]
    [InlineData("C2 C3 D4 D5 H6 S7 S8", 3)]
    [InlineData("C2 D3 H4 H5", 1)]
    [InlineData("J0 J0", 0)]
    [InlineData("C2 C2 C3 C4 C5 C6 C7 C8 C9 C10 C11 C12 C13 C14 D2 D3", 2)]
    public void The_shortest_suit_counts_suits_of_one_to_thirteen_cards(string hand, int expected) =>
        Assert.Equal(expected, new BotPolicy(new WrittenTable(1, hand)).GetMinCardWithDarsekSuit());

    /// <summary>
    /// Counting starts after pid, wraps from the last seat to seat 1 and stops before the leader:
    /// with 8 seats, leader 3 and pid 7 it gives 8, 1, 2. When the next seat is the leader the list
    /// is empty, since pid plays last.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "2 3 4")]
    [InlineData(1, 2, 1, "")]
    [InlineData(1, 1, 3, "4")]
    [InlineData(4, 3, 7, "8 1 2")]
    [InlineData(3, 6, 6, "1 2 3 4 5")]
    public void Seats_still_to_play_run_up_to_the_recorded_leader(int decks, int firstPid, int pid, string expected)
    {
        var view = new WrittenTable(pid, "", Tolvane.Round.TheDeal.SeatsFor(decks)) { Leader = firstPid };
        Assert.Equal(expected, string.Join(" ", new BotPolicy(view).GetRemainingPlayerIds(pid)));
    }

    [Fact]
    public void No_ace_or_king_of_a_suit_a_later_seat_is_void_in()
    {
        var view = new WrittenTable(1, "C13 D14 H2");
        // The pair is suit first, then seat: seat 2 is void in clubs. That is the reverse of the
        // "seat:suit" text Arrange reads. It blocks C13, so the search over all suits goes on to
        // D14.
        view.Voids.Add((1, 2));
        var policy = new BotPolicy(view);
        Assert.Null(policy.GetAceOrKingof(1));
        Assert.Equal("D14", policy.GetAceOrKing()?.ToString());
        // No void blocks hearts, but H2 is neither an ace nor a king.
        Assert.Null(policy.GetAceOrKingof(3));
    }

    [Fact]
    public void The_best_suit_is_none_while_an_empty_seat_is_still_to_play()
    {
        // Seat 3 holds nothing yet, so no suit is held by all the seats still to play.
        var view = new WrittenTable(1, "C5 D6 H7").Give(2, "C2 D2 H2").Give(4, "C4 D4 H4");
        Assert.Equal(0, new BotPolicy(view).GetBestSuit(0));
        view.Give(3, "D3");
        // D3 makes diamonds the one suit all four seats hold. Passing 2 then rules that suit out,
        // which leaves 0.
        Assert.Equal(2, new BotPolicy(view).GetBestSuit(0));
        Assert.Equal(0, new BotPolicy(view).GetBestSuit(2));
    }

    /// <summary>
    /// Builds the position a row describes. Empty strings add nothing, so the other seats stay
    /// without cards unless the row deals them some, and a number that cannot be parsed throws.
    /// </summary>
    private static SeatTable Arrange(int seat, string hand, string trick, string state, string voids, string others)
    {
        var table = SeatTable.Open(decks: 2, jokers: true);
        table.Give(seat, hand).Trick(trick);
        // "played=0 hakam=3" becomes played → 0 and hakam → 3. Keys left out fall back to the
        // defaults below.
        var values = state.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split('=')).ToDictionary(s => s[0], s => int.Parse(s[1]));
        table.Board.handsPlayed = values.GetValueOrDefault("played", 1);
        table.Board.prankoSuit = values.GetValueOrDefault("pranko");
        table.Board.Hakam = values.GetValueOrDefault("hakam");
        // The trick must be laid out before this line, because the default leader is read from its
        // first card. For "3:D9 4:D3" with seat 1 to play the leader is 3, so seat 2 still counts
        // as to come.
        table.Helper.firstPid = values.GetValueOrDefault("first", table.Board.currentTrick.Count > 0 ? table.Board.currentTrick[0].playerID : seat);
        foreach (var entry in voids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split(':')))
            table.Voids(int.Parse(entry[0]), entry[1].Split(',').Select(int.Parse).ToArray());
        // Hands contain spaces, so seats are split on a bar here and not on a space as the voids
        // are.
        foreach (var entry in others.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(o => o.Split(':')))
            table.Give(int.Parse(entry[0]), entry[1]);
        return table;
    }
}
