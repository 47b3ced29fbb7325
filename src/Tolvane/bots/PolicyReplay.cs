using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Bots;

/// <summary>Plays a round again from its deal on a drawn deal, move by move as the seat watched it, and tells whether
/// every seat known to play the fixed policy would have played the card it did. A replay that cannot follow the watched
/// moves (a seat on turn or a card the drawn deal does not give) rules nothing out.</summary>
public sealed class PolicyReplay(RoundRules rules, TableMemory memory)
{
    private readonly PlayHistory history = memory.History;

    /// <summary>True when some play the seat watched can rule a deal out.</summary>
    public bool Reads
    {
        get
        {
            foreach (var (seat, _) in history.Plays)
                if (Checked(seat)) return true;
            return false;
        }
    }

    /// <summary>False when a policy seat, holding <paramref name="deal"/>'s cards, would have played another card than it did.</summary>
    public bool Reproduces(Deal deal)
    {
        if (DealtHands(deal) is not List<CardValue>[] dealt) return true;
        var round = RoundModel.FromDeal(rules, dealt, history.Dealer);
        var plays = history.Plays;
        int next = 0, judged = 0;
        while (next < plays.Count)
        {
            switch (round.Next())
            {
                case RoundBeat.Hide:
                    if (HiddenKey(deal) is not int hiddenKey || Held(round.HandOf(round.hideCardPlayer), hiddenKey) is not CardValue hidden
                        || !round.Hide(hidden)) return true;
                    break;
                case RoundBeat.Turn:
                    var (seat, key) = plays[next++];
                    if (seat != round.currentTurn) return true;
                    if (Checked(seat) && round.BotChoice() is CardValue choice && round.Refusal(seat, choice) == null && CardKey.Of(choice) != key) return false;
                    if (Held(round.HandOf(seat), key) is not CardValue played || round.Play(seat, played) != null) return true;
                    break;
                case RoundBeat.PickUp:
                    round.TakeTrick(-1);
                    break;
                case RoundBeat.Judge:
                    int returned = judged < history.Returns.Count ? history.Returns[judged++] : -1;
                    if (!round.GivesBack) round.TakeTrick(-1);
                    else if (IndexInTrick(round, returned) is int at and >= 0) round.TakeTrick(at);
                    else return true;
                    break;
                case RoundBeat.End:
                    return true;
            }
        }
        return true;
    }

    private bool Checked(int seat) => seat != memory.Seat && memory.PlaysPolicy(seat);

    private int? HiddenKey(Deal deal) =>
        deal.Hidden is CardValue hidden ? CardKey.Of(hidden) : history.RevealedKey;

    /// <summary>Each seat's hand at the deal: what the deal gives it now, with the cards it played and without those it
    /// took in, the face-down card back in its hider's hand; null when the counts do not add up.</summary>
    private List<CardValue>[]? DealtHands(Deal deal)
    {
        var counts = new int[CardKey.Count];
        var hands = new List<CardValue>[rules.Seats];
        for (int seat = 1; seat <= rules.Seats; seat++)
        {
            Array.Clear(counts);
            foreach (var card in deal.HandOf(seat)) counts[CardKey.Of(card)]++;
            if (seat == history.Hider && deal.Hidden is CardValue hidden) counts[CardKey.Of(hidden)]++;
            var hand = new List<CardValue>();
            for (int key = 0; key < CardKey.Count; key++)
            {
                int n = counts[key] + history.DealtBeyondHeld(seat, key);
                if (n < 0) return null;
                for (int i = 0; i < n; i++) hand.Add(CardKey.Card(key));
            }
            hands[seat - 1] = TopSpadeLast(hand, seat == FirstLeader);
        }
        return hands;
    }

    private int FirstLeader => history.Hider != 0 ? history.Hider : history.Plays.Count > 0 ? history.Plays[0].Seat : 0;

    /// <summary>The hand in the order it is dealt: of equal top spades the last dealt leads, so the seat that led holds
    /// its top spade last and every other seat its top spades first.</summary>
    private static List<CardValue> TopSpadeLast(List<CardValue> sorted, bool leader)
    {
        int top = sorted.Count > 0 && sorted[^1].Suit == 4 ? sorted[^1].Rank : 0;
        if (top == 0 || leader) return sorted;
        return [.. sorted.Where(card => card.Suit == 4 && card.Rank == top), .. sorted.Where(card => card.Suit != 4 || card.Rank != top)];
    }

    private static CardValue? Held(Hand hand, int key)
    {
        foreach (var card in hand.Held)
            if (CardKey.Of(card) == key) return card;
        return null;
    }

    private static int IndexInTrick(RoundModel round, int key)
    {
        for (int i = 0; i < round.currentTrick.Count; i++)
            if (CardKey.Of(round.currentTrick[i].CV) == key) return i;
        return -1;
    }
}
