/*
 * Pins down how a round that would go on for ever is ended. Two tests play the same prepared
 * position: with a policy-driven human the cycle runs until the table declares a stalemate, while
 * with autoplay the human leaves the cycle and the round ends in play. The other two drive
 * StalemateWatch directly, to show when its counts build up, when they are dropped and that a copy
 * is independent.
 */
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Table;
using Tolvane.Tests.Seats;
using Tolvane.Ui;
using Tolvane.Round;

namespace Tolvane.Tests.Table;

/// <summary>A position from which play with the bots' policy at every seat never ends: three Prankos bring it back.</summary>
public class StalemateTests
{
    /// <summary>
    /// An entry is seat:card, or pranko with a seat and a suit index. The seat named by a pranko
    /// leads next, so the closing pranko 4 2 lets seat 4 lead D11 again, which is where the cycle
    /// began.
    /// </summary>
    private const string Cycle = "4:D11, 1:D11, 2:H11, pranko 1 3, 1:H11, 2:H11, 4:C11, pranko 2 1, 2:C11, 4:C11, 1:D11, pranko 4 2";

    [Fact]
    public void The_third_return_of_the_position_ends_the_round_ranked_by_fewest_cards()
    {
        using var table = CyclingPosition();
        table.Host.Tree.Root.AddChild("player").Add(new PolicyHuman { human = table.Human });
        var log = new RoundLog(table.Events);
        var toasts = new List<string>();
        ToastLog.Attach(table.Host, toasts);
        RoundResult? result = null;
        table.Events.Settled += settled => result = settled;
        long coins = UserPrefs.Coins;

        RoundSequencerTests.Start(table);
        Assert.True(table.Host.RunFastUntil(() => UserPrefs.GamesPlayed == 1, maxSeconds: 600));

        // The position is met at the start, after the first cycle and after the second, so two
        // cycles make the three meetings.
        Assert.Equal($"{Cycle}, {Cycle}, stalemate, out 4, out 1, out 2", log.ToString());
        Assert.True(table.Board.stalemate);
        Assert.Equal(["The round ended in a stalemate"], toasts);
        // Seat 3 was already out; the others follow by cards held: seat 4 has 6, seat 1 has 7,
        // seat 2 has 8. Seat 4 in second place gets 100, the gain checked below.
        Assert.Equal([3, 4, 1, 2], table.Board.winPlayer);
        Assert.Equal([3, 4, 1, 2], result!.Order);
        Assert.Equal([150, 100, 50, -100], result.Amounts);
        Assert.Equal(coins + 100, UserPrefs.Coins);
    }

    [Fact]
    public void The_autoplayed_human_breaks_the_cycle_and_the_round_ends_in_play()
    {
        using var table = CyclingPosition();
        table.Table.Choice.Autoplay.Enabled = true;
        var log = new RoundLog(table.Events);
        RoundSequencerTests.Start(table);
        Assert.True(table.Host.RunFastUntil(() => UserPrefs.GamesPlayed == 1, maxSeconds: 3600));
        Assert.StartsWith(Cycle, log.ToString());
        Assert.False(table.Board.stalemate);
        Assert.DoesNotContain("stalemate", log.Entries);
        Assert.True(table.Table.Choice.Autoplay.CyclesBroken > 0);
        Assert.True(log.Count("trick") > 0);
    }

    [Fact]
    public void A_position_counts_again_only_until_cards_leave_the_game()
    {
        var watch = new StalemateWatch();
        Assert.False(watch.Meet(1));
        Assert.False(watch.Meet(2));
        Assert.False(watch.Meet(1));
        // Drops the counts, so position 1, already met twice, needs three new meetings.
        watch.CardsLeft();
        Assert.False(watch.Meet(1));
        Assert.False(watch.Meet(1));
        Assert.True(watch.Meet(1));
    }

    [Fact]
    public void Many_positions_between_cards_leaving_are_all_counted_and_a_copy_counts_on_its_own()
    {
        var watch = new StalemateWatch();
        // Stops one meeting short of the limit for each of the 40 positions, so the next meeting
        // of any of them must report a stalemate.
        for (int round = 1; round < StalemateWatch.Repeats; round++)
            for (UInt128 position = 1; position <= 40; position++) Assert.False(watch.Meet(position));
        var copy = watch.Copy();
        Assert.True(watch.Meet(40));
        Assert.True(watch.Meet(1));
        copy.CardsLeft();
        Assert.False(copy.Meet(1));
        Assert.True(watch.Meet(17));
    }

    /// <summary>Four seats, seat 3 out, seat 4 to lead after a diamond Pranko, the voids the earlier tricks showed.</summary>
    private static SeatTable CyclingPosition()
    {
        var table = RoundSequencerTests.Seated("D11 H8 H9 H10 S9 S10 S12 | H11 H11 S8 S9 S10 S11 S12 S13 | | C11 C11 D8 D9 D10 D11",
            leader: 4, handsPlayed: 5, out_: [3]);
        // Off here so that a test can seat its own human; the autoplay test switches it on
        // afterwards.
        table.Table.Choice.Autoplay.Enabled = false;
        table.Board.prankoSuit = 2;
        table.Voids(1, 1).Voids(2, 2).Voids(3, 2, 3, 4).Voids(4, 3, 4);
        return table;
    }
}
