using System.Diagnostics;
using Tolvane.Bots;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>Plays whole rounds on the round object without views or waits, the human seat choosing as the autoplay
/// does, spread over <see cref="SimulationSettings.Jobs"/> threads. Each thread plays on a round of its own, started
/// over for each deal, taking the rounds in chunks, the next chunk as it is through with one, and shares nothing but the
/// outcomes it writes. The coins, the summary and the record come out as one job gives them: the calling thread counts
/// and writes the rounds in order while the jobs play on ahead, and <paramref name="written"/> is told after each group
/// of whole rounds.</summary>
public sealed class RoundSimulator(SimulationSettings settings, Action<string>? record = null, Action? written = null)
{
    public const int Stake = 100;

    /// <summary>Rounds a job takes at a time: enough that taking them costs nothing, few enough that the jobs finish
    /// together.</summary>
    private const int RoundsPerChunk = 32;

    /// <summary>Chunks each job may play ahead of the counting.</summary>
    private const int ChunksAheadPerJob = 8;

    /// <summary>Chunks counted between two calls of <c>written</c>.</summary>
    private const int ChunksPerWrite = 8;

    /// <summary>What counting a round needs of it, copied out of the thread's round before it plays the next.</summary>
    private readonly record struct Played(RoundResult? Result, int Credit, int Prankos, bool Stalemated, int CyclesBroken, List<string>? Lines);

    public SimulationSummary Run()
    {
        int seats = TheDeal.SeatsFor(settings.Decks);
        long coins = Constants.INIT_CHIPS;
        var summary = new SimulationSummary(seats) { CoinsAtStart = coins };
        int jobs = Math.Max(1, settings.Jobs);
        var clock = Stopwatch.StartNew();
        int chunks = (settings.Rounds + RoundsPerChunk - 1) / RoundsPerChunk;
        var work = new ChunksInOrder<Played>(chunks, ChunksAheadPerJob * jobs, RoundsPerChunk);
        var threads = Enumerable.Range(0, Math.Min(jobs, chunks)).Select(_ => new Thread(() => PlayChunks(work, seats)) { IsBackground = true }).ToArray();
        foreach (var thread in threads) thread.Start();
        try
        {
            for (int chunk = 0; chunk < chunks; chunk++)
            {
                var played = work.Await(chunk);
                var (first, end) = RoundsOf(chunk);
                for (int round = first; round < end; round++) coins = Count(played[round - first], round, DealerOf(round, seats), coins, summary);
                work.Counted(chunk);
                if ((chunk + 1) % ChunksPerWrite == 0 || chunk == chunks - 1) written?.Invoke();
            }
        }
        finally
        {
            work.Stop();
            foreach (var thread in threads) thread.Join();
        }
        summary.CoinsAtEnd = coins;
        summary.Seconds = clock.Elapsed.TotalSeconds;
        return summary;
    }

    /// <summary>One job: chunk after chunk, each round played on the job's own round.</summary>
    private void PlayChunks(ChunksInOrder<Played> work, int seats)
    {
        try
        {
            SimulatedRound? headless = null;
            while (work.Take(out int chunk))
            {
                var outcomes = work.Outcomes(chunk);
                var (first, end) = RoundsOf(chunk);
                for (int round = first; round < end; round++) outcomes[round - first] = PlayOne(ref headless, round, DealerOf(round, seats));
                work.Done(chunk);
            }
        }
        catch (Exception error)
        {
            work.Fail(error);
        }
    }

    private (int First, int End) RoundsOf(int chunk) => (chunk * RoundsPerChunk, Math.Min(settings.Rounds, (chunk + 1) * RoundsPerChunk));

    /// <summary>Each round moves the deal on by one seat, as the table does when it opens.</summary>
    private static int DealerOf(int round, int seats) => TheDeal.DealerAfter(DealerSeat.BeforeFirst, round + 1, seats);

    /// <summary>The table each dealer (entry d − 1) deals at, made once for the run.</summary>
    private readonly RoundTable[] tables = TablesOf(settings);

    private static RoundTable[] TablesOf(SimulationSettings settings)
    {
        var table = TableSettings.Playable(settings.Decks, settings.Jokers, settings.Mode, settings.Type, Stake);
        return [.. Enumerable.Range(1, table.Seats).Select(dealer => new RoundTable(table, dealer))];
    }

    private RoundTable TableFor(int dealer) => tables[dealer - 1];

    private Played PlayOne(ref SimulatedRound? headless, int round, int dealer)
    {
        var lines = record == null ? null : new List<string>();
        var recorder = lines == null ? null : new RoundRecorder(lines.Add);
        var table = TableFor(dealer);
        if (headless != null) headless.StartOver(table, settings.Seed + round, coinsAfterStake: 0, recorder);
        else headless = new SimulatedRound(table, settings.Seed + round, coinsAfterStake: 0, recorder, settings.Levels);
        headless.Play(recorder == null ? null : recorder.Dealt);
        return new Played(headless.Result, headless.Credit, headless.Prankos, headless.Stalemated, headless.CyclesBroken, lines);
    }

    /// <summary>Pays the stake (topping the coins up when they cannot), writes the round and counts it; the coins after.</summary>
    private long Count(Played played, int round, int dealer, long coins, SimulationSummary summary)
    {
        if (coins < Stake)
        {
            coins = Constants.INIT_CHIPS;
            summary.TopUps++;
        }
        coins -= Stake;
        var result = played.Result == null ? null : played.Result with { Coins = coins + played.Credit };
        if (record != null)
        {
            var recorder = new RoundRecorder(record);
            var table = TableFor(dealer);
            recorder.Header(new RoundHeader(settings.Seed + round, table.Decks, table.Jokers, table.Mode, table.Type, table.Seats, dealer, Stake, coins));
            played.Lines!.ForEach(record);
            if (result != null) recorder.WriteResult(result);
        }
        summary.Add(result, played.Prankos, played.Stalemated);
        summary.CyclesBroken += played.CyclesBroken;
        return coins + played.Credit;
    }
}

public sealed record SimulationSettings(int Rounds, int Seed, int Decks, bool Jokers, GameMode Mode, GameType Type, int Jobs = 1,
    SeatLevels? Levels = null);
