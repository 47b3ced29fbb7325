using System.Collections;
using Tolvane.Rules;

namespace Tolvane.Table;

/// <summary>The rules that judge the trick in progress: Pranko, pick-up, winner, jokers under the trump, round end.</summary>
public sealed partial class BoardManager
{
    /// <summary>True when some card of the trick is off the led suit (a joker or an ignored joker counts as off suit).</summary>
    public bool isPranko()
    {
        if (currentTrick.Count == 0) return false;
        int led = currentTrick[0].CV.Suit;
        return currentTrick.Exists(move => move.CV.Suit != led);
    }

    /// <summary>The seat holding the highest card of the led suit picks the trick up; the breaking card's suit
    /// becomes <see cref="prankoSuit"/> and is no longer recorded as missing from the picker.</summary>
    public int getPrankoPlayer()
    {
        prankoSuit = currentTrick[^1].CV.Suit;
        int picker = TrickRules.PrankoPicker(currentTrick).playerID;
        removeInfo(prankoSuit, picker);
        return picker;
    }

    /// <summary>Forgets that seat <paramref name="playerID"/> lacks <paramref name="suit"/>.</summary>
    public void removeInfo(int suit, int playerID) => BotHelper.instance?.RemoveVoid(suit, playerID);

    /// <summary>The seat that wins a trick judged normally; clears <see cref="prankoSuit"/>.</summary>
    public int getTrickWinner()
    {
        prankoSuit = 0;
        return GetMaxTrickMove().playerID;
    }

    /// <summary>The move that wins the trick so far: the last joker played, else the highest trump, else the highest
    /// card of the led suit; of two equal cards the later one.</summary>
    public Move GetMaxTrickMove() => TrickRules.Winner(currentTrick, Hakam, Dealer.hasJoker);

    /// <summary>The round is over once more than two seats have emptied their hands.</summary>
    public bool isPrankoTerminal() => winPlayer.Count > 2;

    /// <summary>Turns every joker lying in the trick into an ignored joker (the card views share the records).</summary>
    public void IgnoreJokers()
    {
        if (!Dealer.hasJoker) return;
        foreach (var move in currentTrick)
            if (move.CV.isJoker()) move.CV.Ignore();
    }

    /// <summary>Shows the trump badge for <see cref="Hakam"/> on the next frame.</summary>
    public IEnumerator ShowHakam()
    {
        yield return null;
        HakamManager.instance?.ShowHakam(Hakam);
    }
}
