using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.Bots;

/// <summary>Draws deals a seat cannot tell from the real one: its own hand and every card it has seen where they
/// are, and the cards it cannot see spread over the other seats' unseen places so that each seat keeps its card
/// count and no seat gets a suit it has shown it lacks, nor a rank its play has ruled out. The face-down card, when the seat did not hide it, may be any
/// unseen card, and so may the cards left undealt (with three or four decks a short deal leaves some in the pack).</summary>
public sealed class DealSampler(TableMemory memory, ISeatCounts counts)
{
    private const int Attempts = 24;

    /// <summary>A deal drawn with <paramref name="random"/>, or null when the seats hold more cards than the seat cannot see.</summary>
    public Deal? Draw(IReadOnlyList<CardValue> composition, IReadOnlyList<CardValue> ownHand, GameRandom random)
    {
        var unseen = memory.Unseen(composition, ownHand);
        var shownVoids = memory.RecordedVoids();
        var pool = new List<int>();
        for (int key = 0; key < unseen.Length; key++)
            for (int n = 0; n < unseen[key]; n++) pool.Add(key);
        int seats = memory.Seats;
        var places = new int[seats + 2];
        for (int other = 1; other <= seats; other++)
            if (other != memory.Seat) places[other - 1] = counts.Held(other) - memory.KnownHeld(other).Count;
        bool hiddenPlace = counts.Hider is int hider && hider != memory.Seat;
        if (hiddenPlace) places[seats] = 1;
        places[Undealt] = pool.Count - places.Sum();
        if (places.Any(n => n < 0) || unseen.Any(n => n < 0)) return null;

        for (int attempt = 0; attempt < Attempts; attempt++)
            if (Spread(pool, places, random, keepVoids: true) is int[] owners) return Build(pool, owners, ownHand, shownVoids);
        return Build(pool, Spread(pool, places, random, keepVoids: false)!, ownHand, shownVoids);
    }

    /// <summary>An owner for each card of the pool (seats count from 0, then the face-down card and the undealt cards), drawn
    /// in proportion to the places left; the cards with the fewest possible owners go first. Null at a dead end.</summary>
    private int[]? Spread(List<int> pool, int[] left, GameRandom random, bool keepVoids)
    {
        var places = (int[])left.Clone();
        int n = pool.Count;
        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        for (int i = n - 1; i > 0; i--)
        {
            int j = random.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        var freedom = new int[CardKey.Count];
        for (int key = 0; key < freedom.Length; key++) freedom[key] = Enumerable.Range(0, places.Length).Count(p => places[p] > 0 && May(p, key, keepVoids));
        var sorted = order.OrderBy(i => freedom[pool[i]]).ToArray();
        var owners = new int[n];
        foreach (int i in sorted)
        {
            int total = 0;
            for (int p = 0; p < places.Length; p++)
                if (places[p] > 0 && May(p, pool[i], keepVoids)) total += places[p];
            if (total == 0) return null;
            int pick = random.Range(0, total);
            int owner = 0;
            for (; owner < places.Length; owner++)
            {
                if (places[owner] == 0 || !May(owner, pool[i], keepVoids)) continue;
                if (pick < places[owner]) break;
                pick -= places[owner];
            }
            owners[i] = owner;
            places[owner]--;
        }
        return owners;
    }

    private int Undealt => memory.Seats + 1;

    /// <summary>Whether place <paramref name="place"/> may hold a card of <paramref name="key"/>: the face-down card
    /// and the pack any, a seat only what it is not known to lack.</summary>
    private bool May(int place, int key, bool keepVoids) =>
        place >= memory.Seats || !keepVoids || memory.MayHold(place + 1, CardKey.SuitOf(key), key % 16);

    private Deal Build(List<int> pool, int[] owners, IReadOnlyList<CardValue> ownHand, int[] shownVoids)
    {
        int seats = memory.Seats;
        var hands = new List<CardValue>[seats];
        for (int other = 1; other <= seats; other++)
            hands[other - 1] = other == memory.Seat ? [.. ownHand.Select(Copy)] : [.. memory.KnownHeld(other).Select(Copy)];
        CardValue? hidden = memory.OwnHidden is CardValue own ? Copy(own) : null;
        for (int i = 0; i < pool.Count; i++)
        {
            var card = CardKey.Card(pool[i]);
            if (owners[i] == seats) hidden = card;
            else if (owners[i] < seats) hands[owners[i]].Add(card);
        }
        return new Deal(hands, hidden, shownVoids);
    }

    private static CardValue Copy(CardValue card) => new(card.Suit, card.Rank);
}

/// <summary>What the table shows of every seat's hand: how many cards it holds, and which seat has a card face down.</summary>
public interface ISeatCounts
{
    int Held(int seat);

    /// <summary>The seat whose hidden card still lies face down, if any.</summary>
    int? Hider { get; }
}
