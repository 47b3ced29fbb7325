/*
 * Plays one round by autoplay on a HeadlessHost, then walks from the score board into its review
 * and back to the main menu with clicks and keys. The constructor sets up the shared store, the
 * table choice, RecentRounds and the host, and leaves the game screen loaded with the round under
 * way. Game time is advanced by the host, but the review is worked out on another thread, so that
 * part of the test waits in real time.
 */
using Tolvane.App;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Review;
using Tolvane.Screens.Game;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Review;

/// <summary>A round played at the table is kept, and the score board's button opens its review: the marks come off the
/// frame's thread with the progress on show, N and P and a click on a mark jump between the plays, Escape goes back.</summary>
public sealed class ReviewScreenTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly RecentRounds recent;

    public ReviewScreenTests()
    {
        TestStatics.Reset();
        UserPrefs.Coins = 10_000;
        var table = new TableChoice();
        table.Autoplay.Enabled = true;
        // Made with the same TableChoice as the host and before the game screen loads, so it is in
        // place when the round is played.
        recent = new RecentRounds(DataFolder.OfSharedStore()!, table);
        host = new HeadlessHost(5);
        AppStart.Install(host, table);
        table.Choose(1, false, GameMode.Katte, GameType.Classic, 100);
        host.Screens.Load(GameScreen.Name);
    }

    public void Dispose()
    {
        recent.Dispose();
        host.Dispose();
        TestStatics.Reset();
    }

    [Theory]
    [InlineData(nameof(Language.English))]
    [InlineData(nameof(Language.Hindi))]
    [InlineData(nameof(Language.Gujarati))]
    public void The_score_board_opens_the_review_of_the_round_just_played(string language)
    {
        UserPrefs.Language = language;
        var review = ScoreBoardButton();
        bool ended = false;
        OnScreen.Board(host)!.context.Events.Ended += () => ended = true;
        // Stops at whichever comes first, so the next assertion can tell a button that stayed shut
        // from a round that never ended.
        Assert.True(host.RunFastUntil(() => review.Interactable || ended, maxSeconds: 3600), "the round never ended");
        Assert.True(review.Interactable, "the review stayed shut after the round ended");

        Assert.True(host.RunFastUntil(() => review.Node.ActiveInHierarchy, maxSeconds: 30), "the score board never opened");
        host.RunFor(1);
        // The button must be the topmost target at its own position, or the click below would
        // reach something else.
        Assert.True(host.Router.HitTest(review.Node.WorldPosition) == review, $"hit {host.Router.HitTest(review.Node.WorldPosition)?.Node.Name} at {review.Node.WorldPosition}");
        host.Click(review.Node);
        Assert.True(host.RunFastUntil(() => host.Screens.Current == ReviewScreen.Name, maxSeconds: 30), "the review never opened");
        var player = host.Screens.CurrentRoot!.Find("controllers")!.GetComponent<ReviewPlayer>()!;
        var progress = host.Screens.CurrentRoot!.Find("verdict")!.Children[0].GetComponent<Label>()!;
        var shown = new HashSet<string>();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Each pass steps one frame, notes the progress text and sleeps 5 ms to give the working
        // thread time; the limit is 60 seconds on the wall clock, as game time says nothing about
        // that thread.
        while (player.Review == null && clock.Elapsed.TotalSeconds < 60)
        {
            host.Step();
            shown.Add(progress.Text);
            Thread.Sleep(5);
        }
        Assert.True(player.Review != null, "the review never finished");
        // The text has a placeholder for the progress, so only the part before the first brace is
        // compared, in whichever language is set.
        string working = LocalizationManager.GetStringFromKey("review_working").Split('{')[0];
        Assert.Contains(shown, text => text.StartsWith(working, StringComparison.Ordinal));

        var plays = player.Review!.Plays;
        var strip = host.Screens.CurrentRoot!.Find("strip")!;
        Assert.Equal(plays.Count, strip.Children.Count(child => child.Name.StartsWith("mark", StringComparison.Ordinal)));
        // Event is an index and Applied a count, so showing a play at index 7 means 8 events
        // applied. The review opens on the first play.
        Assert.Equal(plays[0].Event + 1, player.Table!.Applied);
        host.Input.PressKey(Key.N);
        host.Step();
        Assert.Equal(plays[1].Event + 1, player.Table.Applied);
        host.Input.PressKey(Key.P);
        host.Step();
        Assert.Equal(plays[0].Event + 1, player.Table.Applied);
        // The marks are numbered from zero, so this is the last one.
        host.Click(strip.Find("mark" + (plays.Count - 1))!);
        host.Step();
        Assert.Equal(plays[^1].Event + 1, player.Table.Applied);
        Assert.NotEqual("", host.Screens.CurrentRoot.Find("verdict")!.Children[1].GetComponent<Label>()!.Text);

        host.Input.PressBack();
        Assert.True(host.RunFastUntil(() => host.Screens.Current == SceneController.MAINMENU, maxSeconds: 30), "Escape did not go back");
    }

    private Button ScoreBoardButton() =>
        host.Screens.CurrentRoot!.Find("scoreBoard")!.Find("panel")!.Find("review")!.GetComponent<Button>()!;
}
