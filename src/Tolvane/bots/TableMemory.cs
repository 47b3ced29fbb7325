using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Bots;

/// <summary>What one seat has seen of a round, by card value (which of two equal cards a seat played the table does not
/// show): the cards that left the game, the trick on the table, the cards it knows another seat holds (a trick picked up, a card given back, the turned-up trump), the suits each seat has shown
/// it lacks, and the hidden card when the seat hid it itself. Fed only with what the table shows that seat. A seat
/// known to play the fixed policy also gives away, by its card, ranks it cannot hold: following, it plays the top of the
/// led suit while nobody after it is recorded void there (the king before the ace) and always as the trick's last card;
/// breaking suit, the top of the suit it breaks with; leading the first trick, its top spade.</summary>
public sealed class TableMemory
{
    private readonly int seat;
    private readonly int[] gone = new int[CardKey.Count];
    private readonly List<CardValue> trick = [];
    private readonly List<CardValue>[] known;
    private readonly int[] voids;

    /// <summary>The voids as the bots' shared record keeps them (a picker's void in the breaking suit is forgotten).</summary>
    private readonly int[] recorded;

    /// <summary>Entry 5 × (k − 1) + suit: the ranks seat k's unseen cards of that suit cannot have, one bit a rank.</summary>
    private readonly int[] ruledOut;

    private readonly Func<int, bool> playsPolicy;
    private int leader, judged;

    /// <param name="playsPolicy">whether a seat is known to play the fixed policy; none is when not given.</param>
    public TableMemory(int seat, int seats, Func<int, bool>? playsPolicy = null)
    {
        this.seat = seat;
        known = new List<CardValue>[seats];
        for (int i = 0; i < seats; i++) known[i] = [];
        voids = new int[seats];
        recorded = new int[seats];
        ruledOut = new int[seats * 5];
        this.playsPolicy = playsPolicy ?? (_ => false);
        History = new PlayHistory(seats);
    }

    /// <summary>The plays this seat has watched, in order.</summary>
    public PlayHistory History { get; }

    /// <summary>Whether <paramref name="other"/> is known to play the fixed policy.</summary>
    public bool PlaysPolicy(int other) => playsPolicy(other);

    public int Seat => seat;
    public int Seats => known.Length;

    /// <summary>The card this seat hid face down, until it is turned up.</summary>
    public CardValue? OwnHidden { get; private set; }

    /// <summary>Cards seat <paramref name="other"/> is seen to hold.</summary>
    public IReadOnlyList<CardValue> KnownHeld(int other) => known[other - 1];

    /// <summary>True when <paramref name="other"/> has shown that its unseen cards hold no card of suit 1 to 4.</summary>
    public bool ShownVoid(int other, int suit) => (voids[other - 1] & (1 << suit)) != 0;

    /// <summary>True when the bots' shared record, as the table showed it, has <paramref name="other"/> lacking the suit.</summary>
    public bool RecordedVoid(int other, int suit) => suit is >= 1 and <= 4 && (recorded[other - 1] & (1 << suit)) != 0;

    /// <summary>The bots' shared record of voids as the table showed it: entry k − 1 for seat k, one bit a suit.</summary>
    public int[] RecordedVoids() => (int[])recorded.Clone();

    /// <summary>True when the unseen cards of <paramref name="other"/> may include a card of this suit and rank.</summary>
    public bool MayHold(int other, int suit, int rank) =>
        suit is < 1 or > 4 || ((voids[other - 1] & (1 << suit)) == 0 && (ruledOut[(other - 1) * 5 + suit] & (1 << rank)) == 0);

    /// <summary>The deal is done: until a trick is taken, the bots count the seats still to play up to the dealer.</summary>
    public void Opened(int dealer)
    {
        leader = dealer;
        History.Opened(dealer);
    }

    /// <summary>A seat hid a card; only the seat that hid it sees it.</summary>
    public void Hidden(int hider, CardValue card)
    {
        if (hider == seat) OwnHidden = card;
        History.Hid(hider);
    }

    public void Played(int player, CardValue card)
    {
        int led = trick.Count > 0 ? trick[0].Suit : 0;
        if (led is >= 1 and <= 4 && playsPolicy(player)) ReadPolicy(player, card, led);
        if (trick.Count == 0 && judged == 0 && card.Suit == 4 && playsPolicy(player)) RuleOut(player, 4, Above(card.Rank));
        if (led is >= 1 and <= 4 && card.Suit != led && !card.isJoker())
        {
            voids[player - 1] |= 1 << led;
            recorded[player - 1] |= 1 << led;
        }
        RemoveKnown(player, card);
        trick.Add(card);
        History.Played(player, card);
    }

