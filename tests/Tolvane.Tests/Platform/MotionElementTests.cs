/*
 * Checks the elements that move by themselves: a sliding panel, a spinner and a particle burst.
 * Each test adds one to the tree and lets the host run for a set time, then reads the node. The
 * panel goes by real time and the spinner by scaled time, so the time scale is what tells them
 * apart. The host is made anew for each test and disposed after it.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Platform;

public sealed class MotionElementTests : IDisposable
{
    private static readonly Vector2 Shown = new(0, 0);
    private static readonly Vector2 Hidden = new(0, 1200);
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private PanelAnimator Panel() =>
        host.Tree.Root.AddChild("menu").Add(new PanelAnimator { ShownPosition = Shown, HiddenPosition = Hidden, Duration = 0.3f });

    [Fact]
    public void A_panel_starts_hidden_and_put_away()
    {
        var panel = Panel();

        host.Step();

        Assert.Equal(Hidden, panel.Node.Position);
        Assert.False(panel.Node.ActiveSelf);
    }

    [Fact]
    public void A_panel_slides_in_on_real_time_even_while_the_game_is_paused_and_slides_back_out_of_the_way()
    {
        var panel = Panel();
        host.Step();
        // With scaled time stopped, any movement below must come from real time.
        host.Clock.TimeScale = 0;

        panel.SetBool("slideIn", true);
        // Half of the 0.3 second slide, so the panel is caught between its two places; the next
        // run brings the total to 0.35, past the end.
        host.RunFor(0.15);
        Assert.True(panel.IsMoving);
        Assert.InRange(panel.Node.Position.Y, 1, 1199);
        host.RunFor(0.2);
        Assert.False(panel.IsMoving);
        Assert.Equal(Shown, panel.Node.Position);

        panel.SetBool("slideIn", false);
        host.RunFor(0.4);

        Assert.Equal(Hidden, panel.Node.Position);
        Assert.False(panel.Node.ActiveSelf);
        Assert.False(panel.GetBool("slideIn"));
    }

    /// <summary>
    /// Angles wrap at a full turn: 2.5 seconds at 180 degrees a second is 450, which reads as 90.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0, 180f)]
    [InlineData(1f, 2.5, 90f)]
    [InlineData(0f, 3.0, 0f)]
    public void A_spinner_turns_with_scaled_time(float timeScale, double seconds, float degrees)
    {
        var spinner = host.Tree.Root.AddChild("spinner").Add(new Spinner { DegreesPerSecond = 180 });
        host.Clock.TimeScale = timeScale;

        host.RunFor(seconds);

        Assert.Equal(degrees, spinner.Node.Rotation, 0.5f);
    }

    [Fact]
    public void A_burst_throws_its_particles_and_clears_them_after_their_lifetime()
    {
        var burst = host.Tree.Root.AddChild("burst").Add(new ParticleBurst { Lifetime = 1 });

        burst.Emit(12);
        // The particles are children of the node as soon as they are emitted, before any frame has
        // run.
        Assert.Equal(12, burst.Node.Children.Count);
        var start = burst.Node.Children.Select(c => c.Position).ToArray();
        host.RunFor(0.3);
        Assert.Equal(12, burst.LiveCount);
        Assert.All(burst.Node.Children.Zip(start), pair => Assert.NotEqual(pair.Second, pair.First.Position));
        // Brings the total to 1.1 seconds, past the lifetime of 1, after which the nodes must be
        // gone too.
        host.RunFor(0.8);

        Assert.Equal(0, burst.LiveCount);
        Assert.Empty(burst.Node.Children);
    }
}
