/*
 * Checks that routines and delayed calls end with their owner, which can be a component or a node.
 * The tests give an owner some work, through Busy or directly, then stop, remove or destroy it and
 * advance a HeadlessHost. The ticks list is the evidence: a name appears when its routine gets
 * past a wait, and "name called" when its delayed call runs.
 */
using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class RoutineOwnershipTests
{
    private readonly List<string> ticks = [];

    /// <summary>
    /// Waits before it logs, so starting the routine adds nothing and a tick proves that a later
    /// frame resumed it.
    /// </summary>
    private IEnumerator Ticking(string name)
    {
        while (true)
        {
            yield return null;
            ticks.Add(name);
        }
    }

    private sealed class Worker : Component;

    /// <summary>Gives the component a ticking routine and a delayed call, both logged under its name.</summary>
    private Worker Busy(Node node, string name)
    {
        var worker = node.Add(new Worker());
        worker.StartRoutine(Ticking(name));
        worker.Invoke("later", 0.5f, () => ticks.Add(name + " called"));
        return worker;
    }

    [Fact]
    public void Stopping_an_owner_stops_its_routines_and_delayed_calls_only()
    {
        using var host = new HeadlessHost();
        var mine = Busy(host.Tree.Root.AddChild("mine"), "mine");
        Busy(host.Tree.Root.AddChild("other"), "other");

        host.Scheduler.StopOwnedBy(mine);
        // One second is longer than the 0.5 second delay in Busy, so a delayed call that was still
        // pending would have run.
        host.RunFor(1);

        Assert.DoesNotContain("mine", ticks);
        Assert.DoesNotContain("mine called", ticks);
        Assert.Contains("other", ticks);
        Assert.Contains("other called", ticks);
    }

    [Theory]
    [InlineData("destroy node")]
    [InlineData("destroy parent")]
    [InlineData("remove component")]
    [InlineData("destroy detached node")]
    public void A_destroyed_owner_leaves_no_routine_or_delayed_call_behind(string how)
    {
        using var host = new HeadlessHost();
        var parent = host.Tree.Root.AddChild("parent");
        // The detached node never joins the tree, so its cleanup cannot depend on the tree being
        // walked.
        var node = how == "destroy detached node" ? new Node("detached") : parent.AddChild("node");
        var worker = Busy(node, "worker");
        host.Scheduler.Start(node, Ticking("node-owned"));

        switch (how)
        {
            case "destroy parent": parent.Destroy(); break;
            case "remove component": node.RemoveComponent(worker); break;
            default: node.Destroy(); break;
        }
        host.RunFor(1);

        Assert.DoesNotContain("worker", ticks);
        Assert.DoesNotContain("worker called", ticks);
        // Removing the component leaves its node alive, so the routine owned by the node goes on
        // ticking. In the other cases the node is destroyed and takes that routine with it.
        Assert.Equal(how == "remove component", ticks.Contains("node-owned"));
    }

    [Fact]
    public void A_routine_that_destroys_its_own_node_stops_there()
    {
        using var host = new HeadlessHost();
        var node = host.Tree.Root.AddChild("node");
        var worker = node.Add(new Worker());

        var routine = worker.StartRoutine(SelfDestruct());
        host.RunFor(1);

        Assert.True(routine.IsDone);
        Assert.Equal(["destroying"], ticks);

        IEnumerator SelfDestruct()
        {
            yield return null;
            ticks.Add("destroying");
            // Destroying the node does not cut the current step short; the routine runs on to its
            // next yield and is never resumed.
            node.Destroy();
            yield return null;
            ticks.Add("after destroy");
        }
    }

    [Fact]
    public void A_routine_whose_owner_is_destroyed_earlier_in_the_frame_takes_no_step_in_it()
    {
        using var host = new HeadlessHost();
        var victim = host.Tree.Root.AddChild("victim");
        // Start order matters: the destroyer is started first and so acts before the victim's
        // routine in the same frame. The routine started last must still get its step although one
        // before it was dropped.
        host.Scheduler.Start(null, Destroyer());
        Busy(victim, "victim");
        host.Scheduler.Start(null, Ticking("later"));

        host.Step();

        Assert.Equal(["later"], ticks);

        IEnumerator Destroyer()
        {
            yield return null;
            victim.Destroy();
        }
    }

    [Fact]
    public void An_owner_already_destroyed_can_start_nothing()
    {
        using var host = new HeadlessHost();
        var node = host.Tree.Root.AddChild("gone");
        var worker = node.Add(new Worker());
        node.Destroy();

        // Starting on a destroyed owner does not throw. It returns a routine that is already done,
        // and the call with delay 0 is never queued.
        var routine = worker.StartRoutine(Ticking("worker"));
        worker.Invoke("late", 0, () => ticks.Add("late call"));
        host.Scheduler.Start(node, Ticking("node"));
        host.RunFor(1);

        Assert.True(routine.IsDone);
        Assert.False(worker.IsInvoking());
        Assert.Empty(ticks);
        Assert.Equal(0, host.Scheduler.RunningCount);
    }

    [Fact]
    public void Routines_without_an_owner_outlive_every_node()
    {
        using var host = new HeadlessHost();
        host.Scheduler.Start(null, Ticking("free"));

        // Iterates over a copy, since destroying a child may change the collection being walked.
        foreach (var child in host.Tree.Root.Children.ToArray()) child.Destroy();
        host.Step();

        Assert.Equal(["free"], ticks);
    }
}
