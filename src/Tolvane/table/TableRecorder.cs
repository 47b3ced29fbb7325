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
    private readonly Action<string> write;
    private RoundResult? settled;
    private IReadOnlyList<string>? names;

    public TableRecorder(Action<string> write)
    {
        this.write = write;
        record = new RoundRecorder(write);
        RoundEvents.Seated += OnSeated;
        RoundEvents.Dealt += OnDealt;
        RoundEvents.Resumed += OnResumed;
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
        RoundEvents.Seated -= OnSeated;
        RoundEvents.Dealt -= OnDealt;
        RoundEvents.Resumed -= OnResumed;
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

    private void OnSeated(IReadOnlyList<string> seatNames) => names = seatNames;

    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        var table = ChosenTable.Settings();
        record.Header(new RoundHeader(RoundSeeds.Current, table.Decks, table.Jokers, table.Mode, table.Type, table.Seats, Dealer.dealerPlyayerId,
            table.Bet, UserPrefs.Coins, names));
        record.Dealt(hands, leader);
    }

    private void OnResumed(IReadOnlyList<string> lines)
    {
        foreach (string line in lines) write(line);
    }

    /// <summary>The result is settled as soon as the human goes out, but written when the round ends, as its last line.</summary>
    private void OnSettled(RoundResult result) => settled = result;

    private void OnEnded()
    {
        if (settled is RoundResult result) record.WriteResult(result);
        settled = null;
    }
}
