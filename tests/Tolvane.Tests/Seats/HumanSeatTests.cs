/*
 * Drives the human's seat at a headless four-seat table and reads the outcome from card state, the
 * trick and node parents. Hands and tricks are written as text, where "1:C10" is the ten of clubs
 * from seat 1. Cards, trick, handsPlayed and any hidden card must be in place before StartTurn,
 * since opening the turn decides on a reveal and on the legal cards. Tap clicks a card through the
 * host, Enabled turns the playable cards into a string to compare, and running the host's clock
 * carries the animations forward.
 */
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>The human seat (seat 4 of four): which cards may be tapped, the fan, taps, hiding and revealing.</summary>
public class HumanSeatTests
{
    /// <summary>
    /// Seats count from 1, so per-seat lists such as noCards and trickCards are read at Human - 1.
    /// </summary>
    private const int Human = 4;

    /// <param name="hiddenAtBot1">the card bot 1 hid in Hide mode, or ""</param>
    [Theory]
    [InlineData("lead: the joker waits", GameMode.Katte, "J0 H3 H5 H9", "", 0, "", "H3 H5 H9")]
    [InlineData("lead with only jokers left", GameMode.Katte, "J0 J0", "", 0, "", "J0 J0")]
    [InlineData("lead: a spent joker is a plain card", GameMode.Katte, "X-1 J0 H5", "", 0, "", "X-1 H5")]
    [InlineData("follow a club: the clubs and the joker", GameMode.Katte, "J0 C4 C9 H5 S2", "1:C10", 0, "", "J0 C4 C9")]
    [InlineData("follow a led joker: everything", GameMode.Katte, "C4 H5", "1:J0", 0, "", "C4 H5")]
    [InlineData("a spent joker never follows suit", GameMode.Katte, "X-1 H5", "1:H9", 0, "", "H5")]
    [InlineData("void in Katte: everything", GameMode.Katte, "X-1 J0 H5 S2", "1:C10", 0, "", "X-1 J0 H5 S2")]
    [InlineData("void in Hide: the revealed Hakam's suit and the joker", GameMode.Hide, "J0 H5 S2", "1:C10", 0, "H9", "J0 H5")]
    [InlineData("void in Hide without the Hakam's suit: everything", GameMode.Hide, "S2 S5", "1:C10", 0, "H9", "S2 S5")]
    [InlineData("void with the Hakam known: everything", GameMode.Hide, "J0 H5 S2", "1:C10", 4, "H9", "J0 H5 S2")]
    public void The_legal_cards_are_enabled_as_the_turn_begins(string why, GameMode mode, string hand, string trick, int hakam, string hiddenAtBot1, string enabled)
    {
        using var table = SeatTable.Open(decks: 2, jokers: true, mode: mode);
        table.Give(Human, hand).Trick(trick);
        // At 0 this would be the first trick, where the ace of spades plays itself.
        table.Board.handsPlayed = 1;
        // Suits are numbered by their place in "JCDHS", so 4 is spades; 0 leaves the Hakam
        // unknown.
        table.Board.Hakam = hakam;
        // Must come before StartTurn: a void human with the Hakam unknown turns this card up. With
        // H9 hidden, hearts become the Hakam and "J0 H5 S2" narrows to "J0 H5".
        if (hiddenAtBot1 != "") HideAtBot1(table, hiddenAtBot1);
        table.StartTurn(Human);
        // Read without running the clock, so the legal set has to be ready at once, even while a
        // reveal is still being shown.
        Assert.True(Enabled(table) == enabled, $"{why}: {Enabled(table)}");
        Assert.All(table.HumanSeat.Hand.Held, card => Assert.Equal(!card.IsEnabled, card.veil!.ActiveSelf));
    }

    /// <summary>
    /// The hand has no club against a led C10, so suit 1 is noted for the seat. The bubble is still
    /// up after 1.2 s and gone by 1.3 s.
    /// </summary>
    [Fact]
    public void A_void_in_Katte_is_recorded_and_the_bubble_calls_for_a_Pranko()
    {
        using var table = OnTurn("H5 S2", "1:C10");
        var bubble = table.HumanSeat.chatBox!;
        Assert.True(bubble.ActiveSelf);
        Assert.Equal("It's Time For Pranko", bubble.GetComponentInChildren<Label>()!.Text);
        Assert.Equal([1], table.Helper.noCards[Human - 1]);
        table.Host.RunFor(1.2);
        Assert.True(bubble.ActiveSelf);
        table.Host.RunFor(0.1);
        Assert.False(bubble.ActiveSelf);
    }

