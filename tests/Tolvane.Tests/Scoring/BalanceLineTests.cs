/*
 * Settles a round with the human at a chosen place and checks the balance line on the labels and
 * the coins stored. Places lists the expected text, and SeatedTable plays the settlement. A last
 * test checks the line in another language.
 */
using Tolvane.Progress;

namespace Tolvane.Tests.Scoring;

/// <summary>The human's balance after the round and its signed, coloured change, for each place at each table size.</summary>
public sealed class BalanceLineTests
{
    private const string Gain = "#60D678", Loss = "#EE544C";

    /// <summary>
    /// Table size, place, balance and change. Second place gets its stake back and shows +0 in the
    /// gain colour; from fourth place down nothing is paid.
    /// </summary>
    public static TheoryData<int, int, string, string> Places => new()
    {
        { 4, 1, "10,150", $"<color={Gain}>(+50)</color>" },
        { 4, 2, "10,100", $"<color={Gain}>(+0)</color>" },
        { 4, 3, "10,050", $"<color={Loss}>(-50)</color>" },
        { 4, 4, "10,000", $"<color={Loss}>(-100)</color>" },
        { 6, 1, "10,150", $"<color={Gain}>(+50)</color>" },
        { 6, 3, "10,050", $"<color={Loss}>(-50)</color>" },
        { 6, 4, "10,000", $"<color={Loss}>(-100)</color>" },
        { 6, 6, "10,000", $"<color={Loss}>(-100)</color>" },
        { 8, 2, "10,100", $"<color={Gain}>(+0)</color>" },
        { 8, 3, "10,050", $"<color={Loss}>(-50)</color>" },
        { 8, 7, "10,000", $"<color={Loss}>(-100)</color>" },
        { 8, 8, "10,000", $"<color={Loss}>(-100)</color>" },
    };

    /// <summary>The stake is already paid (10,000 left of 10,100), so the change is the payout less the boot of 100.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Banner_and_board_show_the_balance_and_its_change(int seats, int place, string balance, string change)
    {
        using var table = SeatedTable.Open(seats, bet: 100, coins: 10_000);
        // The human has the highest seat number. For 4 seats and place 2 the order is 1, 4, 2, 3,
        // and Settle gets only 1, 4, 2, since the last seat never goes out.
        var order = Enumerable.Range(1, seats - 1).ToList();
        order.Insert(place - 1, seats);
        table.Settle(order.Take(seats - 1));

        string expected = $"Coins {balance} {change}";
        Assert.All(table.Score.balanceTexts, label => Assert.Equal(expected, label.Text));
        Assert.Equal(long.Parse(balance.Replace(",", "")), UserPrefs.Coins);
    }

    [Fact]
    public void The_line_is_in_the_players_language()
    {
        using var table = SeatedTable.Open(4);
        UserPrefs.Language = nameof(Language.Gujarati);
        table.Settle([1, 2, 3]);
        Assert.StartsWith("સિક્કા 10,000 ", table.Score.balanceTexts[0].Text);
    }
}
