/*
 * Feeds hands and tricks written as text to the rule functions for legal cards, the winner and the
 * Pranko picker. Trick turns "seat:card" pairs into moves in playing order, which matters because
 * the first move sets the led suit and a later equal card beats an earlier one.
 */
using Tolvane.Rules;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Table;

/// <summary>The trick rules as plain functions on written-out hands and tricks, without a table.</summary>
public class TrickRuleTableTests
{
    /// <summary>
    /// A duty of 0 means none and 2 means diamonds. It counts only for a hand without the led suit:
    /// with H5 led, C5 H9 D3 must play H9, while J0 C5 D9 D3 may play a diamond or the joker.
    /// </summary>
    [Theory]
    [InlineData("leading: anything but a joker", "J0 C5 H9 X-1", "", 0, "C5 H9 X-1")]
    [InlineData("leading with only jokers: the jokers", "J0 J0", "", 0, "J0 J0")]
    [InlineData("holding the led suit: that suit or a joker", "J0 C5 H9 H2", "1:H5", 0, "J0 H9 H2")]
    [InlineData("void: anything", "J0 C5 S9", "1:H5 2:H7", 0, "J0 C5 S9")]
    [InlineData("a led joker: anything", "J0 C5 H9", "1:J0", 0, "J0 C5 H9")]
    [InlineData("a led ignored joker: anything", "X-1 C5 H9", "1:X-1", 0, "X-1 C5 H9")]
    [InlineData("the reveal turn: the Hakam suit or a joker", "J0 C5 D9 D3", "1:H5", 2, "J0 D9 D3")]
    [InlineData("the reveal turn without the Hakam suit: anything", "C5 S9", "1:H5", 2, "C5 S9")]
    [InlineData("the duty gives way to the led suit", "C5 H9 D3", "1:H5", 2, "H9")]
    [InlineData("the duty means nothing on a lead", "D3 C5", "", 2, "D3 C5")]
    public void The_cards_a_hand_may_play(string why, string hand, string trick, int hakamDuty, string legal)
    {
        var cards = SeatTable.Cards(hand).ToList();
        var result = TrickRules.LegalCards(cards, Trick(trick), hakamDuty);
        Assert.True(legal == string.Join(" ", result), $"{why}: {string.Join(" ", result)}");
        // The result must hold the instances from the hand, because callers match legal cards by
        // reference.
        Assert.All(result, card => Assert.Contains(cards, held => ReferenceEquals(held, card)));
    }

    /// <summary>
    /// The number after the trick is the Hakam suit, with 3 for hearts: H9 then beats C14 on a club
    /// lead. With jokers off J0 is passed over, so C11 wins.
    /// </summary>
    [Theory]
    [InlineData("highest of the led suit", "1:H13 2:H5 3:H14 4:H2", 0, false, 3)]
    [InlineData("of two equal cards the later", "1:S14 2:S10 3:S14 4:S9", 0, false, 3)]
    [InlineData("the highest Hakam", "1:C12 2:H9 3:H5 4:C14", 3, false, 2)]
    [InlineData("of two equal Hakam cards the later", "1:C5 2:H9 3:H9 4:C2", 3, false, 3)]
    [InlineData("the last joker beats the Hakam", "1:C10 2:J0 3:H14 4:J0", 3, true, 4)]
    [InlineData("jokers out of the game count as nothing", "1:C10 2:J0 3:C11", 0, false, 3)]
    [InlineData("a lone lead", "2:D7", 0, false, 2)]
    public void The_winner_of_a_trick(string why, string trick, int hakam, bool jokers, int winner) =>
        Assert.True(winner == TrickRules.Winner(Trick(trick), hakam, jokers).playerID, why);

    /// <summary>
    /// Only the led suit is compared, so S9 picks up although H14 is higher, and S4 cannot take a
    /// diamond trick.
    /// </summary>
    [Theory]
    [InlineData("the highest of the led suit", "2:D10 3:D13 4:S4", 3)]
    [InlineData("a later equal card", "1:H9 2:H9 3:C2", 2)]
    [InlineData("the Hakam takes no part", "1:S9 2:H14", 1)]
    [InlineData("a led joker: the later joker", "1:J0 2:J0 3:H5", 2)]
    public void The_seat_that_picks_up_a_Pranko(string why, string trick, int picker) =>
        Assert.True(picker == TrickRules.PrankoPicker(Trick(trick)).playerID, why);

    /// <summary>
    /// An empty text gives an empty list, which the rules read as a lead.
    /// </summary>
    private static List<Move> Trick(string moves) =>
        moves.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(move => move.Split(':'))
            .Select(parts => new Move(SeatTable.Parse(parts[1]), int.Parse(parts[0])))
            .ToList();
}