    /// <summary>
    /// The Hakam becomes 2 (diamonds, from D9) before any time passes; only the card's view needs
    /// the wait. Hidden.Card still names the card after the reveal, though its node is back under
    /// the bot's hand.
    /// </summary>
    [Fact]
    public void A_void_in_Hide_reveals_the_bots_hidden_card_at_once_and_it_goes_home()
    {
        using var table = SeatTable.Open(mode: GameMode.Hide);
        table.Give(1, "C3").Give(Human, "H5 S2").Trick("1:C10");
        table.Board.handsPlayed = 1;
        HideAtBot1(table, "D9");
        table.StartTurn(Human);
        Assert.Equal(2, table.Board.Hakam);
        Assert.True(table.Board.overlay!.ActiveSelf);
        table.Host.RunFor(0.5 + 1.2 + 0.1 + Tolvane.Table.HakamManager.PopSeconds);
        Assert.False(table.Board.overlay.ActiveSelf);
        Assert.Equal("D9", SeatTable.Names(SeatTable.OfSuit(table.BotAt(1), 2)));
        Assert.Same(table.BotAt(1).handNode, table.BotAt(1).Hidden.Card!.Node.Parent);
    }

    [Fact]
    public void The_humans_hidden_card_is_held_from_the_reveal_and_enabled_once_it_has_landed()
    {
        using var table = SeatTable.Open(mode: GameMode.Hide);
        table.Give(Human, "H5 S2 D9").Trick("1:C10");
        table.Board.handsPlayed = 1;
        table.Board.currentTurn = Human;
        // Looked up before hiding, because a hidden card leaves Held and could no longer be found
        // there.
        var hidden = table.HumanSeat.Hand.Held.Find(c => c.CV.ToString() == "D9")!;
        table.Board.hideCardPlayer = Human;
        table.Hide(Human, "D9");
        table.Host.RunFor(0.6);
        Assert.Same(table.HumanSeat.hiddenCardNode, hidden.Node.Parent);
        table.StartTurn(Human);
        Assert.Equal(2, table.Board.Hakam);
        Assert.Equal("D9 H5 S2", SeatTable.Names(table.HumanSeat.Hand.Held));
        // Void in clubs with diamonds as Hakam, the human may play D9 alone, and D9 is still in
        // flight, so nothing is enabled yet.
        Assert.Equal("", Enabled(table));
        table.Host.RunFor(0.5 + 1.1 + 0.5 + 0.1);
        Assert.Equal("D9", Enabled(table));
        Assert.True(hidden.IsEnabled && hidden.isFaceUp);
        Assert.Same(table.HumanSeat.handNode, hidden.Node.Parent);
        // Level with a neighbour, so the card has settled into the row and not merely changed
        // parent.
        Assert.Equal(table.HumanSeat.Hand.Held.Find(c => c != hidden)!.Node.WorldPosition.Y, hidden.Node.WorldPosition.Y, 0.01f);
    }

    /// <summary>
    /// The two checks stand at 0.75 s and 0.85 s, on either side of the 0.8 s delay.
    /// </summary>
    [Fact]
    public void In_the_first_trick_the_ace_of_spades_plays_itself_after_0_8_s()
    {
        using var table = OnTurn("H5 S14", handsPlayed: 0);
        table.Host.RunFor(0.75);
        Assert.Empty(table.Board.currentTrick);
        table.Host.RunFor(0.1);
        Assert.Equal("4:S14", Assert.Single(table.Board.currentTrick).ToString());
    }

    /// <summary>
    /// Covers four taps: H5 before the turn has started, C4 while hearts must be followed, H9 which
    /// is played, and H5 after the turn's card is gone. Setting currentTurn alone does not open the
    /// hand to taps.
    /// </summary>
    [Fact]
    public void Taps_play_only_an_enabled_card_once_and_only_inside_the_turn()
    {
        using var table = SeatTable.Open();
        table.Give(Human, "C4 H5 H9").Trick("1:H10");
        table.Board.handsPlayed = 1;
        table.Board.currentTurn = Human;
        Card Named(string name) => table.HumanSeat.Hand.Held.Find(c => c.CV.ToString() == name)!;
        Tap(table, Named("H5"));
        Assert.Single(table.Board.currentTrick);

        var turn = table.StartTurn(Human);
        Tap(table, Named("C4"));
        Assert.Single(table.Board.currentTrick);
        Tap(table, Named("H9"));
        Tap(table, Named("H5"));
        Assert.Equal("1:H10 4:H9", string.Join(" ", table.Board.currentTrick));
        Assert.Equal("C4 H5", SeatTable.Names(table.HumanSeat.Hand.Held));
        table.Host.Step();
        Assert.True(turn.IsDone);
        // C4 is enabled again once the turn is over, so an enabled card does not by itself mean
        // that a tap will play it.
        Assert.Equal("C4 H5", Enabled(table));
    }

