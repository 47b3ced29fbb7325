/*
 * Loads screens through a headless host and checks what a change destroys, what outlives it, when
 * it is reported and whose routines go on. Host registers "MainMenu" and "Game" and collects each
 * reported name in loaded, while Tick counts its resumes in ticks. xUnit builds a new instance of
 * the class for every test case, so both start out empty.
 */
using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class ScreenManagerTests
{
    private readonly List<string> loaded = [];
    private int ticks;

    private HeadlessHost Host()
    {
        var host = new HeadlessHost();
        foreach (var name in new[] { "MainMenu", "Game" })
            host.Screens.Register(name, () => new Node(name + " screen"));
        host.Screens.Loaded += loaded.Add;
        return host;
    }

    private sealed class Ticker : Component;

    /// <summary>
    /// The yield stands before the count, so starting the routine adds nothing and each later
    /// resume adds one.
    /// </summary>
    private IEnumerator Tick()
    {
        while (true)
        {
            yield return null;
            ticks++;
        }
    }

    [Fact]
    public void Loading_replaces_the_old_screen_but_keeps_survivors_in_front()
    {
        using var host = Host();
        host.Screens.Load("MainMenu");
        var menu = host.Screens.CurrentRoot!;
        var loose = host.Tree.Root.AddChild("loose");
        var cover = host.Tree.Root.AddChild("cover");
        cover.SurvivesScreenChange = true;

        host.Screens.Load("Game");

        Assert.True(menu.IsDestroyed);
        Assert.True(loose.IsDestroyed);
        Assert.False(cover.IsDestroyed);
        // The new root comes before the survivor in the child list, although cover was there
        // first.
        Assert.Equal(["Game screen", "cover"], host.Tree.Root.Children.Select(c => c.Name));
        Assert.Equal("Game", host.Screens.Current);
    }

    [Fact]
    public void The_load_is_reported_one_frame_later()
    {
        using var host = Host();

        host.Screens.Load("Game");
        // Load has already returned here, so this shows that the report is not raised from inside
        // the call.
        Assert.Empty(loaded);
        host.Step();
        host.Step();

        Assert.Equal(["Game"], loaded);
    }

    /// <summary>
    /// The "Game", "Game" row expects one entry although both names are equal, so a repeated name
    /// does not earn a second report.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", "Game")]
    [InlineData("Game", "Game")]
    public void Loading_twice_in_one_frame_reports_only_the_last_load(string first, string second)
    {
        using var host = Host();

        host.Screens.Load(first);
        host.Screens.Load(second);
        host.RunFor(0.5);

        Assert.Equal([second], loaded);
    }

    [Fact]
    public void An_unknown_screen_is_refused_and_the_current_one_stays()
    {
        using var host = Host();
        host.Screens.Load("MainMenu");
        var menu = host.Screens.CurrentRoot!;

        Assert.Throws<ArgumentException>(() => host.Screens.Load("Shop"));

        Assert.False(menu.IsDestroyed);
        Assert.Equal("MainMenu", host.Screens.Current);
    }

    [Fact]
    public void The_old_screens_routines_stop_and_a_survivors_keep_running()
    {
        using var host = Host();
        host.Screens.Load("MainMenu");
        host.Screens.CurrentRoot!.Add(new Ticker()).StartRoutine(Tick());
        host.Step();
        host.Screens.Load("Game");
        host.RunFor(1);
        // The single step before the load gave the one tick. A whole second on the new screen adds
        // none, as the routine's component went with the old root.
        Assert.Equal(1, ticks);

        var cover = host.Tree.Root.AddChild("cover");
        cover.SurvivesScreenChange = true;
        cover.Add(new Ticker()).StartRoutine(Tick());
        host.Screens.Load("MainMenu");
        host.Step();

        // One step after the load takes ticks from 1 to 2, which the survivor's routine alone
        // accounts for.
        Assert.Equal(2, ticks);
    }
}
