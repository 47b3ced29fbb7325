/*
 * Checks which seat goes out next by card count and which seats have not finished yet.
 */
using Tolvane.Scoring;

namespace Tolvane.Tests.Scoring;

public class FinishingOrderTests
{
    /// <summary>
    /// NextOut returns an index from 0: in 5, 3, 3 the tie goes to index 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 3 }, 1)]
    [InlineData(new[] { 2, 2, 2, 2 }, 0)]
    [InlineData(new[] { 9, 4, 7, 1 }, 3)]
    [InlineData(new[] { 6 }, 0)]
    public void The_fewest_cards_go_out_first_and_the_earlier_seat_wins_a_tie(int[] counts, int expected) =>
        Assert.Equal(expected, FinishingOrder.NextOut(counts));

    /// <summary>
    /// Seats are numbered from 1 here.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 4, 2 }, new[] { 1, 3 })]
    [InlineData(6, new int[0], new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(4, new[] { 3, 1, 2, 4 }, new int[0])]
    public void Seats_still_holding_cards_in_seat_order(int seats, int[] order, int[] expected) =>
        Assert.Equal(expected, FinishingOrder.StillHolding(order, seats));
}