    /// <summary>
    /// The ranking and the count change with the tap, while the view takes up to 0.55 s to reach
    /// the slot, where a zero position means exactly on it.
    /// </summary>
    [Fact]
    public void The_last_card_puts_the_human_among_the_winners_and_lands_in_its_trick_slot()
    {
        using var table = OnTurn("H5");
        var card = table.HumanSeat.Hand.Held[0];
        Tap(table, card);
        Assert.Equal([Human], table.Board.winPlayer);
        Assert.Equal("0", table.HumanSeat.cardCount!.Text);
        table.Host.RunFor(0.55);
        Assert.Same(table.Board.trick!.trickCards[Human - 1], card.Node.Parent);
        Assert.Equal(System.Numerics.Vector2.Zero, card.Node.Position);
    }

    [Fact]
    public void Hiding_keeps_the_hand_face_down_until_a_tap_then_sorts_and_opens_it_card_by_card()
    {
        using var table = SeatTable.Open(decks: 2, jokers: true, mode: GameMode.Hide);
        // Deal, unlike Give, leaves the cards face down and in this unsorted order, which the test
        // needs.
        table.Deal(Human, "S9 J0 H5 C3");
        table.Board.currentTurn = Human;
        table.HumanSeat.OnCardDealt();
        Assert.All(table.HumanSeat.Hand.Held, card => Assert.False(card.isFaceUp));
        var hiding = table.StartHiding(Human);
        table.Host.Step();
        // The tap falls on the joker, yet the card that goes must not be a joker: the tap starts
        // the hiding, and another card is taken.
        Tap(table, table.HumanSeat.Hand.Held.Find(c => c.isJoker())!);
        table.Host.Step();
        Assert.True(hiding.IsDone || !table.HumanSeat.AskedToHide);
        var hidden = table.HumanSeat.Hidden.Card!;
        Assert.False(hidden.isJoker() || hidden.isFaceUp);
        Assert.DoesNotContain(hidden, table.HumanSeat.Hand.Held);

        Assert.True(table.Host.RunUntil(() => hidden.Node.Parent == table.HumanSeat.hiddenCardNode, maxSeconds: 0.6));
        Assert.True(hidden.GetComponent<Spinner>()!.Enabled);
        // Fewer than three of the remaining cards may be open as the hidden one lands, which shows
        // that they turn one after another; 0.2 s later all three are open.
        Assert.True(table.HumanSeat.Hand.Held.Count(c => c.isFaceUp) < 3);
        table.Host.RunFor(0.2);
        Assert.Equal(3, table.HumanSeat.Hand.Held.Count);
        // OrderBy is stable, so equal cards keep their hand order and cannot fail the comparison.
        Assert.True(table.HumanSeat.Hand.Held.SequenceEqual(table.HumanSeat.Hand.Held.OrderBy(c => c.CV)));
        Assert.All(table.HumanSeat.Hand.Held, card => Assert.True(card.isFaceUp));
    }

    /// <summary>A four-seat Katte table at the human's turn.</summary>
    private static SeatTable OnTurn(string hand, string trick = "", int handsPlayed = 1)
    {
        var table = SeatTable.Open();
        table.Give(Human, hand).Trick(trick);
        table.Board.handsPlayed = handsPlayed;
        table.StartTurn(Human);
        return table;
    }

    /// <summary>
    /// Gives the card first, since Hide looks it up in the bot's hand and throws when it is not
    /// there.
    /// </summary>
    private static void HideAtBot1(SeatTable table, string card)
    {
        var bot = table.BotAt(1);
        table.Give(1, card);
        table.Board.hideCardPlayer = 1;
        table.Hide(1, card);
    }

    /// <summary>A click on the card where it lies, as the player would make it.</summary>
    private static void Tap(SeatTable table, Card card)
    {
        // Arranging puts the cards at their places in the fan, and the last sibling lies on top,
        // so an overlapping neighbour does not catch the click.
        table.Human.handLayout!.Arrange();
        card.Node.SetAsLastSibling();
        table.Host.Click(card.Node);
        table.Host.Step();
    }

    /// <summary>
    /// Names come in hand order, so comparing the string checks the order too; "" means that no
    /// card is enabled.
    /// </summary>
    private static string Enabled(SeatTable table) => SeatTable.Names(table.HumanSeat.Hand.Held.Where(c => c.IsEnabled));
}
