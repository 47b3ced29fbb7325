/*
 * Runs the simulator for two rounds of Hide mode and reads back the JSON lines it records. Record
 * collects one run's lines, and the test makes two runs with the same seed to compare them. The
 * shared static state is reset before each run, so that the second cannot differ through what the
 * first left behind.
 */
using System.Text.Json;
using Tolvane.App;
using Tolvane.Progress;

namespace Tolvane.Tests.Table;

public class RoundRecordTests
{
    [Fact]
    public void Simulated_rounds_are_recorded_line_by_line_and_repeat_with_the_same_seed()
    {
        TestStatics.Reset();
        var first = Record(seed: 22);
        TestStatics.Reset();
        var again = Record(seed: 22);
        Assert.Equal(first, again);

        var types = first.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("type").GetString()).ToList();
        Assert.Equal(2, types.Count(t => t == "round"));
        Assert.Equal(2, types.Count(t => t == "result"));
        Assert.Contains("hide", types);
        Assert.Contains("reveal", types);
        Assert.Contains("play", types);
        // Each round line must be followed directly by its deal, which is why the first deal can
        // be read from index 1 below.
        for (int i = 0; i < types.Count; i++)
            if (types[i] == "round") Assert.Equal("deal", types[i + 1]);
        Assert.Equal("result", types[^1]);

        var deal = JsonDocument.Parse(first[1]).RootElement;
        var hands = deal.GetProperty("hands").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetArrayLength());
        Assert.Equal(new[] { "1", "2", "3", "4" }, hands.Keys.Order());
        // One deck of 52 cards without jokers gives four hands of 13.
        Assert.All(hands.Values, n => Assert.Equal(13, n));
        var result = JsonDocument.Parse(first[types.IndexOf("result")]).RootElement;
        Assert.Equal(new[] { 150, 100, 50, -100 }, result.GetProperty("amounts").EnumerateArray().Select(a => a.GetInt32()));
        int plays = types.Count(t => t == "play");
        // The bound is 52 and not the 104 cards dealt, because a round can end while a seat still
        // holds cards.
        Assert.True(plays >= 52, $"only {plays} plays recorded in two rounds");
    }

    private static List<string> Record(int seed)
    {
        var lines = new List<string>();
        var settings = new SimulationSettings(Rounds: 2, Seed: seed, Decks: 1, Jokers: false, Mode: GameMode.Hide, Type: GameType.Classic);
        new RoundSimulator(settings, lines.Add).Run();
        return lines;
    }
}
