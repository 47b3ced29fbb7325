/*
 * Measures how headless simulation scales with the job count by having the program start itself
 * again. Run is the parent: for each table size and job count it calls Probe, which launches a
 * child process, and Measure does the timed work there. The child reports through name=value lines
 * on standard output, which Probe parses into a dictionary, so the names printed and the names
 * looked up must match. BytesPerPlay runs in the parent afterwards, on one round object that is
 * started over.
 */
using System.Diagnostics;
using System.Globalization;
using Tolvane.App;
using Tolvane.Progress;

namespace Tolvane.Bench;

/// <summary>Headless rounds spread over 1, 2, 4, 8 jobs and the core count, each count in a fresh process: rounds per
/// second, the efficiency against one job, and the bytes allocated per round. The 8-seat table plays without jokers.</summary>
internal static class JobsBench
{
    public const string Command = "jobs-probe";
    /// <summary>Rounds per job: at 40,000 rounds a second and more, two seconds and more of play, past the warm-up.</summary>
    private const int RoundsPerJob = 100_000, WarmUpPerJob = 20_000;

    public static int Run()
    {
        int cores = Environment.ProcessorCount;
        // Sorted and without repeats: 6 cores give 1, 2, 4, 6, 8, and 8 cores give 1, 2, 4, 8. The
        // count of 1 must come first, as its rate is the base of the efficiency column.
        int[] counts = [.. new[] { 1, 2, 4, 8, cores }.Distinct().Order()];
        foreach (int decks in new[] { 1, 4 })
        {
            Console.WriteLine($"\n`--simulate --jobs J`, {(decks == 1 ? "4 seats, 1 deck" : "8 seats, 4 decks")}, on {cores} cores:\n");
            Console.WriteLine("| jobs | rounds per second | efficiency | bytes allocated per round | gen 0 / 1 / 2 collections |");
            Console.WriteLine("|---|---|---|---|---|");
            double single = 0;
            foreach (int jobs in counts)
            {
                var v = Probe(jobs, decks);
                if (jobs == 1) single = v["rounds_per_s"];
                // Efficiency is the rate over the one-job rate times the jobs: 40,000 alone and
                // 240,000 at 8 jobs give 240,000 / 320,000 = 0.75.
                Console.WriteLine($"| {jobs} | {v["rounds_per_s"]:F0} | {v["rounds_per_s"] / (single * jobs):F2} | {v["bytes_per_round"]:F0} | " +
                    $"{v["gen0"]:F0} / {v["gen1"]:F0} / {v["gen2"]:F0} |");
            }
        }
        Console.WriteLine("\n(goal: efficiency at least 0.75 at 8 jobs)");
        foreach (int decks in new[] { 1, 4 })
        {
            var (perPlay, fixedPart) = BytesPerPlay(decks);
            Console.WriteLine($"{(decks == 1 ? "4" : "8")} seats, one round started over again and again: {perPlay:F1} bytes per play, {fixedPart:F0} bytes per round besides");
        }
        return 0;
    }

    /// <summary>The bytes a warmed-up round allocates, fitted over many rounds as a cost per play plus a cost per round.</summary>
    private static (double PerPlay, double PerRound) BytesPerPlay(int decks)
    {
        var plays = new PlayTally();
        var table = new Round.RoundTable(new Round.TableSettings(decks, false, GameMode.Katte, GameType.Classic, 100), 1);
        var round = new App.SimulatedRound(table, 0, 0, plays);
        var samples = new List<(double Plays, double Bytes)>();
        for (int seed = 1; seed <= 3000; seed++)
        {
            // Both resets come before the first byte reading, so their own allocations stay out of
            // the sample.
            round.StartOver(table with { Dealer = seed % table.Seats + 1 }, seed, 0, plays);
            plays.StartOver();
            long before = GC.GetAllocatedBytesForCurrentThread();
            round.Play();
            // The first 500 rounds only warm up, leaving 2,500 samples. The counter is read before
            // Add runs, so growth of the list isn't charged to a round.
            if (seed > 500) samples.Add((plays.Count, GC.GetAllocatedBytesForCurrentThread() - before));
        }
        double mx = samples.Average(p => p.Plays), my = samples.Average(p => p.Bytes);
        // Least-squares slope: rounds of 100 and 200 plays costing 1,000 and 1,500 bytes give 5
        // bytes per play, and the intercept below gives 500 per round.
        double slope = samples.Sum(p => (p.Plays - mx) * (p.Bytes - my)) / samples.Sum(p => (p.Plays - mx) * (p.Plays - mx));
        return (slope, my - slope * mx);
    }

    /// <summary>In the probe's process: a warm-up, then <see cref="RoundsPerJob"/> rounds per job, timed.</summary>
    public static int Measure(int jobs, int decks)
    {
        Simulate(jobs, decks, WarmUpPerJob * jobs, seed: 1);
        // Work grows with the jobs, 800,000 rounds at 8, so perfect scaling would keep the elapsed
        // time level.
        int rounds = RoundsPerJob * jobs;
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        int[] gcs = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        var paused = GC.GetTotalPauseDuration();
        var clock = Stopwatch.StartNew();
        Simulate(jobs, decks, rounds, seed: 2);
        double seconds = clock.Elapsed.TotalSeconds;
        Print("gc_pause_share", (GC.GetTotalPauseDuration() - paused).TotalSeconds / seconds);
        Print("rounds_per_s", rounds / seconds);
        Print("bytes_per_round", (GC.GetTotalAllocatedBytes(precise: true) - bytes) / (double)rounds);
        for (int g = 0; g < 3; g++) Print($"gen{g}", GC.CollectionCount(g) - gcs[g]);
        return 0;
    }

    private static void Simulate(int jobs, int decks, int rounds, int seed) =>
        new RoundSimulator(new SimulationSettings(rounds, seed, decks, false, GameMode.Katte, GameType.Classic, jobs)).Run();

    /// <summary>
    /// Written in the invariant culture because Probe parses it that way; a decimal comma would be
    /// misread.
    /// </summary>
    private static void Print(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

    private static Dictionary<string, double> Probe(int jobs, int decks)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host itself, so the assembly has to be its
        // first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") info.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var a in new[] { Command, jobs.ToString(CultureInfo.InvariantCulture), decks.ToString(CultureInfo.InvariantCulture) }) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Output is drained before waiting, since a child blocked on a full pipe would never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Lines without exactly one equals sign are dropped, and a repeated name would throw.
        return output.Split('\n').Select(l => l.Trim().Split('=')).Where(p => p.Length == 2)
            .ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
    }
}
