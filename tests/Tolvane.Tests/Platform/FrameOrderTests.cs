/*
 * Pins down the order of phases inside one host frame and the frame in which each kind of wait
 * ends. Routines, probes and delayed calls write to one shared log while the test steps the host
 * by hand, and the log is then compared as a whole, so both a wrong order and an extra entry fail.
 */
using System.Collections;
using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;

namespace Tolvane.Tests.Platform;

public class FrameOrderTests
{
    private readonly List<string> log = [];

    private IEnumerator After(object? wait, string name)
    {
        yield return wait;
        log.Add(name);
    }

    [Fact]
    public void One_frame_runs_input_then_updates_then_delayed_calls_then_routines_then_end_of_frame()
    {
        using var host = new HeadlessHost();
        TestNodes.Button(host.Tree.Root, "input", log);
        var updates = host.Tree.Root.AddChild("updates").Add(new Probe([]) { EachUpdate = () => log.Add("update") });
        host.Step();
        // Drops what the first frame logged, so that the list below holds exactly one frame.
        log.Clear();

        // Queued in the reverse of the expected order, so the result can only come from the phases
        // of the frame.
        host.Scheduler.Start(null, After(Wait.EndOfFrame, "end of frame"));
        host.Scheduler.Start(null, After(null, "routine"));
        host.Scheduler.Invoke(updates, "call", 0, () => log.Add("delayed call"));
        host.Click(new Vector2(150, 150));
        host.Step();

        Assert.Equal(["input", "update", "delayed call", "routine", "end of frame"], log);
    }

    [Fact]
    public void Waits_started_during_an_update_end_in_the_right_frame()
    {
        using var host = new HeadlessHost();
        bool started = false;
        host.Tree.Root.AddChild("starter").Add(new Probe([])
        {
            EachUpdate = () =>
            {
                if (started) return;
                started = true;
                // The frame number in these two names is filled in here, when the routine is
                // started, while the delayed call below reads the clock when it runs.
                host.Scheduler.Start(null, After(Wait.EndOfFrame, $"end of frame {host.Clock.Frame}"));
                host.Scheduler.Start(null, After(null, $"next frame after {host.Clock.Frame}"));
                host.Scheduler.Invoke(this, "call", 0, () => log.Add($"call in frame {host.Clock.Frame}"));
            },
        });

        host.Step();
        host.Step();

        // The call and the end-of-frame wait finish in frame 1; the plain yield resumes in frame
        // 2, under the name it got in frame 1.
        Assert.Equal(["call in frame 1", "end of frame 1", "next frame after 1"], log);
    }

    [Fact]
    public void Waiting_for_the_end_of_frame_from_the_end_of_frame_waits_for_the_next_one()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Start(null, EveryEndOfFrame());

        host.Step();
        host.Step();

        Assert.Equal(["end 1", "end 2"], log);

        IEnumerator EveryEndOfFrame()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                log.Add($"end {host.Clock.Frame}");
            }
        }
    }

    [Fact]
    public void A_routine_started_by_a_routine_does_not_take_a_second_step_in_the_same_frame()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Start(null, Parent());

        host.Step();
        host.Step();

        // The child runs up to its first yield in the frame that starts it, and must not be
        // resumed until the next.
        Assert.Equal(["child first step in 1", "child second step in 2"], log);

        IEnumerator Parent()
        {
            yield return null;
            host.Scheduler.Start(null, Child());
        }

        IEnumerator Child()
        {
            log.Add($"child first step in {host.Clock.Frame}");
            yield return null;
            log.Add($"child second step in {host.Clock.Frame}");
        }
    }
}
