/*
 * Starts routines that yield one wait each and checks on which frame they finish, under normal,
 * paused and resumed game time. Scaled waits follow the clock's TimeScale, while real-time waits,
 * frame waits and conditions go on when it is 0. Make turns a name from the test data into a wait,
 * and WaitOnce wraps it in a routine that is done as soon as the wait is over.
 */
using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;

namespace Tolvane.Tests.Platform;

public class WaitTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories name their waits and the objects are
    /// built here. An unknown name throws, so a misspelt row fails.
    /// </summary>
    private static object? Make(string wait) => wait switch
    {
        "seconds 1" => Wait.Seconds(1),
        "seconds 0" => Wait.Seconds(0),
        "seconds NaN" => Wait.Seconds(float.NaN),
        "real seconds 1" => Wait.RealSeconds(1),
        "next frame" => null,
        "end of frame" => Wait.EndOfFrame,
        "frame until 5" => Wait.FrameUntil(5),
        _ => throw new ArgumentException(wait),
    };

    private static IEnumerator WaitOnce(object? wait)
    {
        yield return wait;
    }

    /// <summary>
    /// The rows with a time scale of 0 tell the clocks apart: 30 seconds do not end a scaled wait
    /// of one second, while 1.01 seconds end a real one. Zero and NaN seconds end on the next frame
    /// instead of hanging.
    /// </summary>
    [Theory]
    [InlineData("seconds 1", 1f, 0.95, false)]
    [InlineData("seconds 1", 1f, 1.01, true)]
    [InlineData("seconds 1", 0f, 30.0, false)]
    [InlineData("real seconds 1", 1f, 0.95, false)]
    [InlineData("real seconds 1", 0f, 1.01, true)]
    [InlineData("seconds 0", 1f, 0.01, true)]
    [InlineData("seconds NaN", 1f, 0.01, true)]
    [InlineData("next frame", 0f, 0.01, true)]
    [InlineData("end of frame", 0f, 0.01, true)]
    [InlineData("frame until 5", 1f, 0.01, true)]
    public void A_wait_ends_once_its_own_clock_has_run_long_enough(string wait, float timeScale, double seconds, bool over)
    {
        using var host = new HeadlessHost();
        host.Clock.TimeScale = timeScale;

        var routine = host.Scheduler.Start(null, WaitOnce(Make(wait)));
        // Even a wait of zero seconds or a null yield is still pending right after the start.
        Assert.False(routine.IsDone);
        host.RunFor(seconds);

        Assert.Equal(over, routine.IsDone);
    }

    [Fact]
    public void Pausing_halfway_holds_a_scaled_wait_until_the_game_runs_again()
    {
        using var host = new HeadlessHost();
        var routine = host.Scheduler.Start(null, WaitOnce(Wait.Seconds(1)));

        host.RunFor(0.5);
        host.Clock.TimeScale = 0;
        host.RunFor(10);
        Assert.False(routine.IsDone);
        host.Clock.TimeScale = 1;
        // The scaled time is now 0.5 + 0.45 = 0.95 s, as the ten paused seconds add nothing. The
        // last 0.1 s takes it past 1.
        host.RunFor(0.45);
        Assert.False(routine.IsDone);
        host.RunFor(0.1);

        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_condition_is_checked_every_frame_even_while_paused()
    {
        using var host = new HeadlessHost();
        host.Clock.TimeScale = 0;
        bool open = false;
        var routine = host.Scheduler.Start(null, WaitOnce(Wait.Until(() => open)));

        host.RunFor(1);
        Assert.False(routine.IsDone);
        open = true;
        // One step is enough after the condition turns true, although game time still stands
        // still.
        host.Step();

        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_condition_that_already_holds_does_not_cost_a_frame()
    {
        using var host = new HeadlessHost();

        var routine = host.Scheduler.Start(null, WaitOnce(Wait.Until(() => true)));

        // No frame has been stepped: the condition is tested during the start, unlike a wait of
        // zero seconds, which stays pending until a frame runs.
        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// Guards against rounding. Adding 0.1 ten times as a double gives 0.9999999999999999, so a
    /// strict comparison of such a sum with 1 would end the wait a frame late.
    /// </summary>
    [Theory]
    [InlineData(24, "seconds 1")]
    [InlineData(30, "seconds 1")]
    [InlineData(60, "seconds 1")]
    [InlineData(10, "seconds 1")]
    [InlineData(24, "real seconds 1")]
    [InlineData(60, "real seconds 1")]
    [InlineData(24, "delayed call")]
    public void A_one_second_wait_takes_exactly_one_seconds_worth_of_frames(int framesPerSecond, string wait)
    {
        using var host = new HeadlessHost();
        bool over = false;
        if (wait == "delayed call") host.Scheduler.Invoke(this, "call", 1, () => over = true);
        else host.Scheduler.Start(null, WaitThenMark());

        // Runs one frame fewer than the second holds, 23 at 24 frames per second; the wait must
        // still be open then and end on the very next frame.
        for (int i = 1; i < framesPerSecond; i++) host.Step(1.0 / framesPerSecond);
        Assert.False(over);
        host.Step(1.0 / framesPerSecond);

        Assert.True(over);

        IEnumerator WaitThenMark()
        {
            yield return Make(wait);
            over = true;
        }
    }

    [Fact]
    public void Running_for_a_waits_length_finishes_it()
    {
        using var host = new HeadlessHost();
        var routine = host.Scheduler.Start(null, WaitOnce(Wait.Seconds(1)));

        host.RunFor(1);

        Assert.True(routine.IsDone);
    }
}
