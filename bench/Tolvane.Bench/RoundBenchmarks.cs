using BenchmarkDotNet.Attributes;
using Tolvane.Round;

namespace Tolvane.Bench;

/// <summary>A whole headless round by the lean rules-only round, on the round object alone, as the simulator plays it
/// with its record (the human on autoplay, settlement, the record's lines) and as <c>--simulate</c> plays it without
/// one; the four play the same round of a seed. Rounds per second = 1 / mean.</summary>
[MemoryDiagnoser]
public class RoundBenchmarks
{
    private int seed;
    private ComparedRounds rounds = null!;

    [Params("4-seat Classic", "8-seat 4 decks")]
    public string Table { get; set; } = "";

    [GlobalSetup]
    public void SetUp() => rounds = new ComparedRounds(Table.StartsWith('8') ? 4 : 1);

    [Benchmark(Baseline = true)]
    public int RulesOnlyRound() => rounds.PlayLean(seed++);

    [Benchmark]
    public int RoundObjectAlone() => rounds.PlayObject(seed++);

    [Benchmark]
    public int ModelRound()
    {
        var lines = new List<string>();
        var recorder = new RoundRecorder(lines.Add);
        var round = new App.SimulatedRound(rounds.TableOf(seed), seed++, 0, recorder);
        round.Play(recorder.Dealt);
        return lines.Count;
    }

    /// <summary>A round as <c>--simulate</c> plays it without a record: one round kept and started over for each deal.</summary>
    [Benchmark]
    public int SimulatedRound() => rounds.PlaySimulated(seed++);
}
