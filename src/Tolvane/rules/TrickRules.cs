using Tolvane.Cards;

namespace Tolvane.Rules;

/// <summary>What a trick allows and who takes it: the legal cards of a hand, the winner of a trick judged
/// normally, and the seat that picks up a Pranko.</summary>
public static class TrickRules
{
    /// <summary>The cards of <paramref name="hand"/> that may be played on <paramref name="trick"/>, in hand order.
    /// Leading: any card but a joker (jokers too when nothing else is held). A led joker: anything. Holding the led
    /// suit: that suit or a joker. Void: anything, except that a seat bound to <paramref name="hakamDuty"/> (the turn
    /// that turned the Hakam up) plays that suit or a joker when it holds the suit.</summary>
    public static List<CardValue> LegalCards(IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty = 0)
    {
        if (trick.Count == 0)
        {
            var plain = hand.Where(card => !card.isJoker()).ToList();
            return plain.Count > 0 ? plain : [.. hand];
        }
        int led = trick[0].CV.Suit;
        if (led != 0 && Holds(hand, led)) return OfSuitOrJoker(hand, led);
        if (led != 0 && hakamDuty != 0 && Holds(hand, hakamDuty)) return OfSuitOrJoker(hand, hakamDuty);
        return [.. hand];
    }

    /// <summary>True when a card of suit 1 to 4 is held.</summary>
    public static bool Holds(IEnumerable<CardValue> hand, int suit) => suit is >= 1 and <= 4 && hand.Any(card => card.Suit == suit);

    /// <summary>The move that wins the trick so far: the last joker played (when jokers are in the game), else the
    /// highest Hakam, else the highest card of the led suit; of two equal cards the later one.</summary>
    public static Move Winner(IReadOnlyList<Move> trick, int hakam, bool jokers) =>
        (jokers ? trick.LastOrDefault(move => move.CV.isJoker()) : null) ?? (hakam != 0 ? HighestOf(trick, hakam) : null) ?? PrankoPicker(trick);

    /// <summary>The move that picks up a Pranko: the highest card of the led suit, the later of two equal ones.</summary>
    public static Move PrankoPicker(IReadOnlyList<Move> trick) => HighestOf(trick, trick[0].CV.Suit)!;

    private static Move? HighestOf(IReadOnlyList<Move> trick, int suit)
    {
        Move? best = null;
        foreach (var move in trick)
            if (move.CV.Suit == suit && (best == null || move.CV.Rank >= best.CV.Rank)) best = move;
        return best;
    }

    private static List<CardValue> OfSuitOrJoker(IReadOnlyList<CardValue> hand, int suit) =>
        hand.Where(card => card.isJoker() || card.Suit == suit).ToList();
}
