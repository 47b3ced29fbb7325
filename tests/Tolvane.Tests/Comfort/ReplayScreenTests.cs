/*
 * Drives the replay screen on a headless host with key presses and simulated time, then reads the
 * state of its ReplayPlayer and the captions on screen. Record writes simulated rounds to a file,
 * Open installs the app and loads the screen on that path, and Press sends a key and steps one
 * frame. Two tests check geometry: the hidden card against the trick slots, and the cards against
 * the window and the human's plate. The last two open a broken and a missing file and expect a
 * caption in place of an exception.
 */
using System.Numerics;
using Tolvane.App;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Screens;
using Tolvane.Screens.Game;
using Tolvane.Table;

namespace Tolvane.Tests.Comfort;

/// <summary>The replay screen driven by keys: it plays on by itself, pauses, steps both ways, changes speed and jumps rounds;
/// a broken file is shown with its line.</summary>
public sealed class ReplayScreenTests
{
    /// <summary>Every trick slot's card, turned to face its seat, against the hidden card's place, at every table size.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void The_hidden_card_lies_beside_the_trick_not_on_it(int seats)
    {
        var hidden = CardViews.CardSize * ReplayView.HiddenCardScale / 2;
        for (int seat = 1; seat <= seats; seat++)
        {
            var slot = TableGeometry.Centre + TableGeometry.TrickSlot(seat, seats);
            float turn = TableGeometry.TrickSlotRotation(seat, seats) * MathF.PI / 180;
            var half = CardViews.CardSize * ReplayView.TrickCardScale / 2;
            // Half the width and height of the upright box around the turned card. At 0 degrees it
            // is half.X by half.Y, and at 90 degrees the two change places.
            var reach = new Vector2(MathF.Abs(MathF.Cos(turn)) * half.X + MathF.Abs(MathF.Sin(turn)) * half.Y,
                MathF.Abs(MathF.Sin(turn)) * half.X + MathF.Abs(MathF.Cos(turn)) * half.Y);
            // The distance between the centres less both half sizes, per axis. Centres 100 apart
            // with half sizes of 40 and 30 leave a gap of 30. Two boxes overlap only if both gaps
            // are negative, so one positive axis is enough.
            var gap = Vector2.Abs(slot - ReplayView.HiddenCardPlace) - reach - hidden;
            Assert.True(gap.X > 0 || gap.Y > 0, $"seat {seat} of {seats}: its trick card covers the hidden card");
        }
    }

    [Fact]
    public void The_replay_plays_pauses_steps_speeds_up_and_jumps_rounds_by_key()
    {
        TestStatics.Reset();
        using var host = Open(Record(new SimulationSettings(2, 5, 1, false, GameMode.Hide, GameType.Classic)));
        var player = Player();
        host.RunFor(3);
        int playing = player.Table!.Applied;
        Assert.True(playing >= 2, "the replay moves on by itself");
        Press(host, Key.Space);
        Assert.True(player.Paused);
        host.RunFor(5);
        // Five simulated seconds while paused must not move the replay.
        Assert.Equal(playing, player.Table.Applied);
        Press(host, Key.Right);
        Assert.Equal(playing + 1, player.Table.Applied);
        Press(host, Key.Left);
        Press(host, Key.Left);
        // One step forward and two back from the paused position: 5 goes to 6, then 5, then 4.
        Assert.Equal(playing - 1, player.Table.Applied);
        Press(host, Key.Up);
        Press(host, Key.Up);
        Assert.Equal(4, player.Speed);
        // Going on pressing Down must end at MinSpeed and not below it.
        for (int i = 0; i < 8; i++) Press(host, Key.Down);
        Assert.Equal(ReplayPace.MinSpeed, player.Speed);
        Press(host, Key.N);
        // Round counts from 0, so this is the second round with no event applied yet. The caption
        // checked below counts from 1.
        Assert.Equal((1, 0), (player.Round, player.Table.Applied));
        Press(host, Key.P);
        Assert.Equal(0, player.Round);
        Assert.Contains("1 of 2", Text(host, "caption"));
        TestStatics.Reset();
    }

