/*
 * Tests SceneController on the headless app that ShellHost builds: how long the loading cover
 * stays, what it blocks, which banner calls a scene change makes, and which stored pictures a
 * loaded screen receives. Tests about the cover go through LoadScene, while those about pictures
 * use OpenDirectly, which skips the cover's wait. Time passes only as the host is stepped, so
 * durations are checked to within a frame or two.
 */
using Tolvane.App;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Tests.Shell;

public sealed class SceneControllerTests : IDisposable
{
    private const double Frame = HeadlessHost.FrameSeconds;
    private readonly ShellHost shell = new();
    private readonly List<string> log = [];

    /// <summary>
    /// The shell field is built before this body runs, so the log hook and the table choice come
    /// after ShellHost has reset the statics.
    /// </summary>
    public SceneControllerTests()
    {
        Log.Written += log.Add;
        shell.Table.Choose(1, false, GameMode.Katte, GameType.Classic, 100);
        OpenDirectly(ShellHost.Other);
    }

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Loads through the host's screens instead of the controller, then gives the new screen two
    /// frames before a test looks at it.
    /// </summary>
    private void OpenDirectly(string screen)
    {
        shell.Host.Screens.Load(screen);
        shell.Host.Step();
        shell.Host.Step();
    }

    [Theory]
    [InlineData(SceneController.MAINMENU, 0.0)]
    [InlineData(SceneController.GAME, SceneController.TableSettleSeconds)]
    public void The_cover_stays_for_the_wait_the_load_and_for_a_table_half_a_second_more(string screen, double settle)
    {
        double start = shell.Host.Clock.RealTime;
        shell.Controller.LoadScene(screen);
        Assert.True(shell.Cover.ActiveSelf);

        double loaded = shell.TimeWhen(() => shell.Host.Screens.Current == screen) - start;
        // The cover must still be up in the frame where the screen changes, so the swap itself is
        // not seen.
        Assert.True(shell.Cover.ActiveSelf);
        double hidden = shell.TimeWhen(() => !shell.Cover.ActiveSelf) - start;

        // A condition is noticed only at the end of a frame, hence the upper bound of one frame
        // more; 1e-6 absorbs rounding. For the menu the settle time is 0, so the cover must go
        // within two frames of the load.
        Assert.InRange(loaded, SceneController.CoverSeconds - 1e-6, SceneController.CoverSeconds + Frame + 1e-6);
        Assert.InRange(hidden - loaded, settle, settle + 2 * Frame + 1e-6);
        Assert.False(shell.Controller.isLoading);
    }

    [Fact]
    public void The_cover_spans_the_whole_canvas_and_takes_every_click()
    {
        int clicks = 0;
        // The button fills the screen beneath the cover, so a click that got through would be
        // counted wherever it landed.
        Views.Fill(shell.Host.Screens.CurrentRoot!, "everywhere").Add(new Button()).Click += () => clicks++;
        shell.Controller.LoadScene(SceneController.MAINMENU);
        shell.Host.Click(new System.Numerics.Vector2(100, 100));
        shell.Host.Step();
        Assert.Equal((GameHost.CanvasSize, GameHost.CanvasSize / 2, 0), (shell.Cover.Size, shell.Cover.WorldPosition, clicks));
    }

    [Theory]
    [InlineData(SceneController.MAINMENU, new[] { "hide", "destroy" })]
    [InlineData(SceneController.GAME, new string[0])]
    public void Only_the_menu_takes_the_banner_away(string screen, string[] calls)
    {
        var adverts = new RecordingAdverts();
        // Installed after the constructor has opened the first screen, so only calls from the
        // change under test are noted.
        ServiceProviders.Adverts = adverts;
        shell.Controller.LoadScene(screen);
        shell.TimeWhen(() => shell.Host.Screens.Current == screen && !shell.Cover.ActiveSelf);
        Assert.Equal(calls, adverts.Calls);
    }

    /// <summary>
    /// 3 and 0 are valid indexes; -1 and 999 fall outside the array on either side, so picture 0 is
    /// used and the log names the stored number.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(999, false)]
    public void The_stored_background_goes_on_every_tagged_node_or_background_0_does_and_the_failure_is_logged(int stored, bool applies)
    {
        // Set before the screen opens, because the stored number is applied as a screen loads.
        UserPrefs.Background = stored;
        OpenDirectly(SceneController.MAINMENU);
        Assert.Same(shell.Controller.BackgroundSprite[applies ? stored : 0], shell.Backdrop.Sprite);
        if (applies) Assert.DoesNotContain(log, line => line.StartsWith("Exception :"));
        else Assert.Contains(log, line => line.StartsWith("Exception :") && line.Contains(stored.ToString()));
    }

    [Fact]
    public void A_tagged_node_without_an_image_stops_the_change_where_it_is()
    {
        UserPrefs.Background = 1;
        shell.Host.Screens.Register("Three", () =>
        {
            var screen = new Node("Three");
            // The order matters: "first" is changed, "bare" has no Image and stops the pass with
            // one log line, and "last" keeps no picture although it could take one.
            foreach (var (name, withImage) in new[] { ("first", true), ("bare", false), ("last", true) })
            {
                var node = screen.AddChild(name);
                node.Tag = SceneController.BackTag;
                if (withImage) node.Add(new Image());
            }
            return screen;
        });
        OpenDirectly("Three");
        var root = shell.Host.Screens.CurrentRoot!;
        Assert.Same(shell.Controller.BackgroundSprite[1], root.Find("first")!.GetComponent<Image>()!.Sprite);
        Assert.Null(root.Find("last")!.GetComponent<Image>()!.Sprite);
        Assert.Single(log, line => line.StartsWith("Exception :") && line.Contains("bare"));
    }

    [Fact]
    public void A_screen_without_a_background_is_left_alone_and_nothing_is_logged()
    {
        UserPrefs.Background = 999;
        shell.Host.Screens.Register("Bare", () => new Node("Bare"));
        // The cover has a backdrop node of its own. With its tag cleared no tagged node is left,
        // so the invalid 999 must cause no log line.
        shell.Cover.Find("backdrop")!.Tag = "";
        OpenDirectly("Bare");
        Assert.Empty(log);
    }

    [Fact]
    public void The_table_screen_takes_the_stored_cloth()
    {
        UserPrefs.Tabel = 2;
        OpenDirectly(SceneController.GAME);
        // Single also fails the test if two nodes in the tree carry the table tag.
        var cloth = shell.Host.Tree.Root.Descendants().Single(n => n.Tag == SceneController.TableTag);
        Assert.Same(shell.Controller.TableSprite[2], cloth.GetComponent<Image>()!.Sprite);
    }

    [Theory]
    [InlineData("Hindi", "लोड हो रहा है...", 48f)]
    [InlineData("Gujarati", "લોડ થઈ રહ્યું છે...", 48f)]
    [InlineData("English", "Loading...", 36f)]
    public void A_language_change_refreshes_the_cover_within_the_frame(string language, string caption, float size)
    {
        UserPrefs.Language = language;
        // No frame is stepped after this call, so the caption and size must change inside it,
        // while the cover stays hidden.
        shell.Controller.fontsChanged();
        var label = shell.Cover.Find("caption")!.GetComponent<Label>()!;
        Assert.False(shell.Cover.ActiveSelf);
        Assert.Equal((caption, size), (label.Text, label.FontSize));
    }
}
