using BenchmarkDotNet.Attributes;
using Tolvane.Round;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Bench;

/// <summary>A whole headless round on the round object alone (deal and the bots' policy at every seat, no listener, no
/// record), and as the simulator plays it (the human on autoplay, settlement, the record's lines), against the lean
/// rules-only round; rounds per second = 1 / mean.</summary>
[MemoryDiagnoser]
public class RoundBenchmarks
{
    private int seed;
    private LeanRound lean = null!;

    [Params("4-seat Classic", "8-seat 4 decks")]
    public string Table { get; set; } = "";

    private int Decks => Table.StartsWith('8') ? 4 : 1;

    private Round.RoundModel round = null!;

    [GlobalSetup]
    public void SetUp()
    {
        lean = new LeanRound(Decks);
        round = RoundObjectCost.Deal(Decks, 0);
    }

    [Benchmark(Baseline = true)]
    public int RulesOnlyRound() => lean.Play(new GameRandom(seed++));

    [Benchmark]
    public int RoundObjectAlone() => RoundObjectCost.Deal(round, Decks, seed).PlayToEnd(new GameRandom(seed++));

    [Benchmark]
    public int ModelRound()
    {
        var table = new RoundTable(new TableSettings(Decks, false, GameMode.Katte, GameType.Classic, 100), 1);
        var lines = new List<string>();
        var recorder = new RoundRecorder(lines.Add);
        var round = new App.SimulatedRound(table, seed++, 0, recorder);
        round.Play(recorder.Dealt);
        return lines.Count;
    }

    private App.SimulatedRound? simulated;

    /// <summary>A round as <c>--simulate</c> plays it without a record: one round kept and started over for each deal.</summary>
    [Benchmark]
    public int SimulatedRound()
    {
        var table = new RoundTable(new TableSettings(Decks, false, GameMode.Katte, GameType.Classic, 100), 1);
        if (simulated == null) simulated = new App.SimulatedRound(table, seed++, 0);
        else simulated.StartOver(table, seed++, 0);
        simulated.Play();
        return simulated.Prankos;
    }
}
