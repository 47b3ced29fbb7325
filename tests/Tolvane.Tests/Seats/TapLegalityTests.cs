/*
 * Tests the two guards on a human's play: which cards a turn enables, and whether a press is
 * accepted. Most presses go straight to the card's button, past pointer and layout, so a refusal
 * comes from the rules and not from a missed click. Timing matters, since cards may still be
 * turning or flying when a turn opens.
 */
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>The human's taps: what is enabled is what the trick allows, whatever else is running, and a tap outside
/// that set, or on a paused table, plays nothing.</summary>
public class TapLegalityTests
{
    private const int Human = 4;

    [Fact]
    public void Cards_still_turning_face_up_when_the_turn_begins_are_enabled_only_when_legal()
    {
        using var table = SeatTable.Open(decks: 2);
        table.Deal(Human, "C5 D7 H8 H11 H11 S2 S5 S9 S12");
        // Left running on purpose: the nine cards are still opening when the turn starts, and a
        // card that finishes opening must not become enabled by it. With S14 led, the four spades
        // alone may be.
        table.HumanSeat.StartRoutine(table.HumanSeat.Hand.TurnFaceUp());
        table.Host.RunFor(0.1);
        table.Trick("1:S14");
        table.Board.handsPlayed = 0;
        table.StartTurn(Human);
        table.Host.RunFor(0.5);
        Assert.Equal("S2 S5 S9 S12", Enabled(table));
    }

    [Theory]
    [InlineData("a heart on a spade lead while holding spades", "H11 S2", "1:S14", "H11")]
    [InlineData("a joker on a lead", "J0 C4", "", "J0")]
    public void A_tap_outside_the_legal_cards_is_refused_even_on_an_enabled_view(string why, string hand, string trick, string tapped)
    {
        using var table = SeatTable.Open(decks: 2, jokers: true);
        table.Give(Human, hand).Trick(trick);
        table.StartTurn(Human);
        var card = Find(table, tapped);
        // Forces the view on, so the refusal must come from the check behind the press.
        card.SetEnabled(true);
        card.Button.Press();
        table.Host.RunFor(0.1);
        Assert.True(!table.Played(Human) && table.HumanSeat.Hand.Held.Contains(card), why);
    }

    [Fact]
    public void While_paused_a_tap_and_the_ace_of_spades_press_play_nothing_and_the_turn_goes_on_after()
    {
        using var table = SeatTable.Open();
        table.Give(Human, "C4 S14").Trick("");
        table.Board.handsPlayed = 0;
        table.StartTurn(Human);
        // PauseGame is a toggle; the second call below resumes the game.
        table.Board.PauseGame();
        Find(table, "C4").Button.Press();
        table.Human.getBlackAce();
        // Longer than the 0.8 s after which the ace of spades would play itself, so the pause must
        // hold that back too.
        table.Host.RunFor(2);
        Assert.Equal((false, 0), (table.Played(Human), table.Board.currentTrick.Count));
        table.Board.PauseGame();
        Find(table, "C4").Button.Press();
        table.Host.Step();
        Assert.Equal((Human, "C4"), (table.Board.currentTrick[^1].playerID, table.Board.currentTrick[^1].CV.ToString()));
    }

    [Fact]
    public void The_revealed_card_cannot_be_tapped_before_it_has_landed()
    {
        using var table = SeatTable.HumanHid("H5 D8", "D8");
        table.StartTurn(Human);
        var revealed = Find(table, "D8");
        revealed.Button.Press();
        // Refused for another reason than D8: H5 has landed, but with diamonds as Hakam it is not
        // legal.
        Find(table, "H5").Button.Press();
        Assert.False(table.Played(Human));
        table.Host.RunFor(0.5 + 1.1 + 0.5 + 0.1);
        revealed.Button.Press();
        table.Host.Step();
        Assert.Equal((Human, "D8"), (table.Board.currentTrick[^1].playerID, table.Board.currentTrick[^1].CV.ToString()));
    }

    [Fact]
    public void A_card_still_landing_when_the_next_turn_begins_is_not_enabled_until_it_lands()
    {
        using var table = SeatTable.HumanHid("D4 C9 D8", "D8");
        table.StartTurn(Human);
        Find(table, "D4").Button.Press();
        table.Host.RunFor(0.2);
        // A new trick led in hearts finds the hand void with the Hakam known, so both C9 and D8
        // are legal. D8 is still flying and joins the enabled cards on landing, without another
        // turn being started.
        table.Trick("1:H10");
        table.StartTurn(Human);
        Assert.Equal("C9", Enabled(table));
        table.Host.RunFor(0.5 + 1.1 + 0.5);
        Assert.Equal("C9 D8", Enabled(table));
    }

    /// <summary>
    /// Gives the first card of that name, and null once the card has left the hand.
    /// </summary>
    private static Card Find(SeatTable table, string card) => table.HumanSeat.Hand.Held.Find(c => c.CV.ToString() == card)!;

    private static string Enabled(SeatTable table) => SeatTable.Names(table.HumanSeat.Hand.Held.Where(c => c.IsEnabled));
}
