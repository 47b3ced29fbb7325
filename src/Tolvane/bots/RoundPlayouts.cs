using System.Runtime.InteropServices;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;
using Tolvane.Rules;

namespace Tolvane.Bots;

/// <summary>The round at a seat's decision, as its search plays it on: the card counts the table shows, the face-down
/// card, and playouts on copies of the round object whose other hands (and hidden card) are those of a drawn deal.</summary>
public sealed class RoundPlayouts(RoundModel round, int decks) : IPlayouts
{
    public IReadOnlyList<CardValue> Composition { get; } = Deck.Build(decks, round.Jokers);

    public RoundRules Rules => round.Rules;

    public int? Hider => round.HiddenCard != null && !round.HiddenRevealed ? round.hideCardPlayer : null;

    public int Held(int seat) => round.HandOf(seat).Count;

    public IReadOnlyList<Move> Trick => round.currentTrick;
    public int Leader => round.Leader;
    public int HandsPlayed => round.handsPlayed;
    public int PrankoSuit => round.prankoSuit;
    public int Hakam => round.Hakam;
    public bool Jokers => round.Jokers;

    public PlayoutOutcome PlayOut(Deal deal, int seat, int ownIndex, GameRandom random)
    {
        var copy = CopyHolding(deal, seat);
        var own = round.HandOf(seat).Held[ownIndex];
        var watch = new FirstTaking(seat);
        copy.Listener = watch;
        copy.Play(seat, copy.HandOf(seat).Find(own.Suit, own.Rank) ?? own);
        copy.PlayToEnd(random, watch.PlaceSettled);
        copy.CompleteOrder();
        return new PlayoutOutcome(PlaceOf(copy, seat), watch.Taker, watch.PickedUp);
    }

    /// <summary>A copy of the round whose other hands (and hidden card) are those of <paramref name="deal"/>, knowing
    /// only what the table showed <paramref name="seat"/>.</summary>
    public RoundModel CopyHolding(Deal deal, int seat)
    {
        var copy = round.Clone();
        for (int other = 1; other <= copy.Seats; other++)
            if (other != seat) copy.SetHand(other, JokersOfItsOwn(deal.HandOf(other)));
        if (deal.Hidden is CardValue hidden && Hider is int hider && hider != seat) copy.SetHiddenCard(hidden.Suit <= 0 ? new(hidden.Suit, hidden.Rank) : hidden);
        copy.KeepWhatTheTableShowed(deal.ShownVoids, seat);
        return copy;
    }

    private readonly List<CardValue> hand = [];

    /// <summary>The deal's cards, each joker a record of this playout's own, so a joker spent in one playout is not
    /// spent in the next on the same deal.</summary>
    private ReadOnlySpan<CardValue> JokersOfItsOwn(List<CardValue> cards)
    {
        hand.Clear();
        foreach (var card in cards) hand.Add(card.Suit <= 0 ? new CardValue(card.Suit, card.Rank) : card);
        return CollectionsMarshal.AsSpan(hand);
    }

    public static int PlaceOf(RoundModel round, int seat)
    {
        for (int place = 0; place < round.winPlayer.Count; place++)
            if (round.winPlayer[place] == seat) return place;
        return round.Seats - 1;
    }

    /// <summary>Hears who takes the trick the deciding card went into, and when the deciding seat's place is settled.</summary>
    private sealed class FirstTaking(int seat) : IRoundListener
    {
        public int Taker { get; private set; }
        public bool PickedUp { get; private set; }

        /// <summary>The round is settled, or the seat is out with no trick on the table to bring any seat back and no
        /// seat out while its hidden card still lies face down.</summary>
        public bool PlaceSettled(RoundModel m) =>
            m.gameOver || (m.currentTrick.Count == 0 && m.winPlayer.Contains(seat)
                && (m.HiddenCard == null || m.HiddenRevealed || !m.winPlayer.Contains(m.hideCardPlayer)));

        public void Pranko(int picker, int prankoSuit) => Took(picker, pickUp: true);
        public void TrickJudged(int winner, CardValue? returned, int? to) => Took(winner, pickUp: false);

        private void Took(int taker, bool pickUp)
        {
            if (Taker != 0) return;
            Taker = taker;
            PickedUp = pickUp;
        }

        public void Hidden(int seat, CardValue card) { }
        public void Played(int seat, CardValue card) { }
        public void Out(int seat) { }
        public void Back(int seat) { }
        public void Revealed(int seat, int hakam) { }
        public void Stalemate() { }
    }
}
