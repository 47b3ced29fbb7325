/*
 * Checks the amounts for each finishing position and what is credited from them.
 */
using Tolvane.Scoring;

namespace Tolvane.Tests.Scoring;

public class PayoutTableTests
{
    /// <summary>
    /// Halves are cut: a bet of 25 gives 37 and 12, not 37.5 and 12.5.
    /// </summary>
    [Theory]
    [InlineData(100, 4, new[] { 150, 100, 50, -100 })]
    [InlineData(25, 4, new[] { 37, 25, 12, -25 })]
    [InlineData(1, 4, new[] { 1, 1, 0, -1 })]
    [InlineData(0, 4, new[] { 0, 0, 0, 0 })]
    [InlineData(100, 6, new[] { 150, 100, 50, 0, 0, -100 })]
    [InlineData(5000, 8, new[] { 7500, 5000, 2500, 0, 0, 0, 0, -5000 })]
    public void Amounts_by_finishing_position(int bet, int seats, int[] expected) =>
        Assert.Equal(expected, new PayoutTable(bet, seats).Amounts);

    /// <summary>
    /// Positions count from 0. At 4 seats position 3 holds -100 and credits 0, as does -1, which is
    /// outside the table.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 150)]
    [InlineData(4, 2, 50)]
    [InlineData(4, 3, 0)]
    [InlineData(8, 4, 0)]
    [InlineData(8, 7, 0)]
    [InlineData(4, -1, 0)]
    public void Only_non_negative_amounts_are_credited_and_the_last_seat_gets_nothing(int seats, int position, int credit) =>
        Assert.Equal(credit, new PayoutTable(100, seats).CreditAt(position));
}
