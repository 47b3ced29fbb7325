using Tolvane.Cards;

namespace Tolvane.Bots;

/// <summary>One complete guess at a round's cards: every seat's hand (entry k − 1 for seat k) and the face-down card.
/// Its cards are records of its own, so a round played on them changes no card of the real table. With it go the voids
/// the table has shown (entry k − 1, one bit a suit), the record a round played on it starts from.</summary>
public sealed class Deal(List<CardValue>[] hands, CardValue? hidden, int[] shownVoids)
{
    public int[] ShownVoids { get; } = shownVoids;

    public List<CardValue>[] Hands { get; } = hands;
    public CardValue? Hidden { get; } = hidden;

    public List<CardValue> HandOf(int seat) => Hands[seat - 1];
}
