/*
 * Plays a run of rounds through the real table screen on a headless host and gathers them into one
 * summary. Run puts an in-memory preference store in the shared slot, sets up one autoplaying
 * table for the whole run, and puts the former store back even when a round throws. PlayOne builds
 * a fresh host for each round and learns the outcome only from the table's events.
 */
using System.Diagnostics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Screens;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>Plays whole rounds through the table screen on a headless host, as fast as the waits allow, with the
/// human seat on autoplay: the same rounds <see cref="RoundSimulator"/> plays without views, with every view and wait.</summary>
public sealed class TableScreenRounds(SimulationSettings settings, Action<string>? record = null)
{
    private const int Stake = RoundSimulator.Stake;
    private const double RoundTimeLimitSeconds = 3 * 3600;

    public SimulationSummary Run()
    {
        var store = PreferenceStore.Shared;
        PreferenceStore.Shared = PreferenceStore.InMemory();
        UserPrefs.Coins = Constants.INIT_CHIPS;
        var summary = new SimulationSummary(Round.TheDeal.SeatsFor(settings.Decks)) { CoinsAtStart = UserPrefs.Coins };
        var table = new TableChoice();
        table.Autoplay.Enabled = true;
        table.Choose(settings.Decks, settings.Jokers, settings.Mode, settings.Type, Stake);
        using var recorder = record == null ? null : new TableRecorder(record, table);
        var clock = Stopwatch.StartNew();
        try
        {
            // Each round has its own seed, so seed 100 with 3 rounds plays 100, 101 and 102, and
            // any one can be replayed alone by its seed, though its starting balance may differ.
            for (int round = 0; round < settings.Rounds; round++) PlayOne(table, settings.Seed + round, summary);
            summary.CoinsAtEnd = UserPrefs.Coins;
        }
        finally
        {
            PreferenceStore.Shared = store;
        }
        summary.Seconds = clock.Elapsed.TotalSeconds;
        summary.CyclesBroken = table.Autoplay.CyclesBroken;
        return summary;
    }

    private static void PlayOne(TableChoice table, int seed, SimulationSummary summary)
    {
        // A balance equal to the stake still plays; a smaller one is replaced, not added to, so
        // its remainder is dropped.
        if (UserPrefs.Coins < Stake)
        {
            UserPrefs.Coins = Constants.INIT_CHIPS;
            summary.TopUps++;
        }
        RoundResult? result = null;
        bool ended = false, stalemate = false;
        int prankos = 0;
        void OnSettled(RoundResult r) => result = r;
        void OnEnded() => ended = true;
        void OnStalemate() => stalemate = true;
        void OnPranko(int picker, int suit) => prankos++;
        void Follow(TableContext opened)
        {
            opened.Events.Settled += OnSettled;
            opened.Events.Ended += OnEnded;
            opened.Events.Stalemate += OnStalemate;
            opened.Events.Pranko += OnPranko;
        }
        // Attached before the screen loads, so the opening is heard, and detached in the finally
        // because the table outlives the round.
        table.Opened += Follow;
        try
        {
            using var host = new HeadlessHost(seed);
            AppStart.Install(host, table);
            table.Seeds.StartAt(seed);
            host.Screens.Load(GameScreen.Name);
            // The limit is 10800 seconds; passing it throws, which ends the whole run without a
            // summary.
            if (!host.RunUntil(() => ended, RoundTimeLimitSeconds))
                throw new InvalidOperationException($"round with seed {seed} did not end within {RoundTimeLimitSeconds} s of table time");
        }
        finally
        {
            table.Opened -= Follow;
        }
        summary.Add(result, prankos, stalemate);
    }
}
