/*
 * Checks how one advance of the clock splits into real and scaled time, where scaled time is the
 * real step times the scale times the speed. The last test follows that rule through the
 * scheduler, whose deadlines are given in real seconds.
 */
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Platform;

public class GameClockTests
{
    /// <summary>
    /// A negative or NaN step counts as zero seconds, yet the frame number still goes up by one.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1f, 0.5, 0.5)]
    [InlineData(0.5, 0f, 0.5, 0.0)]
    [InlineData(-1.0, 1f, 0.0, 0.0)]
    [InlineData(double.NaN, 1f, 0.0, 0.0)]
    public void Advancing_moves_real_time_always_and_scaled_time_by_the_scale(double seconds, float scale, double real, double scaled)
    {
        var clock = new GameClock { TimeScale = scale };

        clock.Advance(seconds);

        Assert.Equal(1, clock.Frame);
        Assert.Equal(real, clock.RealTime, 1e-9);
        Assert.Equal(scaled, clock.Time, 1e-9);
        Assert.Equal(real, clock.RealDeltaTime, 1e-6);
        Assert.Equal(scaled, clock.DeltaTime, 1e-6);
    }

    [Theory]
    [InlineData(1f, 2f, 2.0)]
    [InlineData(0f, 3f, 0.0)]
    [InlineData(1f, 1.75f, 1.75)]
    public void The_speed_runs_scaled_time_faster_and_a_pause_still_stops_it(float scale, float speed, double scaled)
    {
        var clock = new GameClock { TimeScale = scale, Speed = speed };
        clock.Advance(1);
        Assert.Equal((1.0, scaled, (float)scaled), (clock.RealTime, clock.Time, clock.DeltaTime));
    }

    [Fact]
    public void A_scaled_wait_at_twice_the_speed_ends_after_half_the_real_seconds()
    {
        using var host = new HeadlessHost();
        host.Clock.Speed = 2;
        bool done = false;
        host.Scheduler.Start(host.Tree.Root, Waiting());
        // One scaled second at speed 2 is 1 / 2 = 0.5 real seconds, so the runs below look at
        // 0.45, just before the end, and 0.55, just after it.
        Assert.Equal(0.5, host.Scheduler.SecondsToNextDeadline()!.Value, 1e-6);
        host.RunFor(0.45);
        Assert.False(done);
        host.RunFor(0.1);
        Assert.True(done);

        System.Collections.IEnumerator Waiting()
        {
            yield return Tolvane.Platform.Timing.Wait.Seconds(1);
            done = true;
        }
    }
}
