using Tolvane.Cards;

namespace Tolvane.Table;

/// <summary>A seat's cards without views, filed as that seat files them: a bot by suit, lowest first, with the spent
/// jokers apart; the human in one sorted row.</summary>
public sealed class PlainHand(int seat, bool human) : ISeatCards
{
    private readonly List<CardValue>[] bySuit = [[], [], [], [], []];
    private readonly List<CardValue> spent = [];
    private readonly List<CardValue> row = [];

    // Read many times per choice, rebuilt after a change.
    private List<CardValue>? held;
    private readonly List<CardValue>?[] rowOf = new List<CardValue>?[5];

    public int Seat { get; } = seat;
    public bool Human { get; } = human;

    /// <summary>The card the seat hid face down, until it is turned up.</summary>
    public CardValue? Hidden { get; set; }

    /// <summary>Every held card in hand order (the hidden card excluded).</summary>
    public IReadOnlyList<CardValue> Held => Human ? row : held ??= [.. spent, .. bySuit.SelectMany(cards => cards)];

    /// <summary>The human's cards in the order they were dealt until the hand is first sorted.</summary>
    public IReadOnlyList<CardValue> Row => row;

    public int Count => Human ? row.Count : spent.Count + bySuit.Sum(cards => cards.Count);

    public IReadOnlyList<CardValue> CardsOf(int suit) =>
        !Table.Seat.IsSuit(suit) ? [] : Human ? rowOf[suit] ??= row.FindAll(card => card.Suit == suit) : bySuit[suit];

    public bool Holds(int suit) => CardsOf(suit).Count > 0;

    public void Add(CardValue card)
    {
        Changed();
        if (Human) row.Add(card);
        else ListFor(card).Add(card);
    }

    /// <summary>Takes out this very record, not an equal card of another deck.</summary>
    public void Remove(CardValue card)
    {
        Changed();
        var list = Human ? row : ListFor(card);
        int at = list.FindIndex(held => ReferenceEquals(held, card));
        if (at >= 0) list.RemoveAt(at);
    }

    public void Sort()
    {
        Changed();
        if (Human) row.Sort((a, b) => a.CompareTo(b));
        else for (int suit = 1; suit <= 4; suit++) bySuit[suit].Sort((a, b) => a.CompareTo(b));
    }

    public SeatHand AsSeatHand() => new(Seat, Held, Hidden);

    private void Changed()
    {
        held = null;
        Array.Clear(rowOf);
    }

    private List<CardValue> ListFor(CardValue card) => Table.Seat.IsSuit(card.Suit) ? bySuit[card.Suit] : spent;
}
