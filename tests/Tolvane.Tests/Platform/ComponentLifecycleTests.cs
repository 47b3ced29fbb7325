/*
 * Pins the order in which the tree calls a component's Awake, OnEnable, Start, Update, OnDisable
 * and OnDestroy as nodes are added, shown, hidden or destroyed. Probes write their calls as
 * "name:Call" to the shared log, and Take reads and empties it, so a test can drop its setup calls
 * and compare just what came next. Awake and the switching calls run at once, while Start and
 * Update wait for host.Step, which also reports failures raised between steps.
 */
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class ComponentLifecycleTests
{
    private readonly List<string> log = [];

    /// <summary>
    /// Throws from both switching callbacks, to show that one bad component neither breaks the
    /// caller nor stops its siblings.
    /// </summary>
    private sealed class FailsOnSwitch : Component
    {
        protected internal override void OnEnable() => throw new InvalidOperationException("bad enable");
        protected internal override void OnDisable() => throw new InvalidOperationException("bad disable");
    }

    /// <summary>
    /// Copies before clearing, because returning the log itself would hand the caller a list that
    /// is emptied and then refilled.
    /// </summary>
    private List<string> Take()
    {
        var taken = log.ToList();
        log.Clear();
        return taken;
    }

    [Fact]
    public void A_component_wakes_and_enables_on_add_then_starts_before_its_first_update()
    {
        using var host = new HeadlessHost();

        host.Tree.Root.AddChild("node").Add(new Probe(log));
        Assert.Equal(["probe:Awake", "probe:OnEnable"], Take());
        host.Step();
        Assert.Equal(["probe:Start", "probe:Update"], Take());
        host.Step();

        Assert.Equal(["probe:Update"], Take());
    }

    [Fact]
    public void A_component_on_a_hidden_node_only_wakes_until_the_node_is_shown()
    {
        using var host = new HeadlessHost();
        var node = host.Tree.Root.AddChild("node");
        node.SetActive(false);

        node.Add(new Probe(log));
        host.Step();
        Assert.Equal(["probe:Awake"], Take());
        node.SetActive(true);
        host.Step();

        Assert.Equal(["probe:OnEnable", "probe:Start", "probe:Update"], Take());
    }

    [Fact]
    public void A_component_outside_the_tree_starts_once_its_node_joins_it()
    {
        using var host = new HeadlessHost();
        var loose = new Node("loose");
        loose.Add(new Probe(log));
        host.Step();
        // Being outside the tree holds back Start and Update, but not Awake and OnEnable, which
        // came with Add.
        Assert.Equal(["probe:Awake", "probe:OnEnable"], Take());

        host.Tree.Root.Add(loose);
        host.Step();

        Assert.Equal(["probe:Start", "probe:Update"], Take());
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void A_component_runs_only_while_its_ancestors_its_node_and_itself_are_on(bool parentActive, bool nodeActive, bool enabled, bool runs)
    {
        using var host = new HeadlessHost();
        var parent = host.Tree.Root.AddChild("parent");
        var probe = parent.AddChild("node").Add(new Probe(log));
        host.Step();
        // Drops Awake, OnEnable, Start and the first Update, so the log below holds just the
        // effect of the switches.
        Take();

        parent.SetActive(parentActive);
        probe.Node.SetActive(nodeActive);
        probe.Enabled = enabled;
        host.Step();
        var seen = Take();

        Assert.Equal(runs, probe.IsActiveAndEnabled);
        // Each failing case turns off one of the three switches, which gives a single OnDisable
        // and no Update in the step that follows. Setting a switch to the value it already has
        // logs nothing, as the all-true case shows.
        Assert.Equal(runs ? ["probe:Update"] : ["probe:OnDisable"], seen);
    }

    [Fact]
    public void Showing_a_parent_again_does_not_wake_a_child_that_is_hidden_itself()
    {
        using var host = new HeadlessHost();
        var parent = host.Tree.Root.AddChild("parent");
        var hidden = parent.AddChild("hidden");
        hidden.Add(new Probe(log, "hidden"));
        parent.AddChild("shown").Add(new Probe(log, "shown"));
        // Hidden through its own flag before the parent goes, so showing the parent again must
        // leave that flag alone.
        hidden.SetActive(false);
        parent.SetActive(false);
        Take();

        parent.SetActive(true);

        Assert.Equal(["shown:OnEnable"], Take());
    }

    [Fact]
    public void Re_enabling_a_component_does_not_start_it_twice()
    {
        using var host = new HeadlessHost();
        var probe = host.Tree.Root.AddChild("node").Add(new Probe(log));
        host.Step();
        Take();

        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();

        // No second Start appears: the component started in the first step, and turning it off and
        // on does not reset that.
        Assert.Equal(["probe:OnDisable", "probe:OnEnable", "probe:Update"], Take());
    }

    /// <summary>
    /// With the parent inactive, both probes have already had OnDisable before the log is emptied,
    /// so destroying them adds just OnDestroy. In both cases the child finishes completely before
    /// the parent begins.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "child:OnDisable", "child:OnDestroy", "parent:OnDisable", "parent:OnDestroy" })]
    [InlineData(false, new[] { "child:OnDestroy", "parent:OnDestroy" })]
    public void Destroying_a_node_disables_then_destroys_its_children_first_and_stops_their_updates(bool active, string[] calls)
    {
        using var host = new HeadlessHost();
        var parent = host.Tree.Root.AddChild("parent");
        parent.Add(new Probe(log, "parent"));
        parent.AddChild("child").Add(new Probe(log, "child"));
        parent.SetActive(active);
        host.Step();
        Take();

        parent.Destroy();
        host.Step();

        Assert.Equal(calls, Take());
        Assert.Empty(host.Tree.Root.Children);
    }

    [Fact]
    public void A_component_added_during_an_update_starts_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        var node = host.Tree.Root.AddChild("node");
        bool added = false;
        // The outer probe writes to a throwaway list, so the log shows the late one alone. The
        // flag keeps it from adding another probe on each later update.
        node.Add(new Probe([]) { EachUpdate = () => { if (!added) { added = true; node.Add(new Probe(log, "late")); } } });

        host.Step();
        Assert.Equal(["late:Awake", "late:OnEnable"], Take());
        host.Step();

        Assert.Equal(["late:Start", "late:Update"], Take());
    }

    [Fact]
    public void A_failing_update_is_reported_and_the_other_components_still_update()
    {
        using var host = new HeadlessHost();
        host.Tree.Root.AddChild("bad").Add(new Probe([]) { EachUpdate = () => throw new InvalidOperationException("bad update") });
        host.Tree.Root.AddChild("good").Add(new Probe(log, "good"));
        Take();

        // The step finishes the other updates first and then throws, with the component's own
        // exception as the inner one.
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Equal("bad update", error.InnerException!.Message);
        Assert.Equal(["good:Start", "good:Update"], Take());
    }

    [Fact]
    public void A_component_failing_to_switch_on_or_off_is_reported_and_its_siblings_still_switch()
    {
        using var host = new HeadlessHost();
        var parent = host.Tree.Root.AddChild("parent");
        parent.AddChild("bad").Add(new FailsOnSwitch());
        // Add itself does not throw when OnEnable fails; the error is kept and surfaces in the
        // next step. It is collected here so that the later steps report just their own failures.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        parent.AddChild("good").Add(new Probe(log, "good"));
        Take();

        parent.SetActive(false);
        // Reports the failed OnDisable. The good probe has not started yet, as its parent was
        // hidden before its first step.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        parent.SetActive(true);
        Assert.Throws<InvalidOperationException>(() => host.Step());

        // The good sibling comes after the bad one and still gets both switches, then starts and
        // updates in the very step that throws.
        Assert.Equal(["good:OnDisable", "good:OnEnable", "good:Start", "good:Update"], Take());
    }
}
