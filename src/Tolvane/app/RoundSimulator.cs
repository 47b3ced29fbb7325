using System.Diagnostics;
using Tolvane.Bots;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>Plays whole rounds on the round object without views or waits, the human seat choosing as the autoplay
/// does, spread over <see cref="SimulationSettings.Jobs"/> threads. Each thread plays on a round of its own, started
/// over for each deal, and shares nothing but the outcomes it writes. The coins, the summary and the record come out as
/// one job gives them: rounds are played side by side, then counted and written in order, and
/// <paramref name="written"/> is told after each group of whole rounds.</summary>
public sealed class RoundSimulator(SimulationSettings settings, Action<string>? record = null, Action? written = null)
{
    public const int Stake = 100;

    /// <summary>Rounds played side by side per job before they are counted and written.</summary>
    private const int RoundsPerJobAndBatch = 256;

    /// <summary>What counting a round needs of it, copied out of the thread's round before it plays the next.</summary>
    private readonly record struct Played(RoundResult? Result, int Credit, int Prankos, bool Stalemated, int CyclesBroken, List<string>? Lines);

    public SimulationSummary Run()
    {
        int seats = TheDeal.SeatsFor(settings.Decks);
        long coins = Constants.INIT_CHIPS;
        var summary = new SimulationSummary(seats) { CoinsAtStart = coins };
        int jobs = Math.Max(1, settings.Jobs);
        int batch = jobs * RoundsPerJobAndBatch;
        int firstDealer = DealerSeat.BeforeFirst;
        var clock = Stopwatch.StartNew();
        var played = new Played[Math.Min(batch, settings.Rounds)];
        using var rounds = new ThreadLocal<SimulatedRound?>();
        for (int start = 0; start < settings.Rounds; start += batch)
        {
            int count = Math.Min(batch, settings.Rounds - start);
            Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = jobs },
                k => played[k] = PlayOne(rounds, start + k, DealerOf(start + k, firstDealer, seats)));
            for (int k = 0; k < count; k++) coins = Count(played[k], start + k, DealerOf(start + k, firstDealer, seats), coins, summary);
            written?.Invoke();
        }
        summary.CoinsAtEnd = coins;
        summary.Seconds = clock.Elapsed.TotalSeconds;
        return summary;
    }

    /// <summary>Each round moves the deal on by one seat, as the table does when it opens.</summary>
    private static int DealerOf(int round, int firstDealer, int seats) => TheDeal.DealerAfter(firstDealer, round + 1, seats);

    private RoundTable TableFor(int dealer) => new(TableSettings.Playable(settings.Decks, settings.Jokers, settings.Mode, settings.Type, Stake), dealer);

    private Played PlayOne(ThreadLocal<SimulatedRound?> rounds, int round, int dealer)
    {
        var lines = record == null ? null : new List<string>();
        var recorder = lines == null ? null : new RoundRecorder(lines.Add);
        var table = TableFor(dealer);
        if (rounds.Value is { } headless) headless.StartOver(table, settings.Seed + round, coinsAfterStake: 0, recorder);
        else rounds.Value = headless = new SimulatedRound(table, settings.Seed + round, coinsAfterStake: 0, recorder, settings.Levels);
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
