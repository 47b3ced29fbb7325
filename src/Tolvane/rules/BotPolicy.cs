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
        var held = view.Held;
        if (legal.Length < held.Count) legal = new CardValue[held.Count * 2];
        int count = TrickRules.LegalCards(held, view.Trick, 0, legal);
        var trick = view.Trick;
        if (trick.Count > 0 && LegalOf(trick[0].CV.Suit, count) is (> 0, CardValue lowest, _)) return lowest;
        CardValue? top = null;
        int fewest = int.MaxValue;
        for (int suit = 1; suit <= 4; suit++)
            if (LegalOf(suit, count) is ( > 0 and var n, _, CardValue last) && n < fewest) (fewest, top) = (n, last);
        return top ?? (count > 0 ? legal[0] : null);
    }

    /// <summary>How many of the suit's cards (lowest first) are among the first <paramref name="count"/> legal ones, the
    /// first of them and the last.</summary>
    private (int Count, CardValue? First, CardValue? Last) LegalOf(int suit, int count)
    {
        var cards = view.CardsOf(suit);
        (int n, CardValue? first, CardValue? last) = (0, null, null);
        for (int i = 0; i < cards.Count; i++)
        {
            if (System.Array.IndexOf(legal, cards[i], 0, count) < 0) continue;
            (n, first, last) = (n + 1, first ?? cards[i], cards[i]);
        }
        return (n, first, last);
    }

    /// <summary>Kept from choice to choice, so a choice allocates nothing.</summary>
    private CardValue[] legal = [];

    public CardValue? FirstTurn()
    {
        if (view.HandsPlayed == 0 && GetMaxCardOf(4) is CardValue highestSpade) return highestSpade;
        if (view.PrankoSuit != 0 && GetMaxConsecutiveCardOf(view.PrankoSuit) is CardValue run) return run;
        Log.Trace("lead: try an ace or king no one can trump");
        if (GetAceOrKing() is CardValue aceOrKing) return aceOrKing;
        Log.Trace("lead: try the shortest suit");
        int shortest = GetMinCardWithDarsekSuit();
        // No suit of 1 to 13 cards (every suit held runs longer, with four decks) is no suit: its "cards" would be
        // the jokers, which cannot lead, so the rule finds nothing and the fallback leads.
        if (shortest != 0 && PlayersHasThisSuit(shortest)) return GetMaxCardOf(shortest);
        int best = GetBestSuit(shortest);
        if (Log.Tracing) Log.Trace("lead: suit every later seat holds " + best);
        if (best != 0) return GetMaxCardOf(best);
        shortest = GetMinCardWithDarsekSuit();
        if (Log.Tracing) Log.Trace("lead: run of shortest suit " + shortest);
        return shortest == 0 ? null : GetMaxConsecutiveCardOf(shortest);
    }

    public CardValue? MiddleTurn()
    {
        int led = view.Trick[0].CV.Suit;
        var best = TrickRules.Winner(view.Trick, view.Hakam, view.Jokers);
        if (!hasThisSuitCard(led)) return BreakSuit();
        Log.Trace("follow: try an ace or king no one can trump");
        if (GetAceOrKingof(led) is CardValue aceOrKing) return aceOrKing;
        if (PlayersHasThisSuit(led))
        {
            Log.Trace("follow: no one can trump, play high");
            return GetMaxCardOf(led);
        }
        Log.Trace("follow: someone can trump, play under");
        return GetMinCardThan(best.CV.Suit == led ? best.CV : TrickRules.PrankoPicker(view.Trick).CV);
    }

    public CardValue? LastTurn()
    {
        int suit = view.Trick[0].CV.Suit;
        if (!hasThisSuitCard(suit)) return BreakSuit();
        Log.Trace("last: following suit, play high");
        return GetMaxCardOf(suit);
    }

    /// <summary>Void in the led suit: throw the top of the shortest suit.</summary>
    private CardValue? BreakSuit()
    {
        Log.Trace("void: throw the top of the shortest suit");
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
        if (Log.Tracing) Log.Trace("no card of suit " + suit);
        return null;
    }

    /// <summary>The top of the run of consecutive ranks that begins at the lowest card of the suit.</summary>
    public CardValue? GetMaxConsecutiveCardOf(int suit)
    {
        var cards = view.CardsOf(suit);
        if (cards.Count == 0) return null;
        var top = cards[0];
        for (int i = 1; i < cards.Count; i++)
            if (cards[i].Rank == top.Rank + 1) top = cards[i];
        return top;
    }

    /// <summary>The king, else the ace, of a suit no seat still to play is known to lack.</summary>
    public CardValue? GetAceOrKingof(int suit)
    {
        if (!hasThisSuitCard(suit) || !PlayersHasThisSuit(suit)) return null;
        var cards = view.CardsOf(suit);
        for (int i = 0; i < cards.Count; i++)
            if (cards[i].Rank is 13 or 14) return cards[i];
        return null;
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
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i].Rank >= cv.Rank) return below ?? cards[i];
            below = cards[i];
        }
        if (below != null && Log.Tracing)
            Log.Trace("no card under " + cv.Rank + " of suit " + cv.Suit + ", playing the highest");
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
        for (var after = new SeatsAfter(view, pid); after.Next(out int seat);) seats.Add(seat);
        return seats;
    }

    /// <summary>True when no seat still to play is known to lack the suit.</summary>
    public bool PlayersHasThisSuit(int suit)
    {
        for (var after = new SeatsAfter(view, playerId); after.Next(out int pId);)
        {
            if (!view.KnownVoid(suit, pId)) continue;
            if (Log.Tracing) Log.Trace("seat " + pId + " can trump suit " + suit);
            return false;
        }
        return true;
    }

    /// <summary>The first suit other than checkedSuit that this seat and every seat still to play really hold; 0 when none.</summary>
    public int GetBestSuit(int checkedSuit)
    {
        for (int suit = 1; suit <= 4; suit++)
            if (suit != checkedSuit && hasThisSuitCard(suit) && AllAfterHold(suit)) return suit;
        return 0;
    }

    private bool AllAfterHold(int suit)
    {
        for (var after = new SeatsAfter(view, playerId); after.Next(out int pId);)
            if (!hasThisSuitCard(suit, pId)) return false;
        return true;
    }

    /// <summary>Walks the seats after a seat up to, not including, the trick's recorded leader, in play order.</summary>
    private struct SeatsAfter(IBotView view, int from)
    {
        private int seat = from, walked;

        public bool Next(out int next)
        {
            next = NextSeat(seat, view.Seats);
            if (next == view.Leader || walked >= view.Seats - 1) return false;
            (seat, walked) = (next, walked + 1);
            return true;
        }
    }

    private static int NextSeat(int seat, int seats) => seat % seats + 1;
}
