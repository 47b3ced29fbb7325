using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Everything one table is built from, handed to its parts by the screen that builds it: what it plays, the
/// seat that dealt last, the seeds its rounds deal from, the app's services it uses, and the events of its rounds.</summary>
public sealed class TableContext(TableSettings settings, DealerSeat dealer, RoundSeeds seeds, TableServices services)
{
    public TableSettings Settings { get; } = settings;

    public DealerSeat Dealer { get; } = dealer;

    public RoundSeeds Seeds { get; } = seeds;

    public TableServices Services { get; } = services;

    public RoundEvents Events { get; } = new();
}
