using Tolvane.Cards;

namespace Tolvane.Rules;

/// <summary>Why a card cannot be played now: not the seat's turn, a card it does not hold, or by the rule that greys it.</summary>
public enum RefusalReason { NotYourTurn, FollowSuit, JokerCannotLead, PlayHakam, NotHeld }

/// <summary>The reason a card of a hand cannot be played now, by the rule that greys it.</summary>
public static class PlayRefusal
{
    /// <param name="card">the card asked about, one of the hand</param>
    /// <param name="suitsHeld">the suits the whole hand holds, as <see cref="TrickRules.SuitsHeld"/> gives them</param>
    /// <param name="trick">the trick so far, in playing order</param>
    /// <param name="hakamDuty">the Hakam suit this turn must play when held, 0 when none</param>
    /// <returns>null when the card may be played; otherwise the reason it may not</returns>
    public static RefusalReason? Reason(CardValue card, int suitsHeld, IReadOnlyList<Move> trick, int hakamDuty)
    {
        if (TrickRules.IsLegal(card, suitsHeld, trick, hakamDuty)) return null;
        if (trick.Count == 0) return RefusalReason.JokerCannotLead;
        return TrickRules.HoldsSuit(suitsHeld, trick[0].CV.Suit) ? RefusalReason.FollowSuit : RefusalReason.PlayHakam;
    }
}
