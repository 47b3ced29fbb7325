/*
 * Runs coroutines and delayed calls on a headless host and checks that the fast clock, which jumps
 * towards the next deadline, gives the same order and times as the stepped one. The shared routine
 * and the scenario append a name and the scaled time to one list as each wait ends, and a test
 * compares that list, the frame count or the clock afterwards. Other tests pin down what the jump
 * depends on: pauses, long waits, polling, and which waits count as a deadline. xUnit makes a new
 * instance for each case, so the list starts empty.
 */
using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;

namespace Tolvane.Tests.Platform;

public class FastClockTests
{
    private readonly List<(string Name, double Time)> events = [];

    /// <summary>
    /// Notes an event after each wait ends, numbered from 1, so "a2" carries the time at which the
    /// second wait of "a" was over.
    /// </summary>
    private IEnumerator Waits(HeadlessHost host, string name, params object?[] waits)
    {
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            events.Add(($"{name}{i + 1}", host.Clock.Time));
        }
    }

    /// <summary>Timed waits of every kind, a delayed call, a frame-by-frame tween and a routine waiting on another.</summary>
    private Func<bool> StartScenario(HeadlessHost host)
    {
        var a = host.Scheduler.Start(null, Waits(host, "a", Wait.Seconds(1), Wait.Seconds(0.5f), Wait.RealSeconds(0.7f)));
        var b = host.Scheduler.Start(null, Waits(host, "b", Wait.Seconds(0.8f), a));
        host.Scheduler.Invoke(this, "call", 1.2f, () => events.Add(("call", host.Clock.Time)));
        host.Scheduler.Start(null, Tween(0.3));
        // The second wait of b is on a, so once b is done both chains have ended.
        return () => b.IsDone;

        // Yields again until the clock has reached the end, so however many frames that takes, it
        // notes one event.
        IEnumerator Tween(double end)
        {
            while (host.Clock.Time < end) yield return Wait.FrameUntil(end);
            events.Add(("tween", host.Clock.Time));
        }
    }

    /// <summary>
    /// Waits in a chain add up: a ends at 1.0, 1.0 + 0.5 = 1.5 and 1.5 + 0.7 = 2.2, its real-time
    /// wait matching scaled time because nothing changes the scale. b2 shares 2.2 with a3 but must
    /// follow it, since b resumes only once a has finished.
    /// </summary>
    private static readonly (string Name, double Time)[] ScenarioTimeline =
        [("tween", 0.3), ("b1", 0.8), ("a1", 1.0), ("call", 1.2), ("a2", 1.5), ("a3", 2.2), ("b2", 2.2)];

    [Theory]
    [InlineData(false, 1.0 / 24)]
    [InlineData(true, 1e-4)]
    public void Each_event_happens_in_order_at_its_time_on_either_clock(bool fast, double lateBy)
    {
        using var host = new HeadlessHost();
        var done = StartScenario(host);

        Assert.True(fast ? host.RunFastUntil(done) : host.RunUntil(done));

        Assert.Equal(ScenarioTimeline.Select(e => e.Name), events.Select(e => e.Name));
        // Zip stops at the shorter list, so the comparison of names above is what catches a
        // missing or extra event.
        foreach (var ((_, expected), (name, actual)) in ScenarioTimeline.Zip(events))
            Assert.InRange(actual, expected - 1e-6, expected + lateBy + 1e-6);
        // Proof that the clock jumped: 2.2 seconds in steps of 1/24 would take over 50 frames.
        if (fast) Assert.InRange(host.Clock.Frame, 1, 12);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_in_the_middle_holds_scaled_waits_on_either_clock(bool fast)
    {
        using var host = new HeadlessHost();
        var pauser = host.Scheduler.Start(null, PauseForTwoRealSeconds());
        double realTimeAtEnd = 0;
        var waiter = host.Scheduler.Start(null, WaitThenNote());

        Assert.True(fast ? host.RunFastUntil(() => waiter.IsDone) : host.RunUntil(() => waiter.IsDone));

        Assert.True(pauser.IsDone);
        // One second before the pause, two real seconds during it and the 0.5 scaled seconds still
        // owed make 3.5. The margin is only for noticing the end late.
        Assert.InRange(realTimeAtEnd, 3.5 - 1e-6, 3.5 + (fast ? 1e-4 : 2.0 / 24));

        IEnumerator PauseForTwoRealSeconds()
        {
            yield return Wait.Seconds(1);
            host.Clock.TimeScale = 0;
            // Has to be a real-time wait: with the scale at 0 a scaled one could not end, and the
            // scale would never be put back.
            yield return Wait.RealSeconds(2);
            host.Clock.TimeScale = 1;
        }

        IEnumerator WaitThenNote()
        {
            yield return Wait.Seconds(1.5f);
            realTimeAtEnd = host.Clock.RealTime;
        }
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(0.5f)]
    [InlineData(40f)]
    public void A_long_wait_takes_only_a_frame_or_two_per_two_seconds(float seconds)
    {
        using var host = new HeadlessHost();
        var routine = host.Scheduler.Start(null, Waits(host, "w", Wait.Seconds(seconds)));

        Assert.True(host.RunFastUntil(() => routine.IsDone));

        // For 2.5 seconds the limit is ceil(1.25) + 1 = 3 frames, for 40 seconds it is 21.
        Assert.InRange(host.Clock.Frame, 1, Math.Ceiling(seconds / 2) + 1);
        Assert.InRange(host.Clock.Time, seconds, seconds + 1e-4);
    }

    [Fact]
    public void While_paused_only_real_time_waits_are_taken_at_once()
    {
        using var host = new HeadlessHost();
        host.Clock.TimeScale = 0;
        var real = host.Scheduler.Start(null, Waits(host, "real", Wait.RealSeconds(3)));
        var scaled = host.Scheduler.Start(null, Waits(host, "scaled", Wait.Seconds(1)));

        Assert.True(host.RunFastUntil(() => real.IsDone));
        Assert.InRange(host.Clock.Frame, 1, 3);
        // Scaled time stands still, so this wait cannot end; the limit on seconds makes the run
        // give up and return false.
        Assert.False(host.RunFastUntil(() => scaled.IsDone, maxSeconds: 20));
    }

    [Fact]
    public void A_routine_polling_with_zero_second_waits_does_not_stall_the_fast_clock()
    {
        using var host = new HeadlessHost();
        bool ready = false;
        host.Scheduler.Start(null, Poll());
        host.Scheduler.Invoke(this, "ready", 3, () => ready = true);

        // The poller is due again in each frame, so a clock that took a zero wait as its next
        // deadline would not get to 3 seconds within the 100 frames.
        Assert.True(host.RunFastUntil(() => ready, maxFrames: 100));

        IEnumerator Poll()
        {
            while (!ready) yield return Wait.Seconds(0);
        }
    }

    [Fact]
    public void The_next_deadline_is_the_nearest_timed_wait_or_call_that_can_still_fall_due()
    {
        using var host = new HeadlessHost();
        Assert.Null(host.Scheduler.SecondsToNextDeadline());

        host.Scheduler.Start(null, Waits(host, "scaled", Wait.Seconds(2)));
        host.Scheduler.Start(null, Waits(host, "zero", Wait.Seconds(0)));
        host.Scheduler.Start(null, Waits(host, "frame", null));
        // The answer is 2 and not 0, so the zero-second wait is left out.
        Assert.Equal(2, host.Scheduler.SecondsToNextDeadline()!.Value, 1e-6);

        host.Scheduler.Invoke(this, "call", 1.5f, () => { });
        Assert.Equal(1.5, host.Scheduler.SecondsToNextDeadline()!.Value, 1e-6);

        host.Clock.TimeScale = 0;
        // At scale 0 neither the scaled waits nor the delayed call can fall due, which leaves no
        // deadline until a real-time wait is added.
        Assert.Null(host.Scheduler.SecondsToNextDeadline());

        host.Scheduler.Start(null, Waits(host, "real", Wait.RealSeconds(4)));
        Assert.Equal(4, host.Scheduler.SecondsToNextDeadline()!.Value, 1e-6);
    }
}
