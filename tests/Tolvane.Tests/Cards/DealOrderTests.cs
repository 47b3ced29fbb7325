/*
 * Checks the seat arithmetic of TheDeal without opening a table: the order in which a deal serves
 * the seats, and the dealer's move between rounds. Seats count from 1, and the human holds the
 * highest number.
 */
using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Tests.Cards;

public class DealOrderTests
{
    /// <summary>A whole deal: every seat's share, the extras last and to the human only, one deck's 52 cards in all at four seats.</summary>
    [Theory]
    [InlineData(GameType.Classic, 4, 1, 13, 0)]
    [InlineData(GameType.Challenge, 4, 3, 12, 4)]
    [InlineData(GameType.Pro, 4, 4, 11, 8)]
    [InlineData(GameType.Pro, 8, 6, 11, 8)]
    public void The_deal_gives_each_seat_its_share_from_the_dealer_round_and_the_extras_to_the_human(GameType type, int seats, int dealer, int share, int extras)
    {
        var order = TheDeal.Order(type, seats, dealer).ToList();
        // For Pro at eight seats this is 8 * 11 + 8 = 96 entries.
        Assert.Equal(seats * share + extras, order.Count);
        Assert.Equal(dealer, order[0].Seat);
        Assert.Equal(TheDeal.NextSeat(dealer, seats), order[1].Seat);
        Assert.All(order.Skip(seats * share), card => Assert.Equal((seats, true), card));
        for (int seat = 1; seat <= seats; seat++)
            Assert.Equal(TheDeal.ShareOf(type, seat == seats), order.Count(card => card.Seat == seat));
    }

    /// <summary>
    /// Dealer 3 after five rounds at four seats passes 4, 1, 2, 3 and ends on 4; zero rounds leave
    /// the dealer in place.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 2)]
    [InlineData(4, 1, 4, 1)]
    [InlineData(3, 5, 4, 4)]
    [InlineData(6, 0, 6, 6)]
    [InlineData(8, 9, 8, 1)]
    public void The_deal_moves_on_one_seat_a_round(int dealer, int rounds, int seats, int expected) =>
        Assert.Equal(expected, TheDeal.DealerAfter(dealer, rounds, seats));
}
