/*
 * Runs tweens as routines in a headless host and checks their duration, exact end values, chaining
 * and easing curves. Start creates the node that moves and runs the motion on it; the tests then
 * step the host by frames and read the node and the routine. The last two tests call the tween and
 * the easing directly, without a host.
 */
using System.Collections;
using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private static readonly Vector2 End = new(240, -96);
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Runner : Component;

    /// <summary>
    /// The routine belongs to a runner on the root and not to the moving node. Destroying the node
    /// therefore does not take the routine's owner away, and the motion itself has to notice that
    /// its node is gone.
    /// </summary>
    private (Node Node, Routine Routine) Start(Func<Node, IEnumerator> motion)
    {
        var node = host.Tree.Root.AddChild("moving");
        var routine = host.Tree.Root.Add(new Runner()).StartRoutine(motion(node));
        return (node, routine);
    }

    [Theory]
    [InlineData(0.5f, Easing.SmoothStep)]
    [InlineData(0.3f, Easing.Linear)]
    [InlineData(0f, Easing.SmoothStep)]
    public void A_move_lasts_its_time_and_ends_exactly_at_the_end(float seconds, Easing easing)
    {
        host.Step();
        var (node, routine) = Start(n => Tween.Move(n, Vector2.Zero, End, Tween.Over(seconds, easing)));

        if (seconds > 0)
        {
            // Two frames short of the end the move must still run, and the three frames that
            // follow carry it one frame past its time. That leaves room for rounding to a whole
            // frame.
            host.RunFor(seconds - 2 * HeadlessHost.FrameSeconds);
            Assert.False(routine.IsDone);
        }
        host.RunFor(3 * HeadlessHost.FrameSeconds);

        Assert.True(routine.IsDone);
        Assert.Equal(End, node.Position);
    }

    [Fact]
    public void A_frame_of_no_time_leaves_a_move_of_no_length_waiting_for_the_next_one_instead_of_breaking_it()
    {
        var (node, routine) = Start(n => Tween.Move(n, Vector2.Zero, End, Tween.Over(0, Easing.SmoothStep)));
        // No time over no length is 0/0, which is NaN in floating point and would spoil the
        // position.
        host.Step(0);
        Assert.False(float.IsNaN(node.Position.X));

        host.Step();
        host.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(End, node.Position);
    }

    [Fact]
    public void Chained_motions_run_one_after_another_and_stop_when_the_node_goes()
    {
        IEnumerator Chain(Node n)
        {
            yield return Tween.Move(n, Vector2.Zero, End, Tween.Over(0.25f, Easing.SmoothStep));
            yield return Tween.Scale(n, Vector2.One, new Vector2(2), Tween.Over(0.25f, Easing.Linear));
        }
        host.Step();
        var (node, routine) = Start(Chain);
        host.RunFor(0.3);
        Assert.Equal(End, node.Position);
        // After 0.3 s the move has used 0.25 s and the scale about 0.05 of its 0.25 s, so X is
        // near 1.2. The wide range only asks that scaling has begun and not ended.
        Assert.InRange(node.Scale.X, 1.01f, 1.99f);

        node.Destroy();
        host.Step();

        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// Progress is the share of time before easing: 0.1 of 0.2 s gives 0.5, where the eased QuadOut
    /// value would be 0.75. Overshoot in either direction is held at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(-0.1f, 0f)]
    public void A_two_way_tween_stays_within_its_ends(float seconds, float progress)
    {
        var tween = Tween.Over(0.2f, Easing.QuadOut);

        tween.AdvanceWithin(seconds);

        Assert.Equal(progress, tween.Progress, 4);
    }

    /// <summary>
    /// SmoothStep at 0.25 is 3 × 0.0625 − 2 × 0.015625 = 0.15625, and QuadOut at 0.5 is 1 − 0.5 ×
    /// 0.5 = 0.75. Progress of 1.5 reads as 1, and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.25f, 0.25f)]
    [InlineData(Easing.SmoothStep, 0.25f, 0.15625f)]
    [InlineData(Easing.QuadOut, 0.5f, 0.75f)]
    [InlineData(Easing.BackOut, 1f, 1f)]
    [InlineData(Easing.SmoothStep, 1.5f, 1f)]
    [InlineData(Easing.QuadOut, -1f, 0f)]
    public void Each_easing_reads_clamped_progress(Easing easing, float t, float expected) =>
        Assert.Equal(expected, easing.Apply(t), 5);
}