    /// <summary>The trick went to <paramref name="picker"/>'s hand, face up.</summary>
    public void PickedUp(int picker)
    {
        if (trick.Count > 0 && trick[^1].Suit is >= 1 and <= 4) recorded[picker - 1] &= ~(1 << trick[^1].Suit);
        leader = picker;
        if (picker != seat) known[picker - 1].AddRange(trick);
        trick.Clear();
        History.PickedUp(picker);
    }

    /// <summary>A judged trick won by <paramref name="winner"/> left the game, but for the card given back to
    /// <paramref name="to"/>, if any.</summary>
    public void Judged(int winner, CardValue? returned, int? to)
    {
        leader = winner;
        judged++;
        foreach (var card in trick) gone[CardKey.Of(card)]++;
        if (returned != null) gone[CardKey.Of(returned)]--;
        if (returned != null && to is int taker && taker != seat) known[taker - 1].Add(returned);
        trick.Clear();
        History.Judged(returned, to);
    }

    /// <summary>The hidden card was turned up into its hider's hand, as the human seat, void in the led suit, came to play.</summary>
    public void Revealed(int hider, CardValue card)
    {
        if (trick.Count > 0 && trick[0].Suit is >= 1 and <= 4 and var led)
        {
            voids[Seats - 1] |= 1 << led;
            recorded[Seats - 1] |= 1 << led;
        }
        if (hider == seat) OwnHidden = null;
        else known[hider - 1].Add(card);
        History.Revealed(card);
    }

    /// <summary>The cards this seat cannot see, by key: every card of the decks but those gone, on the table, in its
    /// own hand (<paramref name="ownHand"/>) or seen in another hand.</summary>
    public int[] Unseen(IReadOnlyList<CardValue> composition, IReadOnlyList<CardValue> ownHand)
    {
        var counts = new int[CardKey.Count];
        foreach (var card in composition) counts[CardKey.Of(card)]++;
        for (int k = 0; k < counts.Length; k++) counts[k] -= gone[k];
        void Take(CardValue card) => counts[CardKey.Of(card)]--;
        trick.ForEach(Take);
        foreach (var card in ownHand) Take(card);
        if (OwnHidden != null) Take(OwnHidden);
        foreach (var cards in known) cards.ForEach(Take);
        return counts;
    }

    /// <summary>What a policy seat's card on a trick led in <paramref name="led"/> says of the ranks it lacks.</summary>
    private void ReadPolicy(int player, CardValue card, int led)
    {
        if (card.Suit != led)
        {
            if (card.Suit is >= 1 and <= 4) RuleOut(player, card.Suit, Above(card.Rank));
            return;
        }
        bool last = trick.Count >= Seats - 1;
        if (last) RuleOut(player, led, Above(card.Rank));
        else if (NobodyAfterRecordedVoid(player, led)) RuleOut(player, led, card.Rank switch { 13 => 0, 14 => 1 << 13, _ => Above(card.Rank) });
    }

    /// <summary>The seats after <paramref name="player"/> up to the recorded leader, as the policy walks them.</summary>
    private bool NobodyAfterRecordedVoid(int player, int suit)
    {
        int n = Seats;
        for (int next = player % n + 1, walked = 0; next != leader && walked < n - 1; next = next % n + 1, walked++)
            if ((recorded[next - 1] & (1 << suit)) != 0) return false;
        return true;
    }

    private static int Above(int rank) => rank >= 14 ? 0 : ~((1 << (rank + 1)) - 1) & ((1 << 15) - 1);

    private void RuleOut(int player, int suit, int ranks) => ruledOut[(player - 1) * 5 + suit] |= ranks;

    private void RemoveKnown(int player, CardValue card)
    {
        var cards = known[player - 1];
        int key = CardKey.Of(card);
        int at = cards.FindIndex(held => CardKey.Of(held) == key);
        if (at >= 0) cards.RemoveAt(at);
    }
}

/// <summary>A card's value as a small number: 0 the joker (spent or not), 16 × suit + rank for the rest.</summary>
public static class CardKey
{
    public const int Count = 5 * 16;

    public static int Of(CardValue card) => card.Suit <= 0 ? 0 : card.Suit * 16 + card.Rank;

    public static CardValue Card(int key) => key == 0 ? new CardValue(0, 0) : new CardValue(key / 16, key % 16);

    public static int SuitOf(int key) => key / 16;
}
