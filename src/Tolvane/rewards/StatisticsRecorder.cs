/*
 * Tallies Prankos from table events while a round runs, then passes the tally and finishing place
 * to PlayerStatistics at settlement.
 */
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.Rewards;

/// <summary>On the table: counts the player's Prankos during the round and records the statistics when it is settled.</summary>
public sealed class StatisticsRecorder(TableContext table) : Component
{
    private int prankos;

    private TableSettings settings => table.Settings;

    protected override void Awake()
    {
        table.Events.Pranko += OnPranko;
        table.Events.Settled += OnSettled;
    }

    protected override void OnDestroy()
    {
        table.Events.Pranko -= OnPranko;
        table.Events.Settled -= OnSettled;
    }

    private void OnPranko(int picker, int suit)
    {
        // The player's seat number equals the seat count, seat 4 at a table of four.
        if (picker == settings.Seats) prankos++;
    }

    private void OnSettled(RoundResult result)
    {
        // First in the order gives 1; an absent human gives -1 + 1 = 0, which records nothing.
        int place = result.Order.ToList().IndexOf(result.Human) + 1;
        if (place > 0) PlayerStatistics.Record(place, settings.Type, settings.Decks, prankos, table.Bots);
        prankos = 0;
    }
}
