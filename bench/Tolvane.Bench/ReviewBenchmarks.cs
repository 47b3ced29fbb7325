using BenchmarkDotNet.Attributes;
using Tolvane.App;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Review;

namespace Tolvane.Bench;

/// <summary>The review of one whole recorded round on one core: every choice of the player's rated by the search, at
/// the review's own budget; the rounds are the simulator's, the next one each time.</summary>
public class ReviewBenchmarks
{
    private const int Rounds = 8;
    private List<RecordedRound> rounds = [];
    private int next;

    [Params("4-seat Classic", "8-seat 4 decks")]
    public string Table { get; set; } = "";

    [GlobalSetup]
    public void SetUp()
    {
        var lines = new List<string>();
        int decks = Table.StartsWith('8') ? 4 : 1;
        new RoundSimulator(new SimulationSettings(Rounds, 2027, decks, false, GameMode.Katte, GameType.Classic), lines.Add).Run();
        rounds = RecordReader.Read(lines);
    }

    [Benchmark]
    public int ReviewRound() => new RoundReview(botsPlayPolicy: true).Review(rounds[next++ % Rounds]).Plays.Count;
}
