/*
 * Stops the clock part way through a reveal and compares what the rules already count (Held, the
 * card count, winPlayer) with where the card's view is. Each test hides a diamond and leads a
 * spade to a void human, so StartTurn turns the card up and makes diamonds the Hakam.
 */
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>A revealed hidden card is its holder's from the moment of the reveal, while its view still flies home
/// (0.5 s to the deck, the pop, 0.5 s back).</summary>
public class RevealTests
{
    private const int Human = 4;
    /// <summary>
    /// Comes to 2.1 s, the time after which a revealed card of the human's is back in hand.
    /// </summary>
    private const double HumanFlightSeconds = 0.5 + 1.1 + 0.5;

    [Fact]
    public void The_human_playing_its_last_card_during_the_flight_stays_in_play()
    {
        using var table = SeatTable.HumanHid("D4 D8", "D8");
        table.StartTurn(Human);
        Assert.Equal(2, table.Board.Hakam);
        table.Host.RunFor(0.6);
        // D4 is legal as a Hakam card, and 0.6 s into the flight D8 is still away. Held already
        // counts D8, so playing D4 does not empty the hand and the human is not ranked.
        table.Human.OnCardClick(table.HumanSeat.Hand.Held.Find(c => c.CV.ToString() == "D4")!);
        table.Host.Step();

        Assert.Equal((Human, "D4"), (table.Board.currentTrick[^1].playerID, table.Board.currentTrick[^1].CV.ToString()));
        Assert.DoesNotContain(Human, table.Board.winPlayer);
        Assert.Equal(("D8", "1"), (SeatTable.Names(table.HumanSeat.Hand.Held), table.HumanSeat.cardCount!.Text));
        table.Host.RunFor(HumanFlightSeconds);
        Assert.DoesNotContain(Human, table.Board.winPlayer);
        Assert.Same(table.HumanSeat.handNode, table.HumanSeat.Hand.Held[0].Node.Parent);
    }

    /// <summary>
    /// H5 is not of the Hakam's suit, so D8 is the one legal card. At 1.9 s the slot must be empty;
    /// by 2.3 s plus the throw, D8 lies in it.
    /// </summary>
    [Fact]
    public void When_only_the_landing_card_may_be_played_the_autoplay_waits_for_it_to_land()
    {
        using var table = SeatTable.HumanHid("H5 D8", "D8");
        table.Table.Choice.Autoplay.Enabled = true;
        table.StartTurn(Human);
        var slot = table.Board.trick!.trickCards[Human - 1];
        table.Host.RunFor(HumanFlightSeconds - 0.2);
        Assert.Empty(slot.Children);
        table.Host.RunFor(0.4 + Seat.ThrowSeconds);
        Assert.Equal((Human, "D8"), (table.Board.currentTrick[^1].playerID, table.Board.currentTrick[^1].CV.ToString()));
        Assert.Equal("D8", slot.Children.Single().GetComponent<Card>()!.CV.ToString());
    }

    [Fact]
    public void A_bot_that_picks_up_while_its_card_flies_is_ranked_with_that_card()
    {
        using var table = SeatTable.Open(mode: GameMode.Hide);
        var bot = table.BotAt(3);
        // The bot gets six cards and the human five. Without the flying D8 both would hold five,
        // so the expected order, human before bot, depends on counting it.
        table.Give(3, "C2 C3 C4 C5 C6 D8").Give(Human, "H2 H3 H4 H5 H6").Trick("1:S10 2:S4 3:S2");
        table.Board.hideCardPlayer = 3;
        table.Hide(3, SeatTable.OfSuit(bot, 2)[0].CV.ToString());
        table.Board.handsPlayed = 1;
        table.Host.RunFor(0.1);
        table.StartTurn(Human);
        Assert.Equal(2, table.Board.Hakam);
        Assert.Equal((6, "6"), (bot.Hand.Count, bot.cardCount!.Text));

        table.Board.winPlayer = [1, 2];
        table.Board.scoreBoard!.UpdateTolvaneScore();
        table.Host.RunFor(0.1);
        Assert.Equal([1, 2, Human, 3], table.Board.winPlayer);
    }
}
