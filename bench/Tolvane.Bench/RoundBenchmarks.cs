using BenchmarkDotNet.Attributes;
using Tolvane.App;
using Tolvane.Progress;

namespace Tolvane.Bench;

/// <summary>Whole headless rounds (set-up, deal, play with the human on autoplay, settlement); rounds per second = 1 / mean.</summary>
[MemoryDiagnoser]
public class RoundBenchmarks
{
    private int seed;

    [Params("4-seat Classic", "8-seat Pro")]
    public string Table { get; set; } = "";

    [Benchmark]
    public int OneRound()
    {
        var settings = Table.StartsWith('8')
            ? new SimulationSettings(1, seed++, 4, true, GameMode.Hide, GameType.Pro)
            : new SimulationSettings(1, seed++, 1, false, GameMode.Katte, GameType.Classic);
        return new RoundSimulator(settings).Run().Rounds;
    }
}
