/*
 * Runs three rounds with Hard at the seats for the configurations EveryTable builds, then reads
 * the record back and replays it. The Searched callback sorts decisions into searched and fallen
 * back, and the replay checks the moves apart from the simulator that made them.
 */
using Tolvane.App;
using Tolvane.Bots;
using Tolvane.Progress;
using Tolvane.Replay;

namespace Tolvane.Tests.Bots;

/// <summary>Hard searches at every table configuration, undealt cards and all, and plays only what the rules allow.</summary>
public class HardAtEveryTableTests
{
    public static TheoryData<int, bool, GameMode, GameType> EveryTable()
    {
        var tables = new TheoryData<int, bool, GameMode, GameType>();
        foreach (int decks in new[] { 1, 2, 3, 4 })
            foreach (bool jokers in new[] { false, true })
                foreach (var mode in Enum.GetValues<GameMode>())
                    foreach (var type in Enum.GetValues<GameType>()) tables.Add(decks, jokers, mode, type);
        return tables;
    }

    [Fact]
    public void Every_table_configuration_is_tried()
    {
        // Four deck counts × two joker settings × six pairs of mode and type make 48. A new enum
        // value changes the count and fails here.
        Assert.Equal(48, EveryTable().Count);
    }

    [Theory]
    [MemberData(nameof(EveryTable))]
    public void Hard_never_falls_back_and_its_record_follows_the_rules(int decks, bool jokers, GameMode mode, GameType type)
    {
        int searched = 0, fellBack = 0;
        var levels = new SeatLevels(BotLevel.Hard, BotLevel.Hard, SearchBudget.Unhurried with { Playouts = 24, MinDeals = 2 })
        {
            // Interlocked keeps the counts exact should the callback be run from more than one
            // thread.
            Searched = ok => { if (ok) Interlocked.Increment(ref searched); else Interlocked.Increment(ref fellBack); },
        };
        var settings = new SimulationSettings(Rounds: 3, Seed: 40 + decks, Decks: decks, Jokers: jokers, Mode: mode, Type: type, Levels: levels);
        TestStatics.Reset();
        var record = new List<string>();
        new RoundSimulator(settings, record.Add).Run();

        Assert.Equal(0, fellBack);
        // A run with hardly any searches would pass the fallback check without proving anything.
        Assert.True(searched > 20, $"only {searched} searched choices");
        var rounds = RecordReader.Read(record);
        Assert.Equal(3, rounds.Count);
        foreach (var round in rounds) Assert.NotNull(new ReplayRound(round).Run());
    }
}
