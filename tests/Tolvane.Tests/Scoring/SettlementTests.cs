using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.Tests.Scoring;

public class SettlementTests
{
    /// <summary>seats, seats already out in order, the count each seat shows ("-" = not read), the finishing order, coins gained, won.</summary>
    public static TheoryData<int, int[], string, int[], int, bool> Rounds => new()
    {
        // Human out first; 5, 3, 3 left: the tie goes to the lower seat.
        { 4, [4], "5 3 3 -", [4, 2, 3, 1], 150, true },
        // Three out: the fourth is appended without reading a count.
        { 4, [1, 4, 2], "x x x x", [1, 4, 2, 3], 100, false },
        // The human never left: last, nothing paid.
        { 4, [1, 2, 3], "- - - 7", [1, 2, 3, 4], 0, false },
        { 4, [2], "3 - 3 3", [2, 1, 3, 4], 0, false },
        { 4, [3, 1, 2, 4], "- - - -", [3, 1, 2, 4], 0, false },
        // A stalemate with nobody out ranks every seat by its count.
        { 4, [], "4 2 4 2", [2, 4, 1, 3], 100, false },
        // A stalemate with one seat out.
        { 4, [1], "- 6 3 5", [1, 3, 4, 2], 50, false },
        { 6, [5, 4, 6], "2 7 2 - - -", [5, 4, 6, 1, 3, 2], 50, false },
        { 6, [6], "3 1 4 1 9 -", [6, 2, 4, 1, 3, 5], 150, true },
        { 8, [1, 2, 3], "- - - 2 5 1 2 3", [1, 2, 3, 6, 4, 7, 8, 5], 0, false },
        { 8, [1, 2, 3], "- - - 1 2 3 4 9", [1, 2, 3, 4, 5, 6, 7, 8], 0, false },
        { 8, [7, 8, 1], "- 4 4 4 4 4 4 -", [7, 8, 1, 2, 3, 4, 5, 6], 100, false },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void Settling_completes_the_order_and_pays_the_human(int seats, int[] wentOut, string shown, int[] order, int gained, bool won)
    {
        using var table = SeatedTable.Open(seats);
        long coins = UserPrefs.Coins;
        table.Settle(wentOut, Counts(shown));

        Assert.Same(table.Board.winPlayer, table.Score.finalWinPlayer);
        Assert.Equal(order, table.Score.finalWinPlayer);
        Assert.Equal(order[^1], table.Score.loserPlayer);
        Assert.Equal(coins + gained, UserPrefs.Coins);
        Assert.Equal(won ? 1 : 0, UserPrefs.GamesWon);
    }

    [Fact]
    public void A_count_that_is_not_a_number_leaves_the_cards_the_round_holds()
    {
        using var table = SeatedTable.Open(4);
        foreach (int rank in new[] { 5, 9, 12 }) table.Board.Model.Give(1, new CardValue(1, rank));
        table.Settle([], "", "2", "4", "5");
        Assert.Equal([2, 1, 3, 4], table.Score.finalWinPlayer);
    }

    [Theory]
    [InlineData(new[] { 4 }, 8)]
    [InlineData(new[] { 1, 4 }, 7)]
    [InlineData(new[] { 1, 2, 3 }, 7)]
    public void Only_a_first_place_counts_as_a_won_game(int[] wentOut, int gamesWon)
    {
        using var table = SeatedTable.Open(4);
        UserPrefs.GamesWon = 7;
        table.Settle(wentOut, "1", "2", "3", "4");
        Assert.Equal(gamesWon, UserPrefs.GamesWon);
    }

    [Fact]
    public void The_settled_round_is_announced_with_order_amounts_and_coins()
    {
        using var table = SeatedTable.Open(4, bet: 25, coins: 1000);
        RoundResult? result = null;
        table.Events.Settled += r => result = r;
        table.Settle([2, 4], "3", "-", "1", "-");
        Assert.NotNull(result);
        Assert.Equal([2, 4, 3, 1], result.Order);
        Assert.Equal([37, 25, 12, -25], result.Amounts);
        Assert.Equal(4, result.Human);
        Assert.Equal(1025, result.Coins);
    }

    private static string?[] Counts(string shown) =>
        shown.Split(' ').Select(c => c == "-" ? null : c).ToArray();
}
