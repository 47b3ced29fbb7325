using Tolvane.Cards;

namespace Tolvane.Rules;

/// <summary>What a trick allows and who takes it: the legal cards of a hand, the winner of a trick judged
/// normally, and the seat that picks up a Pranko.</summary>
public static class TrickRules
{
    /// <summary>What a hand must play: any card, any card but a joker, or a suit (or a joker).</summary>
    private const int AnyCard = -10, AnyButJoker = -11;

    /// <summary>The cards of <paramref name="hand"/> that may be played on <paramref name="trick"/>, in hand order.
    /// Leading: any card but a joker (jokers too when nothing else is held). A led joker: anything. Holding the led
    /// suit: that suit or a joker. Void: anything, except that a seat bound to <paramref name="hakamDuty"/> (the turn
    /// that turned the Hakam up) plays that suit or a joker when it holds the suit.</summary>
    public static List<CardValue> LegalCards(IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty = 0)
    {
        int demand = Demand(hand, trick, hakamDuty);
        var legal = new List<CardValue>(hand.Count);
        for (int i = 0; i < hand.Count; i++)
            if (Allows(demand, hand[i])) legal.Add(hand[i]);
        return legal;
    }

    /// <summary>The same cards, written into <paramref name="into"/> (as long as the hand at least); their number.</summary>
    public static int LegalCards(IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty, Span<CardValue> into)
    {
        int demand = Demand(hand, trick, hakamDuty), count = 0;
        for (int i = 0; i < hand.Count; i++)
            if (Allows(demand, hand[i])) into[count++] = hand[i];
        return count;
    }

    /// <summary>True when <paramref name="card"/>, one of <paramref name="hand"/>, may be played on the trick.</summary>
    public static bool IsLegal(CardValue card, IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty = 0) =>
        Allows(Demand(hand, trick, hakamDuty), card);

    /// <summary>True when a card of suit 1 to 4 is held.</summary>
    public static bool Holds(IReadOnlyList<CardValue> hand, int suit)
    {
        if (suit is < 1 or > 4) return false;
        for (int i = 0; i < hand.Count; i++)
            if (hand[i].Suit == suit) return true;
        return false;
    }

    /// <summary>The move that wins the trick so far: the last joker played (when jokers are in the game), else the
    /// highest Hakam, else the highest card of the led suit; of two equal cards the later one.</summary>
    public static Move Winner(IReadOnlyList<Move> trick, int hakam, bool jokers) =>
        (jokers ? LastJoker(trick) : null) ?? (hakam != 0 ? HighestOf(trick, hakam) : null) ?? PrankoPicker(trick);

    /// <summary>The move that picks up a Pranko: the highest card of the led suit, the later of two equal ones.</summary>
    public static Move PrankoPicker(IReadOnlyList<Move> trick) => HighestOf(trick, trick[0].CV.Suit)!;

    private static int Demand(IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty)
    {
        if (trick.Count == 0)
        {
            for (int i = 0; i < hand.Count; i++)
                if (!hand[i].isJoker()) return AnyButJoker;
            return AnyCard;
        }
        int led = trick[0].CV.Suit;
        if (led != 0 && Holds(hand, led)) return led;
        if (led != 0 && hakamDuty != 0 && Holds(hand, hakamDuty)) return hakamDuty;
        return AnyCard;
    }

    private static bool Allows(int demand, CardValue card) => demand switch
    {
        AnyCard => true,
        AnyButJoker => !card.isJoker(),
        _ => card.isJoker() || card.Suit == demand,
    };

    private static Move? LastJoker(IReadOnlyList<Move> trick)
    {
        for (int i = trick.Count - 1; i >= 0; i--)
            if (trick[i].CV.isJoker()) return trick[i];
        return null;
    }

    private static Move? HighestOf(IReadOnlyList<Move> trick, int suit)
    {
        Move? best = null;
        for (int i = 0; i < trick.Count; i++)
        {
            var move = trick[i];
            if (move.CV.Suit == suit && (best == null || move.CV.Rank >= best.CV.Rank)) best = move;
        }
        return best;
    }
}
