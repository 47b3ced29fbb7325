/*
 * Checks the scheduler's named delayed calls: when they fall due, in what order they run, and how
 * they are cancelled. Calls belong to an owner object and a name, and they run inside the host's
 * frames, so nothing happens until Step or RunFor. Tests record what ran in the calls list and use
 * two owners to show that one cannot cancel the other's calls by accident.
 */
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Platform;

public class DelayedCallTests
{
    private readonly List<string> calls = [];
    private readonly object owner = new();
    private readonly object other = new();

    [Fact]
    public void A_delayed_call_runs_once_when_its_scaled_delay_is_over()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Invoke(owner, "deal", 1, () => calls.Add("deal"));

        // Stops just short of the 1 second delay; the next 0.1 passes it, and the 2 seconds after
        // that show that the call does not repeat.
        host.RunFor(0.95);
        Assert.Empty(calls);
        Assert.True(host.Scheduler.IsInvoking(owner, "deal"));
        host.RunFor(0.1);
        host.RunFor(2);

        Assert.Equal(["deal"], calls);
        Assert.False(host.Scheduler.IsInvoking(owner));
    }

    [Fact]
    public void A_paused_game_holds_delayed_calls()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Invoke(owner, "deal", 1, () => calls.Add("deal"));

        // Delays count scaled time, so five seconds at scale 0 use up none of the delay and the
        // whole second is still to come.
        host.Clock.TimeScale = 0;
        host.RunFor(5);
        Assert.Empty(calls);
        host.Clock.TimeScale = 1;
        host.RunFor(1.05);

        Assert.Equal(["deal"], calls);
    }

    /// <summary>
    /// A name removes the owner's calls of that name, null removes all of that owner's calls, and
    /// an unknown name removes none. The other owner's "deal" stays in each case.
    /// </summary>
    [Theory]
    [InlineData("deal", new[] { "other:deal", "score" })]
    [InlineData(null, new[] { "other:deal" })]
    [InlineData("missing", new[] { "deal", "other:deal", "score" })]
    public void Cancelling_removes_the_owners_calls_of_that_name_or_all_of_them(string? name, string[] remaining)
    {
        using var host = new HeadlessHost();
        host.Scheduler.Invoke(owner, "deal", 0.5f, () => calls.Add("deal"));
        host.Scheduler.Invoke(other, "deal", 0.6f, () => calls.Add("other:deal"));
        host.Scheduler.Invoke(owner, "score", 0.7f, () => calls.Add("score"));

        host.Scheduler.CancelInvoke(owner, name);

        // The owner's "deal" survives just when the name given matched nothing.
        Assert.Equal(name == "missing", host.Scheduler.IsInvoking(owner, "deal"));
        host.RunFor(1);
        Assert.Equal(remaining, calls);
    }

    [Fact]
    public void Calls_due_in_the_same_frame_run_by_due_time_then_by_scheduling_order()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Invoke(owner, "c", 0.03f, () => calls.Add("c"));
        host.Scheduler.Invoke(owner, "a", 0.01f, () => calls.Add("a"));
        host.Scheduler.Invoke(owner, "b1", 0.02f, () => calls.Add("b1"));
        host.Scheduler.Invoke(other, "b2", 0.02f, () => calls.Add("b2"));

        // One step reaches all four due times. b1 and b2 tie at 0.02, so the order in which they
        // were scheduled decides, whoever owns them.
        host.Step();

        Assert.Equal(["a", "b1", "b2", "c"], calls);
    }

    /// <summary>
    /// Zero, negative and NaN delays count as due at once, but the call still waits for the frame
    /// and does not run inside Invoke.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_call_without_a_usable_delay_runs_in_the_next_frame(float delay)
    {
        using var host = new HeadlessHost();

        host.Scheduler.Invoke(owner, "now", delay, () => calls.Add("now"));
        host.Step();

        Assert.Equal(["now"], calls);
        Assert.False(host.Scheduler.IsInvoking(owner));
    }

    [Fact]
    public void A_call_cancelled_by_an_earlier_call_in_the_same_frame_does_not_run()
    {
        using var host = new HeadlessHost();
        // Both calls are due in this step, so the scheduler must still notice a cancellation made
        // while it is working through them.
        host.Scheduler.Invoke(owner, "first", 0.01f, () => host.Scheduler.CancelInvoke(other));
        host.Scheduler.Invoke(other, "second", 0.02f, () => calls.Add("second"));

        host.Step();

        Assert.Empty(calls);
    }

    [Fact]
    public void A_call_that_reschedules_itself_without_delay_runs_once_per_frame()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Invoke(owner, "again", 0, Again);

        host.Step();
        host.Step();
        host.Step();

        // A call scheduled from within a running call waits for the next frame even with no delay;
        // otherwise Again would keep the first step from ending.
        Assert.Equal(3, calls.Count);

        void Again()
        {
            calls.Add("again");
            host.Scheduler.Invoke(owner, "again", 0, Again);
        }
    }

    [Fact]
    public void A_failing_call_is_reported_and_the_other_due_calls_still_run()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Invoke(owner, "bad", 0, () => throw new InvalidOperationException("bad call"));
        host.Scheduler.Invoke(owner, "good", 0, () => calls.Add("good"));

        // The good call runs before the step throws, and the call's own exception arrives as the
        // inner one.
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Equal("bad call", error.InnerException!.Message);
        Assert.Equal(["good"], calls);
    }
}
