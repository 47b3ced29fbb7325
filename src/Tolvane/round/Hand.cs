using System.Runtime.InteropServices;
using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Round;

/// <summary>A seat's cards, filed as that seat files them: a bot by suit, lowest first, with the spent jokers apart;
/// the human in one row, in the order dealt until it is first sorted. Every list is sized at the deal, so taking
/// and giving cards allocates nothing; a copy's are sized to the cards it holds.</summary>
public sealed class Hand
{
    private const int Buckets = 6, FirstSuitBucket = 2;

    /// <summary>Bucket suit + 1: the spent jokers, the jokers, then clubs to spades (the bots' filing).</summary>
    private readonly List<CardValue>[] bySuit;
    private readonly List<CardValue> row;

    // Read many times per choice, rebuilt after a change.
    private readonly List<CardValue> held;
    private readonly List<CardValue>[] rowOf;
    private bool heldStale = true;
    private int rowOfStale = AllSuits;
    private const int AllSuits = (1 << 5) - 1;

    /// <summary>One bit a list (the row's is bit 0): in <see cref="appended"/> a list in order but for the one card it
    /// took last, in <see cref="unsorted"/> one that took more since it was last sorted.</summary>
    private int appended, unsorted;

    /// <summary>The longest list the runtime's sort leaves as it is when it is in order already: it sorts such short lists
    /// by insertion, which moves no card of a list in order, while a longer one may swap equal cards of two decks.</summary>
    private const int SortedStaysPut = 16;

    /// <param name="human">the human's hand, one row, or a bot's, by suit</param>
    /// <param name="capacity">the cards in the deal: the most a hand can ever hold</param>
    public Hand(bool human, int capacity) : this(human, capacity, SuitCapacity(capacity)) { }

    private Hand(bool human, int capacity, int perSuit)
    {
        Human = human;
        row = human ? new List<CardValue>(capacity) : Unused;
        held = human ? Unused : new List<CardValue>(capacity);
        bySuit = new List<CardValue>[Buckets];
        rowOf = new List<CardValue>[5];
        for (int b = 0; b < Buckets; b++) bySuit[b] = human ? Unused : new List<CardValue>(b < 2 ? Jokers : perSuit);
        for (int s = 0; s < rowOf.Length; s++) rowOf[s] = human ? new List<CardValue>(s == 0 ? Jokers : perSuit) : Unused;
    }

    /// <summary>Stands for the lists the other kind of hand keeps; never written.</summary>
    private static readonly List<CardValue> Unused = new(0);

    /// <summary>Room for a suit's share of the deal and some; a hand that picks up more grows once.</summary>
    private static int SuitCapacity(int cards) => cards / 4 + 8;

    private const int Jokers = 4;

    public bool Human { get; }

    public int Count { get; private set; }

    /// <summary>Every held card in hand order (a hidden card excluded).</summary>
    public IReadOnlyList<CardValue> Held
    {
        get
        {
            if (Human) return row;
            if (heldStale)
            {
                CollectionsMarshal.SetCount(held, Count);
                var into = CollectionsMarshal.AsSpan(held);
                foreach (var bucket in bySuit)
                {
                    CollectionsMarshal.AsSpan(bucket).CopyTo(into);
                    into = into[bucket.Count..];
                }
                heldStale = false;
            }
            return held;
        }
    }

    /// <summary>The human's cards in the order they were dealt until the hand is first sorted.</summary>
    public IReadOnlyList<CardValue> Row => row;

    /// <summary>Cards of suit 0 (the jokers) to 4, lowest first; nothing for any other suit.</summary>
    public IReadOnlyList<CardValue> CardsOf(int suit)
    {
        if (!IsSuit(suit)) return [];
        if (!Human) return bySuit[suit + 1];
        var cards = rowOf[suit];
        if ((rowOfStale & (1 << suit)) != 0)
        {
            cards.Clear();
            foreach (var card in row)
                if (card.Suit == suit) cards.Add(card);
            rowOfStale &= ~(1 << suit);
        }
        return cards;
    }

    public bool Holds(int suit) => CardsOf(suit).Count > 0;

    /// <summary>The suits held, as the trick rules ask them (<see cref="TrickRules.SuitsHeld"/>); a bot's lists each hold
    /// one suit, so their first cards tell.</summary>
    public int SuitsHeld
    {
        get
        {
            if (Human) return TrickRules.SuitsHeld(row);
            int held = 0;
            foreach (var bucket in bySuit)
                if (bucket.Count > 0) held |= TrickRules.SuitBits(bucket[0]);
            return held;
        }
    }

    /// <summary>True when this very record is held.</summary>
    public bool Contains(CardValue card) => IndexIn(ListFor(card), card) >= 0;

    /// <summary>A held card of this suit and rank; null when none is.</summary>
    public CardValue? Find(int suit, int rank)
    {
        foreach (var card in Human ? row : bySuit[Math.Clamp(suit + 1, 0, Buckets - 1)])
            if (card.Suit == suit && card.Rank == rank) return card;
        return null;
    }

