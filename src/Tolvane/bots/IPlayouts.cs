using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Bots;

/// <summary>The round at the seat's decision, as the search plays it on: copies of the round with another deal.</summary>
public interface IPlayouts : ISeatCounts, ITableShows
{
    /// <summary>Every card of the table's decks.</summary>
    IReadOnlyList<CardValue> Composition { get; }

    RoundRules Rules { get; }

    /// <summary>Plays card <paramref name="ownIndex"/> of the deciding seat's hand on a copy of the round holding
    /// <paramref name="deal"/>, then every seat by the policy to the round's end.</summary>
    PlayoutOutcome PlayOut(Deal deal, int seat, int ownIndex, GameRandom random);
}

/// <summary>How a playout ended for the deciding seat: its 0-based place, and the seat that took the trick on the
/// table (0 when the round ended first), by a pick-up or not.</summary>
public readonly record struct PlayoutOutcome(int Place, int Taker, bool PickedUp);
