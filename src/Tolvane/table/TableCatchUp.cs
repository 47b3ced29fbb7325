using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>A table started again on the round a kill stopped: dealt from the same seed by the same dealer, its stake
/// already paid, the human seat tapping the cards the journal holds for it, fast, until they are used up; then the
/// player plays on at the table's own pace. A card the round no longer offers ends the catching up there.</summary>
public sealed class TableCatchUp(int dealer, IEnumerable<(bool Hide, string Card)> humanMoves)
{
    public const float Speed = 8f;

    private readonly Queue<(bool Hide, string Card)> moves = new(humanMoves);

    public int Dealer { get; } = dealer;

    /// <summary>Whether the human seat still taps from the journal.</summary>
    public bool Active => moves.Count > 0;

    /// <summary>The table runs fast while there is something to catch up.</summary>
    public void Begin() => Runtime.Clock.TimeScale = Active ? Speed : 1;

    /// <summary>The human's next card from the journal among <paramref name="offered"/>; null, and no more catching up,
    /// when the journal holds none or holds another move.</summary>
    public Card? Take(bool hide, IEnumerable<Card> offered)
    {
        if (!Active) return null;
        var (wasHide, text) = moves.Dequeue();
        var card = wasHide == hide ? offered.FirstOrDefault(card => card.CV.ToString() == text) : null;
        if (card == null) moves.Clear();
        if (!Active) Runtime.Clock.TimeScale = 1;
        return card;
    }
}
