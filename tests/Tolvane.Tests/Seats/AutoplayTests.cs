/*
 * Runs tables with autoplay switched on and checks which card the human seat taps, and when. Lead
 * sets up the two playing tests: a known hand, led by the human after the first trick. Each test
 * then starts the turn or the hiding itself and advances the host's clock before it looks at the
 * board.
 */
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>The human seat playing itself: the bots' choice after a short pause, and never the same loop twice.</summary>
public class AutoplayTests
{
    private const int Human = 4;

    [Fact]
    public void The_seat_taps_the_bots_choice_after_a_pause()
    {
        using var table = Lead("C2 D13 H5");
        table.StartTurn(Human);
        // Stopping 0.05 s short of the pause and then running 0.1 s more pins the tap to within
        // 0.05 s of TapSeconds.
        table.Host.RunFor(Tolvane.Round.RoundPace.TapSeconds - 0.05);
        Assert.Empty(table.Board.currentTrick);
        table.Host.RunFor(0.1);
        Assert.Equal("4:D13", Assert.Single(table.Board.currentTrick).ToString());
    }

    [Fact]
    public void A_position_met_again_gets_the_next_enabled_card_in_hand_order()
    {
        using var table = Lead("C2 D13 H5");
        var taps = new List<string>();
        for (int time = 0; time < 4; time++)
        {
            table.StartTurn(Human);
            table.Host.RunFastUntil(() => table.Played(Human), maxSeconds: 5);
            var played = table.Board.currentTrick.Single().CV;
            taps.Add(played.ToString());
            table.Host.RunFor(0.6);
            // Emptying the trick and handing the same card back recreates the position just
            // played, so the next turn meets it again.
            table.Board.trick!.clearTrick();
            table.Board.currentTrick = [];
            table.Board.Model.Give(Human, played);
            table.HumanSeat.Follow();
        }
        // The first tap leads the king, D13. The three repeats step on through C2 D13 H5 from
        // there: H5, round to C2, then D13, hence three broken cycles.
        Assert.Equal("D13 H5 C2 D13", string.Join(" ", taps));
        Assert.Equal(3, table.Board.CyclesBroken);
    }

    [Fact]
    public void Hiding_taps_a_card_of_the_face_down_hand()
    {
        using var table = SeatTable.Open(mode: GameMode.Hide);
        table.Table.Choice.Autoplay.Enabled = true;
        table.Deal(Human, "S9 H5 C3");
        table.Board.currentTurn = Human;
        var hiding = table.StartHiding(Human);
        table.Host.RunFor(Tolvane.Round.RoundPace.TapSeconds + 0.05);
        Assert.True(hiding.IsDone);
        Assert.NotNull(table.HumanSeat.Hidden.Card);
        Assert.Equal(2, table.HumanSeat.Hand.Held.Count);
    }

    private static SeatTable Lead(string hand)
    {
        var table = SeatTable.Open();
        table.Table.Choice.Autoplay.Enabled = true;
        table.Give(Human, hand);
        table.Board.handsPlayed = 1;
        table.Helper.firstPid = Human;
        return table;
    }
}
