using Tolvane.Cards;

namespace Tolvane.Table;

/// <summary>A seat's cards as the rules read them.</summary>
public interface ISeatCards
{
    /// <summary>Cards of suit 0 (the jokers) to 4, lowest first; nothing for any other suit.</summary>
    IReadOnlyList<CardValue> CardsOf(int suit);

    /// <summary>Every held card, in hand order.</summary>
    IReadOnlyList<CardValue> Held { get; }
}
