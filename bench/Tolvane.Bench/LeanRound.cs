using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Rules;

namespace Tolvane.Bench;

/// <summary>The anchor for a headless round: the deal, the bots' policy at every seat, the trick rules, Pranko
/// pick-ups and seats going out, on plain arrays kept from round to round; no model, no record, no position.</summary>
internal sealed class LeanRound : IBotView
{
    private readonly int seats;
    private readonly int decks;
    private readonly List<CardValue>[][] hands;
    private readonly bool[,] voids;
    private readonly List<Move> trick = [];
    private readonly List<CardValue> held = [];
    private readonly bool[] outSeats;
    private int seat, leader, handsPlayed, prankoSuit, seatsOut;

    public LeanRound(int decks)
    {
        this.decks = decks;
        seats = Tolvane.Round.TheDeal.SeatsFor(decks);
        hands = new List<CardValue>[seats + 1][];
        for (int s = 1; s <= seats; s++) hands[s] = [[], [], [], [], []];
        voids = new bool[seats + 1, 5];
        outSeats = new bool[seats + 1];
    }

    /// <summary>Plays a round to the third seat out (or a trick limit); the number of cards played.</summary>
    public int Play(GameRandom random)
    {
        Deal(random);
        int plays = 0;
        for (int tricks = 0; seatsOut <= 2 && tricks < 400; tricks++)
        {
            trick.Clear();
            int active = seats - seatsOut;
            for (int i = 0; i < active; i++)
            {
                if (i > 0 && handsPlayed > 0 && IsPranko() || outSeats[seat]) break;
                PlayOne();
                plays++;
                do seat = seat % seats + 1; while (seatsOut < seats && outSeats[seat]);
            }
            if (trick.Count == 0) break;
            int taker = handsPlayed > 0 && IsPranko() ? TrickRules.PrankoPicker(trick).playerID : TrickRules.Winner(trick, 0, false).playerID;
            if (handsPlayed > 0 && IsPranko())
            {
                prankoSuit = trick[^1].CV.Suit;
                foreach (var move in trick) Give(taker, move.CV);
            }
            else
            {
                prankoSuit = 0;
                handsPlayed++;
            }
            seat = leader = taker;
        }
        return plays;
    }

    private void Deal(GameRandom random)
    {
        for (int s = 1; s <= seats; s++) foreach (var list in hands[s]) list.Clear();
        Array.Clear(voids);
        Array.Clear(outSeats);
        seatsOut = handsPlayed = prankoSuit = 0;
        var deck = new Deck(decks, decks > 1, random);
        seat = leader = 1;
        for (int s = 1; deck.getDeckCount() > 0; s = s % seats + 1)
        {
            var card = deck.dealCardValue();
            if (card.IsAceOfSpades) seat = s;
            hands[s][card.Suit].Add(card);
        }
        for (int s = 1; s <= seats; s++) foreach (var list in hands[s]) list.Sort();
    }

    private void PlayOne()
    {
        if (trick.Count > 0 && hands[seat][Math.Max(0, trick[0].CV.Suit)].Count == 0) voids[seat, Math.Max(0, trick[0].CV.Suit)] = true;
        var policy = new BotPolicy(this);
        var card = policy.ChooseCard() ?? policy.FallbackCard()!;
        hands[seat][card.Suit].Remove(card);
        trick.Add(new Move(card, seat));
        if (hands[seat].All(list => list.Count == 0))
        {
            outSeats[seat] = true;
            seatsOut++;
        }
    }

    private void Give(int to, CardValue card)
    {
        var list = hands[to][card.Suit];
        int at = list.BinarySearch(card);
        list.Insert(at < 0 ? ~at : at, card);
        if (outSeats[to])
        {
            outSeats[to] = false;
            seatsOut--;
        }
    }

    private bool IsPranko()
    {
        int led = trick[0].CV.Suit;
        foreach (var move in trick) if (move.CV.Suit != led) return true;
        return false;
    }

    public int Seat => seat;
    public IReadOnlyList<CardValue> CardsOf(int suit) => suit is >= 0 and <= 4 ? hands[seat][suit] : [];

    public IReadOnlyList<CardValue> Held
    {
        get
        {
            held.Clear();
            foreach (var list in hands[seat]) held.AddRange(list);
            return held;
        }
    }

    public IReadOnlyList<Move> Trick => trick;
    public int Seats => seats;
    public int HandsPlayed => handsPlayed;
    public int PrankoSuit => prankoSuit;
    public int Hakam => 0;
    public bool Jokers => false;
    public int Leader => leader;
    public bool KnownVoid(int suit, int other) => suit is >= 0 and <= 4 && voids[other, suit];
    public bool Holds(int suit, int other) => suit is >= 0 and <= 4 && hands[other][suit].Count > 0;
}