    public void Add(CardValue card)
    {
        heldStale = true;
        ListFor(card).Add(card);
        if (RowOfKept(card)) rowOf[card.Suit].Add(card);
        int bit = 1 << (Human ? 0 : BucketOf(card));
        if ((appended & bit) != 0) unsorted |= bit;
        appended |= bit;
        Count++;
    }

    /// <summary>Takes out this very record, not an equal card of another deck.</summary>
    public bool Remove(CardValue card)
    {
        var list = ListFor(card);
        int at = IndexIn(list, card);
        if (at < 0) return false;
        heldStale = true;
        list.RemoveAt(at);
        if (RowOfKept(card)) rowOf[card.Suit].RemoveAt(IndexIn(rowOf[card.Suit], card));
        Count--;
        return true;
    }

    /// <summary>Sorts each list as the runtime's sort leaves it. Where no two cards are of one value every sort gives the
    /// one order, so a list in order stays and a card taken is put in its place; a short list in order stays too, and
    /// takes a card as insertion would.</summary>
    public void Sort()
    {
        Changed();
        if (Human) SortList(row, 1);
        else for (int b = FirstSuitBucket; b < Buckets; b++) SortList(bySuit[b], 1 << b);
        (appended, unsorted) = (0, 0);
    }

    private void SortList(List<CardValue> list, int bit)
    {
        if ((unsorted & bit) != 0) list.Sort(ByValue);
        else if ((appended & bit) != 0)
        {
            if (LandsWhereInserted(list)) PutLastInPlace(list);
            else list.Sort(ByValue);
        }
        else if (list.Count > SortedStaysPut && !AllDifferent(list, lastAppended: false)) list.Sort(ByValue);
    }

    /// <summary>True when the runtime's sort puts the last card of a list otherwise in order where inserting it would: a
    /// list of up to <see cref="SortedStaysPut"/> cards it sorts by insertion (three by a network, which may swap equal
    /// cards), a longer one so when no two of its cards are of one value.</summary>
    private static bool LandsWhereInserted(List<CardValue> list) =>
        list.Count is <= SortedStaysPut and not 3 || AllDifferent(list, lastAppended: true);

    /// <summary>True when no two cards of the list, in order but for its last card when that was appended, are of one value.</summary>
    private static bool AllDifferent(List<CardValue> list, bool lastAppended)
    {
        var cards = CollectionsMarshal.AsSpan(list);
        var inOrder = lastAppended && cards.Length > 0 ? cards[..^1] : cards;
        for (int i = 1; i < inOrder.Length; i++)
            if (inOrder[i - 1] == inOrder[i]) return false;
        if (inOrder.Length == cards.Length) return true;
        foreach (var card in inOrder)
            if (card == cards[^1]) return false;
        return true;
    }

    private static void PutLastInPlace(List<CardValue> list)
    {
        var cards = CollectionsMarshal.AsSpan(list);
        if (cards.Length < 2) return;
        var last = cards[^1];
        int at = cards.Length - 1;
        for (; at > 0 && last.CompareTo(cards[at - 1]) < 0; at--) cards[at] = cards[at - 1];
        cards[at] = last;
    }

    public void Clear()
    {
        Changed();
        if (Human) row.Clear();
        else foreach (var bucket in bySuit) bucket.Clear();
        Count = 0;
        (appended, unsorted) = (0, 0);
    }

    /// <summary>Room a copy keeps beyond the cards it holds: a copy lives for a playout, and grows once if it picks up more.</summary>
    private const int CopySlack = 16;

    /// <summary>A copy holding the same records, each passed through <paramref name="map"/>, its lists sized to them.</summary>
    internal Hand Copy(Func<CardValue, CardValue> map)
    {
        var copy = new Hand(Human, Count + CopySlack, SuitCapacity(Count));
        if (Human) foreach (var card in row) copy.row.Add(map(card));
        else
        {
            for (int b = 0; b < FirstSuitBucket; b++)
                foreach (var card in bySuit[b]) copy.bySuit[b].Add(map(card));
            for (int b = FirstSuitBucket; b < Buckets; b++) copy.bySuit[b].AddRange(bySuit[b]);
        }
        (copy.Count, copy.appended, copy.unsorted) = (Count, appended, unsorted);
        return copy;
    }

    public static bool IsSuit(int suit) => suit is >= 0 and <= 4;

    private static readonly Comparison<CardValue> ByValue = (a, b) => a.CompareTo(b);

    /// <summary>True when the human's list of the card's suit is up to date, and is kept so as the card comes or goes
    /// (at the row's end, or from its place): a sort or a clear leaves every list to be read again.</summary>
    private bool RowOfKept(CardValue card) => Human && IsSuit(card.Suit) && (rowOfStale & (1 << card.Suit)) == 0;

    private void Changed()
    {
        heldStale = true;
        rowOfStale = AllSuits;
    }

    private List<CardValue> ListFor(CardValue card) => Human ? row : bySuit[BucketOf(card)];

    private static int BucketOf(CardValue card) => IsSuit(card.Suit) ? card.Suit + 1 : 0;

    private static int IndexIn(List<CardValue> list, CardValue card)
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], card)) return i;
        return -1;
    }
}
