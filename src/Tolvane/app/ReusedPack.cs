using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.App;

/// <summary>A table's cards made once and dealt again each round: each round they come back in the order a new deck
/// is built in, each with the value it was made with (a spent joker a joker again), so they shuffle and deal as a new
/// deck would.</summary>
internal sealed class ReusedPack
{
    private readonly (CardValue Card, int Suit, int Rank)[] made;
    private readonly List<CardValue> cards;

    public ReusedPack(int decks, bool jokers)
    {
        made = [.. Deck.Build(decks, jokers).Select(card => (card, card.Suit, card.Rank))];
        cards = new List<CardValue>(made.Length);
    }

    public int Count => made.Length;

    /// <summary>The cards, back as they were made, shuffled from <paramref name="random"/>.</summary>
    public Deck Shuffled(GameRandom random)
    {
        cards.Clear();
        foreach (var (card, suit, rank) in made)
        {
            (card.Suit, card.Rank) = (suit, rank);
            cards.Add(card);
        }
        return new Deck(cards, random);
    }
}
