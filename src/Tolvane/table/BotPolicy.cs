using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Rules;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>The bots' card choice for one seat's hand: shed high cards while nobody after can break suit,
/// stay below the trick's best card when somebody will, and break suit with the top of the shortest suit.</summary>
public sealed class BotPolicy(Seat seat)
{
    private static BoardManager Board => BoardManager.instance!;
    private static BotHelper Helper => BotHelper.instance!;
    private int playerId => seat.playerId;

    /// <summary>The rule's card for the trick in progress, or none when the rule finds nothing.</summary>
    public Card? ChooseCard()
    {
        var trick = Board.currentTrick;
        if (trick.Count == 0) return FirstTurn();
        if (trick.Count < Board.N - 1) return MiddleTurn();
        return LastTurn();
    }

    /// <summary>A legal card to play when the rule found none: the lowest of the led suit, else the top of the
    /// shortest suit held, else the first legal card.</summary>
    public Card? FallbackCard()
    {
        var legal = seat.PlayableCards();
        List<Card> LegalOf(int suit) => seat.CardsOf(suit).Where(legal.Contains).ToList();
        var trick = Board.currentTrick;
        if (trick.Count > 0 && LegalOf(trick[0].CV.Suit) is { Count: > 0 } led) return led[0];
        var shortest = Enumerable.Range(1, 4).Select(LegalOf).Where(cards => cards.Count > 0).MinBy(cards => cards.Count);
        return shortest?[^1] ?? legal.FirstOrDefault();
    }

    public Card? FirstTurn()
    {
        if (Board.handsPlayed == 0 && GetMaxCardOf(4) is Card highestSpade) return highestSpade;
        if (Board.prankoSuit != 0 && GetMaxConsecutiveCardOf(Board.prankoSuit) is Card run) return run;
        Log.Write("check A & K koe kaptu na hoy to ae utarwanu");
        if (GetAceOrKing() is Card aceOrKing) return aceOrKing;
        Log.Write("ocha ma ocha card khali karvana hoy tevi suit");
        int shortest = GetMinCardWithDarsekSuit();
        if (PlayersHasThisSuit(shortest)) return GetMaxCardOf(shortest);
        int best = GetBestSuit(shortest);
        Log.Write(" Best Suits found " + best);
        if (best != 0) return GetMaxCardOf(best);
        shortest = GetMinCardWithDarsekSuit();
        Log.Write("Khali karvanu panu :" + shortest);
        return GetMaxConsecutiveCardOf(shortest);
    }

    public Card? MiddleTurn()
    {
        int led = Board.currentTrick[0].CV.Suit;
        var best = Board.GetMaxTrickMove();
        if (!hasThisSuitCard(led)) return BreakSuit(led);
        Log.Write("check A & K koe kaptu na hoy to ae utarwanu");
        if (GetAceOrKingof(led) is Card aceOrKing) return aceOrKing;
        if (PlayersHasThisSuit(led))
        {
            Log.Write(" Aa suit ma koe kaptu nathi etale maxCard");
            return GetMaxCardOf(led);
        }
        Log.Write("Koe Kape che etale tena thi nanu card");
        return GetMinCardThan(best.CV.Suit == led ? best.CV : TrickRules.PrankoPicker(Board.currentTrick).CV);
    }

    public Card? LastTurn()
    {
        int suit = Board.currentTrick[0].CV.Suit;
        if (!hasThisSuitCard(suit)) return BreakSuit(suit);
        Log.Write(" Apdi pase aa color nu card 6 ");
        return GetMaxCardOf(suit);
    }

    /// <summary>Void in the led suit: record it and throw the top of the shortest suit.</summary>
    private Card? BreakSuit(int led)
    {
        seat.addInfo(led);
        Log.Write(" Khali Karwanu bhare panu nakho ");
        return GetMaxCardOf(GetMinCardWithDarsekSuit());
    }

    // ---------- queries ----------

