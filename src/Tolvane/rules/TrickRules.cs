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

    /// <summary>The move that wins the trick so far: the last joker played (when jokers are in the game), else the
    /// highest Hakam, else the highest card of the led suit; of two equal cards the later one.</summary>
    public static Move Winner(IReadOnlyList<Move> trick, int hakam, bool jokers) =>
        (jokers ? LastJoker(trick) : null) ?? (hakam != 0 ? HighestOf(trick, hakam) : null) ?? PrankoPicker(trick);

    /// <summary>The move that picks up a Pranko: the highest card of the led suit, the later of two equal ones.</summary>
    public static Move PrankoPicker(IReadOnlyList<Move> trick) => HighestOf(trick, trick[0].CV.Suit)!;

    /// <summary>True when <paramref name="card"/> may be played on the trick by a hand that holds the suits of
    /// <paramref name="suitsHeld"/> (see <see cref="SuitsHeld"/>).</summary>
    public static bool IsLegal(CardValue card, int suitsHeld, IReadOnlyList<Move> trick, int hakamDuty) =>
        Allows(Demand(suitsHeld, trick, hakamDuty), card);

    /// <summary>What a hand holds, as the rules ask it: bit s for a card of suit s (1 to 4), and <see cref="NotJoker"/>
    /// for a card that is not a joker.</summary>
    public static int SuitsHeld(IReadOnlyList<CardValue> hand)
    {
        int held = 0;
        for (int i = 0; i < hand.Count; i++) held |= SuitBits(hand[i]);
        return held;
    }

    /// <summary>The bits of <see cref="SuitsHeld"/> a card sets.</summary>
    public static int SuitBits(CardValue card) => card.isJoker() ? 0 : NotJoker | (card.Suit is >= 1 and <= 4 ? 1 << card.Suit : 0);

    public const int NotJoker = 1;

    private static int Demand(IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty) => Demand(SuitsHeld(hand), trick, hakamDuty);

    private static int Demand(int suitsHeld, IReadOnlyList<Move> trick, int hakamDuty)
    {
        if (trick.Count == 0) return (suitsHeld & NotJoker) != 0 ? AnyButJoker : AnyCard;
        int led = trick[0].CV.Suit;
        if (HoldsSuit(suitsHeld, led)) return led;
        if (led != 0 && HoldsSuit(suitsHeld, hakamDuty)) return hakamDuty;
        return AnyCard;
    }

    /// <summary>True when <paramref name="suitsHeld"/> has a card of suit 1 to 4.</summary>
    public static bool HoldsSuit(int suitsHeld, int suit) => suit is >= 1 and <= 4 && (suitsHeld & (1 << suit)) != 0;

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
