using Tolvane.Cards;

namespace Tolvane.Rules;

/// <summary>What a bot's choice reads: its own hand, the trick, and what the table lets it know of the others.</summary>
public interface IBotView
{
    int Seat { get; }

    /// <summary>Cards of suit 0 (the jokers) to 4, lowest first; nothing for any other suit.</summary>
    IReadOnlyList<CardValue> CardsOf(int suit);

    /// <summary>Every held card, in hand order.</summary>
    IReadOnlyList<CardValue> Held { get; }

    IReadOnlyList<Move> Trick { get; }
    int Seats { get; }
    int HandsPlayed { get; }
    int PrankoSuit { get; }
    int Hakam { get; }
    bool Jokers { get; }

    /// <summary>The seat recorded as leading the trick.</summary>
    int Leader { get; }

    /// <summary>True when <paramref name="seat"/> has shown it lacks <paramref name="suit"/>.</summary>
    bool KnownVoid(int suit, int seat);

    /// <summary>True when the hand of <paramref name="seat"/> really holds <paramref name="suit"/>.</summary>
    bool Holds(int suit, int seat);
}
