using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>Records the rounds of every table opened through a choice, following each table's <see cref="RoundEvents"/>;
/// each round's first line names the seed it was dealt from; <paramref name="roundStarted"/> is told before a round's first
/// line (a deal's, or a resumed round's rebuilt lines), <paramref name="roundSettled"/> once it is settled and
/// <paramref name="roundWritten"/> after its last line.</summary>
public sealed class TableRecorder : IDisposable
{
    private readonly RoundRecorder record;
    private readonly Action<string> write;
    private readonly TableChoice tables;
    private readonly Action? roundWritten;
    private readonly Action? roundSettled;
    private readonly Action? roundStarted;
    private TableContext? table;
    private RoundResult? settled;
    private IReadOnlyList<string>? names;

    public TableRecorder(Action<string> write, TableChoice tables, Action? roundWritten = null, Action? roundSettled = null,
        Action? roundStarted = null)
    {
        this.write = write;
        record = new RoundRecorder(write);
        this.tables = tables;
        this.roundWritten = roundWritten;
        this.roundSettled = roundSettled;
        this.roundStarted = roundStarted;
        tables.Opened += Follow;
    }

    public void Dispose()
    {
        tables.Opened -= Follow;
        Leave();
    }

    /// <summary>Records <paramref name="opened"/> from now on, until the choice opens another.</summary>
    public void Follow(TableContext opened)
    {
        Leave();
        table = opened;
        settled = null;
        var events = opened.Events;
        events.Seated += OnSeated;
        events.Dealt += OnDealt;
        events.Resumed += OnResumed;
        events.Hidden += record.Hidden;
        events.Revealed += record.Revealed;
        events.Played += record.Played;
        events.Pranko += record.Pranko;
        events.TrickJudged += record.TrickJudged;
        events.Out += record.Out;
        events.Back += record.Back;
        events.Stalemate += record.Stalemate;
        events.Settled += OnSettled;
        events.Ended += OnEnded;
    }

    private void Leave()
    {
        if (table == null) return;
        var events = table.Events;
        events.Seated -= OnSeated;
        events.Dealt -= OnDealt;
        events.Resumed -= OnResumed;
        events.Hidden -= record.Hidden;
        events.Revealed -= record.Revealed;
        events.Played -= record.Played;
        events.Pranko -= record.Pranko;
        events.TrickJudged -= record.TrickJudged;
        events.Out -= record.Out;
        events.Back -= record.Back;
        events.Stalemate -= record.Stalemate;
        events.Settled -= OnSettled;
        events.Ended -= OnEnded;
        table = null;
    }

    private void OnSeated(IReadOnlyList<string> seatNames) => names = seatNames;

    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        roundStarted?.Invoke();
        var settings = table!.Settings;
        record.Header(new RoundHeader(table.Seeds.Current, settings.Decks, settings.Jokers, settings.Mode, settings.Type, settings.Seats,
            table.Dealer.Last, settings.Bet, UserPrefs.Coins, names));
        record.Dealt(hands, leader);
    }

    private void OnResumed(IReadOnlyList<string> lines)
    {
        roundStarted?.Invoke();
        foreach (string line in lines) write(line);
    }

    /// <summary>The result is settled as soon as the human goes out, but written when the round ends, as its last line.</summary>
    private void OnSettled(RoundResult result)
    {
        settled = result;
        roundSettled?.Invoke();
    }

    private void OnEnded()
    {
        if (settled is RoundResult result) record.WriteResult(result);
        settled = null;
        roundWritten?.Invoke();
    }
}
