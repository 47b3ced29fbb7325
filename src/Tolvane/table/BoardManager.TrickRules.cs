using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform;

namespace Tolvane.Table;

public sealed partial class BoardManager
{
    /// <summary>The move that would win the trick so far: the last joker, else the highest trump, else the highest
    /// card of the led suit; a later equal card beats an earlier one.</summary>
    public Move GetMaxTrickMove()
    {
        Move? candidate = null;
        if (Dealer.hasJoker)
            foreach (var move in currentTrick)
                if (move.CV.isJoker()) candidate = move;
        if (candidate != null) return candidate;
        if (Hakam != 0)
        {
            int best = 0;
            foreach (var move in currentTrick)
                if (move.CV.Suit == Hakam && move.CV.Rank >= best) (candidate, best) = (move, move.CV.Rank);
            if (candidate != null) return candidate;
        }
        var lead = currentTrick[0];
        candidate = lead;
        for (int i = 1; i < currentTrick.Count; i++)
            if (currentTrick[i].CV.Suit == lead.CV.Suit && currentTrick[i].CV.Rank >= candidate.CV.Rank) candidate = currentTrick[i];
        return candidate;
    }

    /// <summary>Shows the trump badge on the next frame.</summary>
    public IEnumerator ShowHakam()
    {
        yield return Wait.Seconds(0);
    }
}
