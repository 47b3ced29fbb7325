/*
 * Checks how the scheduler steps routines: when the first step runs, what each kind of yielded
 * value waits for, and how stopping or failing ends a routine. Most tests start iterators built by
 * Steps, or local ones, on a HeadlessHost, advance it by frames or seconds, and compare the shared
 * log. The order of the log entries shows which code ran inside Start and which ran in a later
 * frame.
 */
using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;

namespace Tolvane.Tests.Platform;

public class RoutineTests
{
    /// <summary>
    /// Typed as object so that it can be passed alone to the params array of Steps. A bare null
    /// literal there would become the array itself, and reading its Length would throw.
    /// </summary>
    private static readonly object? NextFrame = null;
    private readonly List<string> log = [];

    /// <summary>
    /// Logs "name:0" at once and then one number higher after each wait. Steps("r", NextFrame,
    /// NextFrame) gives r:0 inside Start, then r:1 and r:2 in later frames, and with no waits it
    /// ends after r:0.
    /// </summary>
    private IEnumerator Steps(string name, params object?[] waits)
    {
        log.Add($"{name}:0");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            log.Add($"{name}:{i + 1}");
        }
    }

    [Fact]
    public void Starting_runs_the_first_step_inside_the_caller_up_to_the_first_wait()
    {
        using var host = new HeadlessHost();

        log.Add("before");
        var routine = host.Scheduler.Start(null, Steps("r", NextFrame, NextFrame));
        log.Add("after");

        Assert.Equal(["before", "r:0", "after"], log);
        Assert.False(routine.IsDone);
    }

    [Fact]
    public void A_routine_without_waits_is_done_when_start_returns()
    {
        using var host = new HeadlessHost();

        var routine = host.Scheduler.Start(null, Steps("r"));

        Assert.True(routine.IsDone);
        Assert.Equal(0, host.Scheduler.RunningCount);
    }

    [Fact]
    public void A_yielded_iterator_runs_in_place_and_the_caller_goes_on_in_the_same_frame_it_ends()
    {
        using var host = new HeadlessHost();

        host.Scheduler.Start(null, Outer());
        Assert.Equal(["outer:begin", "inner:0"], log);
        // A single step must finish the inner iterator and resume the outer one. If the outer
        // waited one more frame, "outer:end" would be missing below.
        host.Step();

        Assert.Equal(["outer:begin", "inner:0", "inner:1", "outer:end"], log);

        IEnumerator Outer()
        {
            log.Add("outer:begin");
            yield return Steps("inner", NextFrame);
            log.Add("outer:end");
        }
    }

    [Fact]
    public void Nested_iterators_that_never_wait_finish_inside_the_start()
    {
        using var host = new HeadlessHost();

        var routine = host.Scheduler.Start(null, Outer());

        Assert.True(routine.IsDone);
        Assert.Equal(["a:0", "b:0", "end"], log);

        IEnumerator Outer()
        {
            yield return Steps("a");
            yield return Steps("b");
            log.Add("end");
        }
    }

    [Fact]
    public void Waiting_for_another_routine_resumes_only_once_it_has_finished()
    {
        using var host = new HeadlessHost();
        Routine? worker = null;

        var waiter = host.Scheduler.Start(null, Waiter());
        // The worker waits 1 second: after 0.9 the waiter must still be blocked, and after 1.1 in
        // total both must be done.
        host.RunFor(0.9);
        Assert.False(waiter.IsDone);
        host.RunFor(0.2);

        Assert.True(worker!.IsDone);
        Assert.True(waiter.IsDone);
        Assert.Equal(["waiter:begin", "worker:0", "worker:1", "waiter:end"], log);

        IEnumerator Waiter()
        {
            log.Add("waiter:begin");
            worker = host.Scheduler.Start(null, Steps("worker", Wait.Seconds(1)));
            yield return worker;
            log.Add("waiter:end");
        }
    }

    [Fact]
    public void A_launched_routine_runs_beside_its_caller_which_goes_on_at_once()
    {
        using var host = new HeadlessHost();

        host.Scheduler.Start(null, Launcher());
        Assert.Equal(["launcher:begin", "child:0", "launcher:went on"], log);
        host.RunFor(1.1);

        Assert.Equal(["launcher:begin", "child:0", "launcher:went on", "child:1"], log);

        IEnumerator Launcher()
        {
            log.Add("launcher:begin");
            host.Scheduler.Start(null, Steps("child", Wait.Seconds(1)));
            log.Add("launcher:went on");
            yield break;
        }
    }

    [Fact]
    public void Waiting_for_a_routine_that_already_finished_goes_on_at_once()
    {
        using var host = new HeadlessHost();
        var other = host.Scheduler.Start(null, Steps("other"));

        // No frame is run in this test, so the waiter can only be done if waiting on a finished
        // routine passes straight through inside Start.
        var waiter = host.Scheduler.Start(null, Steps("waiter", other));

        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void Waiting_for_a_routine_that_gets_stopped_does_not_hang()
    {
        using var host = new HeadlessHost();
        var other = host.Scheduler.Start(null, Steps("other", Wait.Seconds(100)));
        var waiter = host.Scheduler.Start(null, Steps("waiter", other));

        // Stopping counts as finished for those who wait on the routine, so the waiter resumes
        // although "other:1" is never logged.
        host.Scheduler.Stop(other);
        host.Step();

        Assert.True(waiter.IsDone);
        Assert.DoesNotContain("other:1", log);
    }

    [Fact]
    public void A_routine_stopped_from_its_own_step_takes_no_further_step()
    {
        using var host = new HeadlessHost();
        Routine? self = null;

        self = host.Scheduler.Start(null, StopsItself());
        host.RunFor(1);

        Assert.True(self.IsDone);
        Assert.Equal(["first"], log);

        IEnumerator StopsItself()
        {
            log.Add("first");
            // This wait must come before the Stop: the first step runs inside Start, when self has
            // not been assigned yet.
            yield return null;
            host.Scheduler.Stop(self);
            yield return null;
            log.Add("never");
        }
    }

    [Fact]
    public void A_failing_routine_stops_and_is_reported_while_the_others_keep_running()
    {
        using var host = new HeadlessHost();
        var healthy = host.Scheduler.Start(null, Steps("healthy", NextFrame, NextFrame, NextFrame));
        var failing = host.Scheduler.Start(null, Fails());

        // The error surfaces from Step wrapped in another InvalidOperationException, with the
        // routine's own exception inside. The failing frame still counts for the healthy routine,
        // which needs three frames and gets only two more steps.
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        host.Step();
        host.Step();

        Assert.Equal("boom", error.InnerException!.Message);
        Assert.True(failing.IsDone);
        Assert.True(healthy.IsDone);

        static IEnumerator Fails()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_condition_that_throws_stops_its_routine_without_breaking_the_frame()
    {
        // With ThrowOnError off, Step does not rethrow, so the test can look at the other routines
        // after the failure.
        using var host = new HeadlessHost { ThrowOnError = false };
        int calls = 0;
        // The condition returns false on its first call and throws on its second. A count of 2 at
        // the end shows that it was not asked again after throwing.
        var failing = host.Scheduler.Start(null, Steps("failing", Wait.Until(() => ++calls > 1 ? throw new InvalidOperationException("bad condition") : false)));
        var healthy = host.Scheduler.Start(null, Steps("healthy", NextFrame));
        // Finishes only if the frame reaches its end, which shows that the exception did not cut
        // the frame short.
        var atEnd = host.Scheduler.Start(null, Steps("end", Wait.EndOfFrame));

        host.Step();
        host.Step();

        Assert.True(failing.IsDone);
        Assert.True(healthy.IsDone);
        Assert.True(atEnd.IsDone);
        Assert.Equal(2, calls);
    }
}
