using Tolvane.Cards;

namespace Tolvane.Rules;

/// <summary>Why a card cannot be played now: not the seat's turn, a card it does not hold, or by the rule that greys it.</summary>
public enum RefusalReason { NotYourTurn, FollowSuit, JokerCannotLead, PlayHakam, NotHeld }

/// <summary>The reason a card of a hand cannot be played now, by the rule that greys it.</summary>
public static class PlayRefusal
{
    /// <param name="card">the card asked about, one of <paramref name="hand"/></param>
    /// <param name="hand">the whole hand</param>
    /// <param name="trick">the trick so far, in playing order</param>
    /// <param name="hakamDuty">the Hakam suit this turn must play when held, 0 when none</param>
    /// <param name="onTurn">the seat is on turn and has not played yet</param>
    /// <returns>null when the card may be played; otherwise the reason it may not</returns>
    public static RefusalReason? Reason(CardValue card, IReadOnlyList<CardValue> hand, IReadOnlyList<Move> trick, int hakamDuty, bool onTurn)
    {
        if (!onTurn) return RefusalReason.NotYourTurn;
        if (TrickRules.IsLegal(card, hand, trick, hakamDuty)) return null;
        if (trick.Count == 0) return RefusalReason.JokerCannotLead;
        return TrickRules.Holds(hand, trick[0].CV.Suit) ? RefusalReason.FollowSuit : RefusalReason.PlayHakam;
    }
}
