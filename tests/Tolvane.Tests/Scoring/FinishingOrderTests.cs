/*
 * Checks which seat FinishingOrder.NextOut picks from the seats already out and the cards each
 * seat holds.
 */
using Tolvane.Scoring;

namespace Tolvane.Tests.Scoring;

public class FinishingOrderTests
{
    /// <summary>
    /// Counts start at seat 1: with seat 4 out, 9, 4 and 7 cards give seat 2. Zero means nobody is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 5, 3, 3, 4 }, 2)]
    [InlineData(new int[0], new[] { 2, 2, 2, 2 }, 1)]
    [InlineData(new[] { 4 }, new[] { 9, 4, 7, 0 }, 2)]
    [InlineData(new[] { 2, 4 }, new[] { 6, 0, 6, 0 }, 1)]
    [InlineData(new[] { 1, 3, 4 }, new[] { 0, 8, 0, 0 }, 2)]
    [InlineData(new[] { 3, 1, 2, 4 }, new[] { 0, 0, 0, 0 }, 0)]
    public void The_fewest_cards_go_out_next_and_the_lower_seat_wins_a_tie(int[] order, int[] cardsBySeat, int expected) =>
        Assert.Equal(expected, FinishingOrder.NextOut(order, cardsBySeat));
}