    [Fact]
    public void Every_card_stays_inside_the_window_and_off_the_human_plate_however_large_the_human_hand_grows()
    {
        TestStatics.Reset();
        // The sixth round of these has the human pick up past 30 cards.
        using var host = Open(Record(new SimulationSettings(6, 56, 4, false, GameMode.Katte, GameType.Classic)));
        var player = Player();
        // Paused first, so that events advance by the Right key and each position can be
        // inspected. Five presses of N then lead from round index 0 to 5, the sixth.
        Press(host, Key.Space);
        for (int round = 0; round < 5; round++) Press(host, Key.N);
        // The human sits at the highest seat number, so Seats names both the plate and the hand
        // measured below.
        var plate = host.Screens.CurrentRoot!.Find("seats")!.Find("seat" + player.Table!.Seats)!;
        int largest = 0;
        while (player.Table!.Applied < player.Table.EventCount)
        {
            Press(host, Key.Right);
            largest = Math.Max(largest, player.Table.HandOf(player.Table.Seats).Count);
            foreach (var card in host.Screens.CurrentRoot!.Find("cards")!.Children)
            {
                var half = card.Size * card.WorldScale / 2;
                // The window is 1920 by 1080, with half a pixel allowed for rounding at each edge.
                Assert.True(card.WorldPosition.X - half.X >= -0.5f && card.WorldPosition.X + half.X <= 1920.5f
                    && card.WorldPosition.Y - half.Y >= -0.5f && card.WorldPosition.Y + half.Y <= 1080.5f,
                    $"event {player.Table.Applied}: a card at {card.WorldPosition} leaves the window");
                // The card covers the plate if the centres are closer than the two half sizes
                // added together on both axes. Edges that just touch pass.
                Assert.False(Math.Abs(card.WorldPosition.X - plate.WorldPosition.X) < half.X + plate.Size.X / 2
                    && Math.Abs(card.WorldPosition.Y - plate.WorldPosition.Y) < half.Y + plate.Size.Y / 2,
                    $"event {player.Table.Applied}: a card at {card.WorldPosition} covers the human's name plate");
            }
        }
        // Guards the test itself: if the hand stayed small, the checks above would pass without
        // trying the crowded layout. Another seed or a change in the simulator's draws may call
        // for a new round here.
        Assert.True(largest >= 30, $"the human's hand grew to {largest} cards only");
        TestStatics.Reset();
    }

    [Fact]
    public void A_file_that_does_not_parse_is_shown_with_its_line()
    {
        TestStatics.Reset();
        UserPrefs.Language = "English";
        var path = Path.Combine(TestData.NewFolder(), "broken.jsonl");
        File.WriteAllLines(path, ["{\"type\":\"round\",\"seats\":4,\"boot\":100,\"coins\":900}", "{\"type\":\"deal\",", ""]);
        using var host = Open(path);
        host.RunFor(0.5);
        Assert.Equal(2, Player().Fault!.Line);
        Assert.StartsWith("The replay stops at line 2: the line cannot be read", Text(host, "caption", line: 1));
        TestStatics.Reset();
    }

    [Fact]
    public void A_missing_file_is_answered_on_the_screen_not_by_a_crash()
    {
        TestStatics.Reset();
        UserPrefs.Language = "English";
        using var host = Open(Path.Combine(TestData.NewFolder(), "absent.jsonl"));
        host.RunFor(0.5);
        // The caption names the file without its folder.
        Assert.Equal("The replay cannot start: the file cannot be read (absent.jsonl)", Text(host, "caption", line: 1));
        TestStatics.Reset();
    }

    /// <summary>A record file of the rounds the settings play.</summary>
    private static string Record(SimulationSettings settings)
    {
        var lines = new List<string>();
        new RoundSimulator(settings, lines.Add).Run();
        var path = Path.Combine(TestData.NewFolder(), "rounds.jsonl");
        File.WriteAllLines(path, lines);
        return path;
    }

    private static HeadlessHost Open(string path)
    {
        var host = new HeadlessHost(1);
        // The app is installed first because the replay screen needs the card service from the
        // table it returns. The step after loading runs a frame before a test looks for the
        // player. The caller owns the host and disposes of it.
        var table = AppStart.Install(host);
        host.Screens.Load(ReplayScreen.Install(host, path, table.Services!.Cards));
        host.Step();
        return host;
    }

    /// <summary>
    /// Searches the shared Runtime.Root, so a screen must have been opened first. Without a player
    /// in the tree, First throws.
    /// </summary>
    private static ReplayPlayer Player() => Runtime.Root.Descendants().Select(n => n.GetComponent<ReplayPlayer>()).First(p => p != null)!;

    private static void Press(HeadlessHost host, Key key)
    {
        host.Input.PressKey(key);
        host.Step();
    }

    /// <summary>
    /// The parameter counts from 0 among the children called "line", so line: 1 reads the second
    /// line of the caption.
    /// </summary>
    private static string Text(HeadlessHost host, string name, int line = 0) =>
        host.Screens.CurrentRoot!.Find(name)!.Children.Where(c => c.Name == "line").ElementAt(line).GetComponent<Label>()!.Text;
}
