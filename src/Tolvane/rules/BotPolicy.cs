using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.Rules;

/// <summary>The bots' card choice for one seat's hand: shed high cards while nobody after can break suit,
/// stay below the trick's best card when somebody will, and break suit with the top of the shortest suit.</summary>
public sealed class BotPolicy(IBotView view)
{
    private int playerId => view.Seat;

    /// <summary>The rule's card for the trick in progress, or none when the rule finds nothing.</summary>
    public CardValue? ChooseCard()
    {
        var trick = view.Trick;
        if (trick.Count == 0) return FirstTurn();
        if (trick.Count < view.Seats - 1) return MiddleTurn();
        return LastTurn();
    }

    /// <summary>A legal card to play when the rule found none: the lowest of the led suit, else the top of the
    /// shortest suit held, else the first legal card.</summary>
    public CardValue? FallbackCard()
    {
        var legal = TrickRules.LegalCards(view.Held, view.Trick);
        List<CardValue> LegalOf(int suit) => view.CardsOf(suit).Where(card => legal.Exists(l => ReferenceEquals(l, card))).ToList();
        var trick = view.Trick;
        if (trick.Count > 0 && LegalOf(trick[0].CV.Suit) is { Count: > 0 } led) return led[0];
        var shortest = Enumerable.Range(1, 4).Select(LegalOf).Where(cards => cards.Count > 0).MinBy(cards => cards.Count);
        return shortest?[^1] ?? legal.FirstOrDefault();
    }

    public CardValue? FirstTurn()
    {
        if (view.HandsPlayed == 0 && GetMaxCardOf(4) is CardValue highestSpade) return highestSpade;
        if (view.PrankoSuit != 0 && GetMaxConsecutiveCardOf(view.PrankoSuit) is CardValue run) return run;
        Log.Write("check A & K koe kaptu na hoy to ae utarwanu");
        if (GetAceOrKing() is CardValue aceOrKing) return aceOrKing;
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

    public CardValue? MiddleTurn()
    {
        int led = view.Trick[0].CV.Suit;
        var best = TrickRules.Winner(view.Trick, view.Hakam, view.Jokers);
        if (!hasThisSuitCard(led)) return BreakSuit();
        Log.Write("check A & K koe kaptu na hoy to ae utarwanu");
        if (GetAceOrKingof(led) is CardValue aceOrKing) return aceOrKing;
        if (PlayersHasThisSuit(led))
        {
            Log.Write(" Aa suit ma koe kaptu nathi etale maxCard");
            return GetMaxCardOf(led);
        }
        Log.Write("Koe Kape che etale tena thi nanu card");
        return GetMinCardThan(best.CV.Suit == led ? best.CV : TrickRules.PrankoPicker(view.Trick).CV);
    }

    public CardValue? LastTurn()
    {
        int suit = view.Trick[0].CV.Suit;
        if (!hasThisSuitCard(suit)) return BreakSuit();
        Log.Write(" Apdi pase aa color nu card 6 ");
        return GetMaxCardOf(suit);
    }

    /// <summary>Void in the led suit: throw the top of the shortest suit.</summary>
    private CardValue? BreakSuit()
    {
        Log.Write(" Khali Karwanu bhare panu nakho ");
        return GetMaxCardOf(GetMinCardWithDarsekSuit());
    }

    // ---------- queries ----------

    public bool hasThisSuitCard(int suit) => view.CardsOf(suit).Count > 0;

    /// <summary>Whether the real hand of seat pId holds the suit.</summary>
    public bool hasThisSuitCard(int suit, int pId) => view.Holds(suit, pId);

    public CardValue? GetMaxCardOf(int suit)
    {
        var cards = view.CardsOf(suit);
        if (cards.Count > 0) return cards[^1];
        Log.Write("Trying To Choose Card Of Suit Than Does Not Exist : " + suit);
        return null;
    }

    /// <summary>The top of the run of consecutive ranks that begins at the lowest card of the suit.</summary>
    public CardValue? GetMaxConsecutiveCardOf(int suit)
    {
        var cards = view.CardsOf(suit);
        if (cards.Count == 0) return null;
        var top = cards[0];
        foreach (var card in cards.Skip(1))
            if (card.Rank == top.Rank + 1) top = card;
        return top;
    }

    /// <summary>The king, else the ace, of a suit no seat still to play is known to lack.</summary>
    public CardValue? GetAceOrKingof(int suit)
    {
        if (!hasThisSuitCard(suit) || !PlayersHasThisSuit(suit)) return null;
        return view.CardsOf(suit).FirstOrDefault(card => card.Rank is 13 or 14);
    }

    public CardValue? GetAceOrKing()
    {
        for (int suit = 1; suit <= 4; suit++)
            if (GetAceOrKingof(suit) is CardValue card) return card;
        return null;
    }

    /// <summary>The highest card of cv's suit ranked below cv; else the lowest of that suit.</summary>
    public CardValue? GetMinCardThan(CardValue cv)
    {
        var cards = view.CardsOf(cv.Suit);
        CardValue? below = null;
        foreach (var card in cards)
        {
            if (card.Rank >= cv.Rank) return below ?? card;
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
            int count = view.CardsOf(suit).Count;
            if (count is >= 1 and <= 13 && count < fewest) (shortest, fewest) = (suit, count);
        }
        return shortest;
    }

    /// <summary>The seats after pid up to, not including, the trick's recorded leader, in play order.</summary>
    public List<int> GetRemainingPlayerIds(int pid)
    {
        var seats = new List<int>();
        int n = view.Seats;
        for (int next = NextSeat(pid, n); next != view.Leader && seats.Count < n - 1; next = NextSeat(next, n))
            seats.Add(next);
        return seats;
    }

    /// <summary>True when no seat still to play is known to lack the suit.</summary>
    public bool PlayersHasThisSuit(int suit)
    {
        foreach (int pId in GetRemainingPlayerIds(playerId))
        {
            if (!view.KnownVoid(suit, pId)) continue;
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

    private static int NextSeat(int seat, int seats) => seat % seats + 1;
}
