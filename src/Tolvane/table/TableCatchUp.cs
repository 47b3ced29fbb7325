using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>A table started again on the round a kill stopped: dealt from the same seed by the same dealer, its stake
/// already paid, each seat playing the cards the journal holds for it (the human hiding its card too; a bot hides by
/// the round's draw), fast, until the round reaches the journal's end; then the player plays on at the table's own pace.
/// Each line the table's round writes meanwhile must be the journal's next: the first that is not, or a card the round
/// no longer offers, ends the catching up there (logged).</summary>
public sealed class TableCatchUp(int dealer, IEnumerable<(int Seat, bool Hide, string Card)> journalMoves, IReadOnlyList<string> journal)
{
    public const float Speed = 8f;

    private readonly Dictionary<int, Queue<(bool Hide, string Card)>> moves = journalMoves.GroupBy(move => move.Seat)
        .ToDictionary(seat => seat.Key, seat => new Queue<(bool Hide, string Card)>(seat.Select(move => (move.Hide, move.Card))));
    private TableRecorder? following;
    private int linesLeft = journal.Count;

    public int Dealer { get; } = dealer;

    /// <summary>Whether the table is still on its way to where the journal stopped.</summary>
    public bool Active => linesLeft > 0;

    /// <summary>Starts following the table's round, fast.</summary>
    public void Begin()
    {
        if (!Active) return;
        var check = new RoundJournal(journal, _ => linesLeft--);
        following = new TableRecorder(line => Check(check, line));
        Runtime.Clock.TimeScale = Speed;
    }

    private void Check(RoundJournal check, string line)
    {
        try { check.Write(line); }
        catch (JournalMismatch mismatch)
        {
            Log.Write($"the resumed round goes otherwise than its journal ({mismatch.Message}); it plays on from here");
            linesLeft = 0;
        }
        if (!Active) Stop();
    }

    /// <summary>The seat's next card from the journal among <paramref name="offered"/>; null, and no more catching up,
    /// when the journal holds another move for it or the card is not offered.</summary>
    public Card? Take(int seat, bool hide, IEnumerable<Card> offered)
    {
        var (wasHide, text) = moves.TryGetValue(seat, out var queue) && queue.Count > 0 ? queue.Dequeue() : (!hide, "");
        var card = wasHide == hide ? offered.FirstOrDefault(card => card.CV.ToString() == text) : null;
        if (card == null)
        {
            Log.Write($"the resumed round offers seat {seat} no {text}; it plays on from here");
            Stop();
        }
        return card;
    }

    /// <summary>Stops following: the round has caught up, gone otherwise, or left the table.</summary>
    public void Stop()
    {
        if (!Active && following == null) return;
        linesLeft = 0;
        moves.Clear();
        following?.Dispose();
        following = null;
        Runtime.Clock.TimeScale = 1;
    }
}
