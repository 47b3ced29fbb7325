using Tolvane.Platform.Loop;

namespace Tolvane.Cards;

/// <summary>One deal's cards, built for the deck count and joker setting and shuffled; element 0 is dealt next.</summary>
public sealed class Deck
{
    public List<CardValue> cardValuesList;
    private readonly GameRandom random;

    public Deck(int deckCount, bool hasJoker, GameRandom? random = null) : this(Build(deckCount, hasJoker), random ?? Runtime.Random) { }

    /// <summary>A deal's cards taken from <paramref name="cards"/>, in their order, shuffled in place.</summary>
    public Deck(List<CardValue> cards, GameRandom random)
    {
        this.random = random;
        cardValuesList = cards;
        shuffleDeck();
    }

    /// <summary>The unshuffled contents: deck by deck, suit by suit (clubs to spades), low rank to ace.</summary>
    public static List<CardValue> Build(int deckCount, bool hasJoker)
    {
        var cards = new List<CardValue>();
        switch (deckCount)
        {
            case 2:
                AddDecks(cards, 8, 9);
                if (hasJoker) { cards.RemoveAt(0); AddJokers(cards, 1); }
                break;
            case 3:
                AddDecks(cards, 8, 9, 9);
                if (hasJoker) AddJokers(cards, 2);
                else { cards.Add(new CardValue(3, 8)); cards.Add(new CardValue(4, 8)); }
                break;
            case 4:
                AddDecks(cards, 8, 8, 9, 9);
                if (hasJoker)
                {
                    cards.RemoveAt(0);
                    cards.RemoveAt(6);
                    cards.RemoveAt(12);
                    AddJokers(cards, 3);
                }
                break;
            default:
                AddDecks(cards, 2);
                break;
        }
        return cards;
    }

    private static void AddDecks(List<CardValue> cards, params int[] lowestRanks)
    {
        foreach (int lowest in lowestRanks)
            for (int suit = 1; suit <= 4; suit++)
                for (int rank = lowest; rank <= 14; rank++)
                    cards.Add(new CardValue(suit, rank));
    }

    private static void AddJokers(List<CardValue> cards, int count)
    {
        for (int i = 0; i < count; i++) cards.Add(new CardValue(0, 0));
    }

    /// <summary>The rank of the highest spade dealt so far; 0 before any spade.</summary>
    public int highestSpadeDealt { get; private set; }

    /// <summary>Removes and returns the top card, noting the highest spade dealt.</summary>
    public CardValue dealCardValue()
    {
        var card = cardValuesList[0];
        cardValuesList.RemoveAt(0);
        Noted(card);
        return card;
    }

    /// <summary>The card <paramref name="depth"/> places below the top, left in the deck.</summary>
    public CardValue Peek(int depth) => cardValuesList[depth];

    /// <summary>Removes the top <paramref name="count"/> cards, dealt by <see cref="Peek"/>, noting the highest spade dealt.</summary>
    public void Dealt(int count)
    {
        for (int i = 0; i < count; i++) Noted(cardValuesList[i]);
        cardValuesList.RemoveRange(0, count);
    }

    private void Noted(CardValue card)
    {
        if (card.Suit == 4 && card.Rank > highestSpadeDealt) highestSpadeDealt = card.Rank;
    }

    /// <summary>Swaps each position from the last down to 1 with a strictly earlier one, so every card leaves its place.</summary>
    public void shuffleDeck()
    {
        for (int i = cardValuesList.Count - 1; i >= 1; i--)
        {
            int j = random.Range(0, i);
            (cardValuesList[i], cardValuesList[j]) = (cardValuesList[j], cardValuesList[i]);
        }
    }

    public int getDeckCount() => cardValuesList?.Count ?? 0;
}
