using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Table;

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

    /// <summary>One round on autoplay from the table's opening, at 24 frames a second as in the window: what it reported,
    /// and the real seconds it took.</summary>
    private static (List<string> Events, double Seconds) PlayRound(GameSpeed speed, int decks, GameMode mode)
    {
        using var table = TestTable.Open(decks: decks, mode: mode, seed: 5, speed: speed);
        Autoplay.Enabled = true;
        var log = new RoundLog(table.Events);
        bool ended = false;
        table.Events.Ended += () => ended = true;
        Assert.True(table.Host.RunUntil(() => ended, maxSeconds: 3600));
        return (log.Entries, table.Host.Clock.RealTime);
    }
}
