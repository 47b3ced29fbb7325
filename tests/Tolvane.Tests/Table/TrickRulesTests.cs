/*
 * Checks the trick rules on tricks written as text, without playing a round. Laid opens a table,
 * puts the written trick on the board and sets the Hakam; the tests then ask TrickRules or the
 * board for the outcome. A trick is a list of seat:card entries in playing order, where J0 is a
 * joker and X-1 a joker that no longer counts. Suits are numbers in the rules: 0 goes with jokers
 * or no Hakam, 1 is C, 3 is H and 4 is S.
 */
using Tolvane.Cards;
using Tolvane.Rules;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Table;

/// <summary>The trick rules on laid-out tricks: winners with jokers and the Hakam, Pranko pick-ups, ignored jokers, round end.</summary>
public class TrickRulesTests
{
    /// <summary>
    /// With Hakam 3 and C10, J0, H14, J0, both jokers outrank the H14 and the later one wins, so
    /// seat 4. Once the jokers read X-1 they drop out, and H5 from seat 3 takes the trick.
    /// </summary>
    [Theory]
    [InlineData("highest of the led suit", "1:H13 2:H5 3:H14 4:H2", 0, false, 3)]
    [InlineData("a higher card off the led suit counts for nothing", "1:D5 2:S14 3:D6 4:C13", 0, false, 3)]
    [InlineData("of two equal aces the later wins", "1:S14 2:S10 3:S14 4:S9", 0, false, 3)]
    [InlineData("the later of two jokers beats the trump", "1:C10 2:J0 3:H14 4:J0", 3, true, 4)]
    [InlineData("a joker beats the led suit without a trump", "1:C10 2:C14 3:J0 4:C9", 0, true, 3)]
    [InlineData("a trump 2 beats the led suit in the first trick", "1:C12 2:C14 3:H2 4:C3", 3, false, 3)]
    [InlineData("the higher of two trumps", "1:C12 2:H9 3:H5 4:C3", 3, false, 2)]
    [InlineData("of two equal trumps the later wins", "1:C5 2:H9 3:H9 4:C2", 3, false, 3)]
    [InlineData("ignored jokers: the highest trump", "1:C10 2:X-1 3:H5 4:X-1", 3, true, 3)]
    [InlineData("ignored jokers: else the highest of the led suit", "1:C10 2:X-1 3:C11 4:C9", 3, true, 3)]
    [InlineData("a lone lead wins", "2:D7", 0, false, 2)]
    public void The_winner_of_a_trick_judged_normally(string why, string trick, int hakam, bool jokers, int winner)
    {
        using var table = Laid(trick, hakam, jokers);
        var best = TrickRules.Winner(table.Board.currentTrick, hakam, jokers);
        // The result must be one of the moves laid, not merely carry the right seat number.
        Assert.Contains(best, table.Board.currentTrick);
        Assert.True(best.playerID == winner, why);
    }

    /// <summary>
    /// An empty trick or a lone card cannot be a Pranko. A joker has a suit of its own here: it
    /// breaks a led H, a led joker is followed by another joker, and H5 on a led joker breaks it.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("1:H5", false)]
    [InlineData("1:H5 2:H9 3:H2", false)]
    [InlineData("1:H5 2:C9", true)]
    [InlineData("1:H5 2:H9 3:H2 4:S3", true)]
    [InlineData("1:H5 2:J0", true)]
    [InlineData("1:H5 2:X-1", true)]
    [InlineData("1:J0 2:J0", false)]
    [InlineData("1:J0 2:H5", true)]
    public void A_card_off_the_led_suit_makes_a_Pranko(string trick, bool pranko)
    {
        using var table = Laid(trick, jokers: true);
        Assert.Equal(pranko, table.Board.isPranko());
    }

    /// <summary>
    /// The last number is the suit of the final card, the one that broke the trick. In D10, D13, S4
    /// the highest D is 13, so seat 3 picks up.
    /// </summary>
    [Theory]
    [InlineData("the highest of the led suit picks up", "2:D10 3:D13 4:S4", 0, 3, 4)]
    [InlineData("a later equal card beats an earlier one", "1:H9 2:H9 3:C2", 0, 2, 1)]
    [InlineData("the leader alone", "1:C5 2:J0", 0, 1, 0)]
    [InlineData("the trump takes no part", "1:S9 2:H14", 3, 1, 3)]
    [InlineData("a led joker: the later joker picks up", "1:J0 2:J0 3:H5", 0, 2, 3)]
    public void The_seat_that_picks_up_a_Pranko(string why, string trick, int hakam, int picker, int prankoSuit)
    {
        using var table = Laid(trick, hakam, jokers: true);
        // PrankoPicker gets only the trick, so H14 under Hakam 3 does not save seat 1, whose S9 is
        // the highest of the led suit.
        Assert.True(TrickRules.PrankoPicker(table.Board.currentTrick).playerID == picker, why);
        Assert.Equal(prankoSuit, table.Board.currentTrick[^1].CV.Suit);
    }

    [Theory]
    [InlineData(true, "X-1 H5 X-1")]
    [InlineData(false, "J0 H5 J0")]
    public void Jokers_lying_in_the_trick_are_spent_by_the_Hakam(bool jokers, string after)
    {
        using var table = Laid("1:J0 2:H5 3:J0", jokers: jokers);
        // The list holds the card objects themselves, so the last assertion shows that they are
        // changed in place and not swapped for new ones.
        var records = table.Board.currentTrick.Select(move => move.CV).ToList();
        table.Board.IgnoreJokers();
        Assert.Equal(after, string.Join(" ", table.Board.currentTrick.Select(move => move.CV)));
        Assert.Equal(records, table.Board.currentTrick.Select(move => move.CV));
    }

    [Fact]
    public void A_joker_played_after_the_Hakam_is_a_joker_again()
    {
        using var table = Laid("1:J0 2:H5", jokers: true);
        table.Board.IgnoreJokers();
        // The new joker goes in last and after IgnoreJokers has run, so only the joker of seat 1
        // is spent and seat 3 wins.
        table.Board.currentTrick = [.. table.Board.currentTrick, new Move(new CardValue(0, 0), 3)];
        Assert.Equal(3, TrickRules.Winner(table.Board.currentTrick, 0, jokers: true).playerID);
    }

    /// <summary>
    /// The fourth row shows that three is a threshold and not an exact match.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void The_round_ends_once_three_seats_are_out(int seatsOut, bool over)
    {
        using var table = Laid("");
        table.Board.winPlayer = [.. Enumerable.Range(1, seatsOut)];
        Assert.Equal(over, table.Board.isPrankoTerminal());
    }

    /// <summary>
    /// Jokers bring a second deck with them, as no table is offered with jokers and one deck. The
    /// caller disposes the table, which also resets the class-level state.
    /// </summary>
    private static SeatTable Laid(string trick, int hakam = 0, bool jokers = false)
    {
        var table = SeatTable.Open(decks: jokers ? 2 : 1, jokers: jokers).Trick(trick);
        table.Board.Hakam = hakam;
        return table;
    }
}