    public bool hasThisSuitCard(int suit) => seat.hasThisSuitCard(suit);

    /// <summary>Whether the real hand of seat pId holds the suit.</summary>
    public static bool hasThisSuitCard(int suit, int pId) => Board.SeatAt(pId).hasThisSuitCard(suit);

    public Card? GetMaxCardOf(int suit)
    {
        var cards = seat.CardsOf(suit);
        if (cards.Count > 0) return cards[^1];
        Log.Write("Trying To Choose Card Of Suit Than Does Not Exist : " + suit);
        return null;
    }

    /// <summary>The top of the run of consecutive ranks that begins at the lowest card of the suit.</summary>
    public Card? GetMaxConsecutiveCardOf(int suit)
    {
        var cards = seat.CardsOf(suit);
        if (cards.Count == 0) return null;
        var top = cards[0];
        foreach (var card in cards.Skip(1))
            if (card.CV.Rank == top.CV.Rank + 1) top = card;
        return top;
    }

    /// <summary>The king, else the ace, of a suit no seat still to play is known to lack.</summary>
    public Card? GetAceOrKingof(int suit)
    {
        if (!hasThisSuitCard(suit) || !PlayersHasThisSuit(suit)) return null;
        return seat.CardsOf(suit).FirstOrDefault(card => card.CV.Rank is 13 or 14);
    }

    public Card? GetAceOrKing()
    {
        for (int suit = 1; suit <= 4; suit++)
            if (GetAceOrKingof(suit) is Card card) return card;
        return null;
    }

    /// <summary>The highest card of cv's suit ranked below cv; else the lowest of that suit.</summary>
    public Card? GetMinCardThan(CardValue cv)
    {
        var cards = seat.CardsOf(cv.Suit);
        Card? below = null;
        foreach (var card in cards)
        {
            if (card.CV.Rank >= cv.Rank) return below ?? card;
            below = card;
        }
        if (below != null)
            Log.Write("No Min Card Found Than " + cv.Rank + " of " + cv.Suit + " So Here is High Card");
        return below;
    }

    /// <summary>The suit (1 to 4) with the fewest cards, counting suits of 1 to 13 cards; the lower suit on a tie; 0 when none.</summary>
    public int GetMinCardWithDarsekSuit()
    {
        int shortest = 0, fewest = int.MaxValue;
        for (int suit = 1; suit <= 4; suit++)
        {
            int count = seat.CardsOf(suit).Count;
            if (count is >= 1 and <= 13 && count < fewest) (shortest, fewest) = (suit, count);
        }
        return shortest;
    }

    /// <summary>The seats after pid up to, not including, the trick's recorded leader, in play order.</summary>
    public static List<int> GetRemainingPlayerIds(int pid)
    {
        var seats = new List<int>();
        int n = Board.N;
        for (int next = MathUtil.getNextPlayerId(pid, n); next != Helper.firstPid && seats.Count < n - 1; next = MathUtil.getNextPlayerId(next, n))
            seats.Add(next);
        return seats;
    }

    /// <summary>True when no seat still to play is known to lack the suit.</summary>
    public bool PlayersHasThisSuit(int suit)
    {
        foreach (int pId in GetRemainingPlayerIds(playerId))
        {
            if (!Helper.isKapeModified(suit, pId)) continue;
            Log.Write("======================> Ae kape che player " + pId + " in Suit " + suit);
            return false;
        }
        return true;
    }

    /// <summary>The first suit other than checkedSuit that this seat and every seat still to play really hold; 0 when none.</summary>
    public int GetBestSuit(int checkedSuit)
    {
        var remaining = GetRemainingPlayerIds(playerId);
        for (int suit = 1; suit <= 4; suit++)
            if (suit != checkedSuit && hasThisSuitCard(suit) && remaining.TrueForAll(pId => hasThisSuitCard(suit, pId)))
                return suit;
        return 0;
    }
}
