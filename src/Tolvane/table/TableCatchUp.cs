using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>A table started again on the round a kill stopped: dealt from the same seed by the same dealer, its stake
/// already paid, the human seat tapping the cards the journal holds for it, fast, until the round reaches the journal's
/// end; then the player plays on at the table's own pace. Each line the table's round writes meanwhile must be the
/// journal's next: the first that is not, or a card the round no longer offers, ends the catching up there (logged).</summary>
public sealed class TableCatchUp(int dealer, IEnumerable<(bool Hide, string Card)> humanMoves, IReadOnlyList<string> journal)
{
    public const float Speed = 8f;

    private readonly Queue<(bool Hide, string Card)> moves = new(humanMoves);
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

    /// <summary>The human's next card from the journal among <paramref name="offered"/>; null, and no more catching up,
    /// when the journal holds another move or the card is not offered.</summary>
    public Card? Take(bool hide, IEnumerable<Card> offered)
    {
        var (wasHide, text) = moves.Count > 0 ? moves.Dequeue() : (!hide, "");
        var card = wasHide == hide ? offered.FirstOrDefault(card => card.CV.ToString() == text) : null;
        if (card == null)
        {
            Log.Write($"the resumed round offers the human no {text}; it plays on from here");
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
