using System.Diagnostics;
using Tolvane.Platform.Loop;

namespace Tolvane.Bench;

/// <summary>"round": whole rounds played by the lean round, on the round object alone and as <c>--simulate</c> plays them,
/// per round and per card played, once every seed measured is shown to play the same cards in all three; the time a
/// copy of a round in mid-play takes, a playout (that copy played to its end), and the bytes allocated per card played
/// once warmed up.</summary>
internal static class RoundObjectCost
{
    public const string Command = "round";

    private const int Rounds = 2000, WarmUp = 400;

    public static int Run()
    {
        Console.WriteLine("table           | same plays  | cards a round | lean round       | round object            | --simulate's round");
        var tables = new[] { 1, 4 }.Select(decks => new ComparedRounds(decks)).ToArray();
        foreach (var rounds in tables)
        {
            int same = SamePlays(rounds, out long plays);
            var (lean, alone, simulated, aloneRatio, simulatedRatio) = Times(rounds);
            double perRound = (double)plays / Rounds;
            Console.WriteLine($"{rounds.Name,-15} | {same,4} of {Rounds} | {perRound,13:F1} | {Both(lean, perRound),16} | {Both(alone, perRound)} {aloneRatio,5:F2}x | {Both(simulated, perRound)} {simulatedRatio,5:F2}x");
            if (same != Rounds) Console.WriteLine("  the three do not play the same rounds: the ratios compare different work");
        }
        Console.WriteLine("\ntable           | copy     | playout  | bytes per play");
        foreach (var rounds in tables)
        {
            var mid = rounds.Dealt(1, out var random);
            int beats = 0;
            mid.PlayToEnd(random, _ => beats++ == 30);
            double copyMicros = Micros(() => mid.Clone(), 20_000);
            double playoutMicros = Micros(() => mid.Clone().PlayToEnd(random), 20_000);
            Console.WriteLine($"{rounds.Name,-15} | {copyMicros,5:F2} µs | {playoutMicros,5:F2} µs | {BytesPerPlay(rounds),6:F1}");
        }
        return 0;
    }

    private static string Both(double microsPerRound, double playsPerRound) => $"{microsPerRound,6:F1} µs, {microsPerRound * 1000 / playsPerRound,4:F0} ns";

    /// <summary>The seeds measured on which the lean round, the round object and the simulator play the same cards in the
    /// same order; the cards the lean round played over them.</summary>
    private static int SamePlays(ComparedRounds rounds, out long plays)
    {
        var alone = new PlayTally();
        var simulated = new PlayTally();
        (int same, plays) = (0, 0);
        for (int seed = 0; seed < Rounds; seed++)
        {
            plays += rounds.PlayLean(seed);
            alone.StartOver();
            simulated.StartOver();
            rounds.PlayObject(seed, alone);
            rounds.PlaySimulated(seed, simulated);
            if (alone.Plays == rounds.Lean.Plays && simulated.Plays == rounds.Lean.Plays && alone.Count == simulated.Count) same++;
        }
        return same;
    }

    private const int WarmUpPasses = 4, Passes = 15;

    /// <summary>The microseconds per round of each of the three, whole rounds with their deals: the median of
    /// <see cref="Passes"/> passes over the seeds, the three taking turns in each, after passes to warm up; and the
    /// median of each pass's ratios to the lean round, so that a pass the machine slowed counts for little.</summary>
    private static (double Lean, double Alone, double Simulated, double AloneRatio, double SimulatedRatio) Times(ComparedRounds rounds)
    {
        Func<int, int>[] plays = [seed => rounds.PlayLean(seed), seed => rounds.PlayObject(seed), seed => rounds.PlaySimulated(seed, null)];
        var times = plays.Select(_ => new List<double>()).ToArray();
        for (int pass = 0; pass < WarmUpPasses + Passes; pass++)
            for (int k = 0; k < plays.Length; k++)
            {
                var clock = Stopwatch.StartNew();
                for (int seed = 0; seed < Rounds; seed++) plays[k](seed);
                if (pass >= WarmUpPasses) times[k].Add(clock.Elapsed.TotalMicroseconds / Rounds);
            }
        return (Median(times[0]), Median(times[1]), Median(times[2]), Median(times[1].Zip(times[0], (a, b) => a / b)), Median(times[2].Zip(times[0], (a, b) => a / b)));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>The bytes the round object allocates per card played, its deals left out, once warmed up.</summary>
    private static double BytesPerPlay(ComparedRounds rounds)
    {
        for (int seed = 0; seed < WarmUp; seed++) rounds.PlayObject(seed);
        long bytes = 0, plays = 0;
        for (int seed = 0; seed < 200; seed++)
        {
            var round = rounds.Dealt(seed, out var random);
            long before = GC.GetAllocatedBytesForCurrentThread();
            plays += round.PlayToEnd(random);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (double)bytes / plays;
    }

    private static double Micros(Func<object> work, int times)
    {
        work();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < times; i++) work();
        return clock.Elapsed.TotalMicroseconds / times;
    }
}
