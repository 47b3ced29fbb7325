/*
 * Rounds are played on a headless host at different game speeds and compared by what they reported
 * and by the host's real time, which the speed does not stretch. The remaining tests set the
 * limits of the speed: the menu runs at the normal pace, the loading cover takes the same real
 * time at every setting, and even a fast deal has the human's hand face up before the turn begins.
 */
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Table;

/// <summary>The game speed: the same round, card for card, in a fraction of the time; the menu keeps the normal pace.</summary>
public sealed class GameSpeedTests
{
    [Theory]
    [InlineData(GameSpeed.Fast, 1, GameMode.Katte)]
    [InlineData(GameSpeed.Fastest, 1, GameMode.Katte)]
    [InlineData(GameSpeed.Fastest, 3, GameMode.Hide)]
    public void A_faster_round_plays_the_same_cards_in_less_time(GameSpeed speed, int decks, GameMode mode)
    {
        var (normalEvents, normalSeconds) = PlayRound(GameSpeed.Normal, decks, mode);
        var (fastEvents, fastSeconds) = PlayRound(speed, decks, mode);
        Assert.Equal(normalEvents, fastEvents);
        // The time need not shrink exactly by the scale. With a scale of 3, a normal round of 300
        // seconds must take between 90 and 115 seconds.
        Assert.InRange(fastSeconds, normalSeconds / GameSpeeds.Scale(speed) * 0.9, normalSeconds / GameSpeeds.Scale(speed) * 1.15);
    }

    [Fact]
    public void Leaving_the_table_brings_the_normal_pace_back()
    {
        using var table = TestTable.Open(speed: GameSpeed.Fastest);
        Assert.Equal(3f, table.Host.Clock.Speed);
        table.Host.Screens.Load(MainMenuScreen.Name);
        table.Host.Step();
        Assert.Equal(1f, table.Host.Clock.Speed);
    }

    /// <summary>The game speed is the round's: the loading cover keeps its own time, leaving the table or opening the next.</summary>
    [Theory]
    [InlineData(GameSpeed.Normal, SceneController.MAINMENU)]
    [InlineData(GameSpeed.Fast, SceneController.MAINMENU)]
    [InlineData(GameSpeed.Fastest, SceneController.MAINMENU)]
    [InlineData(GameSpeed.Normal, SceneController.GAME)]
    [InlineData(GameSpeed.Fast, SceneController.GAME)]
    [InlineData(GameSpeed.Fastest, SceneController.GAME)]
    public void The_loading_cover_keeps_its_time_at_every_speed(GameSpeed speed, string screen)
    {
        using var table = TestTable.Open(speed: speed);
        var host = table.Host;
        host.Step();
        var controller = OnScreen.The<SceneController>(host);
        double start = host.Clock.RealTime;
        controller.LoadScene(screen);
        Assert.True(host.RunUntil(() => !controller.IsCovering, maxSeconds: 10));
        // Only a move to the game screen adds the settling time. The real time may run over this
        // sum by three frames, but may not fall short of it, so a cover hurried by the game speed
        // fails here.
        double expected = SceneController.CoverSeconds + (screen == SceneController.GAME ? SceneController.TableSettleSeconds : 0);
        Assert.InRange(host.Clock.RealTime - start, expected, expected + 3 * HeadlessHost.FrameSeconds + 1e-6);
    }

    [Theory]
    [InlineData(GameSpeed.Fastest, GameMode.Katte, 4)]
    [InlineData(GameSpeed.Fastest, GameMode.Hide, 4)]
    [InlineData(GameSpeed.Fast, GameMode.Katte, 2)]
    public void The_human_s_turn_starts_once_the_whole_hand_is_shown(GameSpeed speed, GameMode mode, int decks)
    {
        for (int seed = 1; seed <= 4; seed++)
        {
            using var table = TestTable.Open(decks: decks, mode: mode, seed: seed, speed: speed);
            table.Choice.Autoplay.Enabled = true;
            var ring = table.HumanSeat.turnStatus!;
            // In Hide mode the human may first be asked to hide a card, so a ring lit during that
            // request does not count as the turn's start.
            Assert.True(table.Host.RunUntil(() => ring.ActiveSelf && !table.HumanSeat.AskedToHide, maxSeconds: 600));
            Assert.All(table.HumanSeat.Hand.Held, card => Assert.True(card.isFaceUp, $"{card} face down at the turn's start, seed {seed}"));
        }
    }

    /// <summary>One round on autoplay from the table's opening, at 24 frames a second as in the window: what it reported,
    /// and the real seconds it took.</summary>
    private static (List<string> Events, double Seconds) PlayRound(GameSpeed speed, int decks, GameMode mode)
    {
        // The seed is fixed, so two calls that differ only in speed get the same deal and their
        // event lists can be compared entry by entry.
        using var table = TestTable.Open(decks: decks, mode: mode, seed: 5, speed: speed);
        table.Choice.Autoplay.Enabled = true;
        var log = new RoundLog(table.Events);
        bool ended = false;
        table.Events.Ended += () => ended = true;
        // The limit makes a round that never ends fail the test instead of hanging it.
        Assert.True(table.Host.RunUntil(() => ended, maxSeconds: 3600));
        return (log.Entries, table.Host.Clock.RealTime);
    }
}
