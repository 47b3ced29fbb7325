using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Everything one table is built from, handed to its parts by the screen that builds it: what it plays, the
/// bots' level, the seat that dealt last, the seeds its rounds deal from, the app's services it uses, the run's autoplay switch, the events
/// of its rounds, and the round a kill stopped when the table takes one up.</summary>
public sealed class TableContext(TableSettings settings, BotLevel bots, DealerSeat dealer, RoundSeeds seeds, TableServices services,
    Autoplay autoplay, ResumedRound? resumed = null)
{
    public TableSettings Settings { get; } = settings;

    public BotLevel Bots { get; } = bots;

    public DealerSeat Dealer { get; } = dealer;

    public RoundSeeds Seeds { get; } = seeds;

    public TableServices Services { get; } = services;

    public Autoplay Autoplay { get; } = autoplay;

    public RoundEvents Events { get; } = new();

    /// <summary>The round a kill stopped, which the table takes up in place of its first deal.</summary>
    public ResumedRound? Resumed { get; } = resumed;
}
