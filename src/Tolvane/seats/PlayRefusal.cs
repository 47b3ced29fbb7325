using Tolvane.Cards;

namespace Tolvane.Seats;

/// <summary>Why a tap on a card of the human's hand would not play it.</summary>
public enum RefusalReason { NotYourTurn, FollowSuit, JokerCannotLead, PlayHakam }

/// <summary>The reason a card of the human's hand cannot be played now, by the same rules that grey it.</summary>
public static class PlayRefusal
{
    /// <param name="card">the card asked about</param>
    /// <param name="hand">the whole hand, the card included</param>
    /// <param name="trick">the cards of the trick so far, in playing order</param>
    /// <param name="hakam">the trump suit, 0 while unknown</param>
    /// <param name="hakamDemanded">the human's void turned the hidden card up in this turn while the hand held its suit</param>
    /// <param name="onTurn">the human is on turn and has not played yet</param>
    /// <returns>null when the card may be played; otherwise the reason it may not</returns>
    public static RefusalReason? Reason(CardValue card, IReadOnlyList<CardValue> hand, IReadOnlyList<CardValue> trick, int hakam, bool hakamDemanded, bool onTurn)
    {
        if (!onTurn) return RefusalReason.NotYourTurn;
        if (trick.Count == 0)
            return card.isJoker() && hand.Any(c => !c.isJoker()) ? RefusalReason.JokerCannotLead : null;
        int led = trick[0].Suit;
        if (led == 0 || card.isJoker()) return null;
        if (Holds(hand, led)) return card.Suit == led ? null : RefusalReason.FollowSuit;
        if (hakamDemanded) return card.Suit == hakam ? null : RefusalReason.PlayHakam;
        return null;
    }

    private static bool Holds(IReadOnlyList<CardValue> hand, int suit) => Seat.IsSuit(suit) && hand.Any(c => c.Suit == suit);
}
