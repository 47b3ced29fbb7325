using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>Records the rounds a table plays, following its <see cref="RoundEvents"/>; each round's first line names the
/// seed it was dealt from.</summary>
public sealed class TableRecorder : IDisposable
{
    private readonly RoundRecorder record;
    private RoundResult? settled;

    private readonly TableChoice table;

    public TableRecorder(Action<string> write, TableChoice table)
    {
        this.table = table;
        record = new RoundRecorder(write);
        RoundEvents.Dealt += OnDealt;
        RoundEvents.Hidden += record.Hidden;
        RoundEvents.Revealed += record.Revealed;
        RoundEvents.Played += record.Played;
        RoundEvents.Pranko += record.Pranko;
        RoundEvents.TrickJudged += record.TrickJudged;
        RoundEvents.Out += record.Out;
        RoundEvents.Back += record.Back;
        RoundEvents.Stalemate += record.Stalemate;
        ScoreBoard.Settled += OnSettled;
        RoundEvents.Ended += OnEnded;
    }

    public void Dispose()
    {
        RoundEvents.Dealt -= OnDealt;
        RoundEvents.Hidden -= record.Hidden;
        RoundEvents.Revealed -= record.Revealed;
        RoundEvents.Played -= record.Played;
        RoundEvents.Pranko -= record.Pranko;
        RoundEvents.TrickJudged -= record.TrickJudged;
        RoundEvents.Out -= record.Out;
        RoundEvents.Back -= record.Back;
        RoundEvents.Stalemate -= record.Stalemate;
        ScoreBoard.Settled -= OnSettled;
        RoundEvents.Ended -= OnEnded;
    }

    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        var settings = table.Settings;
        record.Header(new RoundHeader(RoundSeeds.Current, settings.Decks, settings.Jokers, settings.Mode, settings.Type, settings.Seats,
            table.Dealer.Last, settings.Bet, UserPrefs.Coins));
        record.Dealt(hands, leader);
    }

    /// <summary>The result is settled as soon as the human goes out, but written when the round ends, as its last line.</summary>
    private void OnSettled(RoundResult result) => settled = result;

    private void OnEnded()
    {
        if (settled is RoundResult result) record.WriteResult(result);
        settled = null;
    }
}
