using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;
using Tolvane.Rules;

namespace Tolvane.Bench;

/// <summary>The anchor for a headless round: a Katte Classic round without jokers played to the same end by the same
/// rules as the real one (the deal round the table from the dealer, the bots' policy at every seat, the trick rules,
/// Pranko pick-ups, the card given back to a winner out, seats going out and back, the round over once three seats are
/// out or, at a trick's end, the human is, as the round is then settled), on plain arrays kept from round to round; no model, no record, no position, no stalemate watch.</summary>
internal sealed class LeanRound : IBotView
{
    private readonly int seats;
    private readonly int decks;
    private readonly List<CardValue>[][] hands;
    private readonly bool[,] voids;
    private readonly List<Move> trick = [];
    private readonly List<CardValue> held = [];
    private readonly int[] counts;
    private readonly bool[] outSeats;
    private readonly BotPolicy policy;
    private int seat, leader, handsPlayed, prankoSuit, seatsOut;

    public LeanRound(int decks)
    {
        this.decks = decks;
        seats = TheDeal.SeatsFor(decks);
        hands = new List<CardValue>[seats + 1][];
        for (int s = 1; s <= seats; s++) hands[s] = [[], [], [], [], []];
        voids = new bool[seats + 1, 5];
        counts = new int[seats + 1];
        outSeats = new bool[seats + 1];
        policy = new BotPolicy(this);
    }

    /// <summary>A sum over the cards played, in order, of the seat and the card: equal for two rounds that played alike.</summary>
    public long Plays { get; private set; }

    /// <summary>Deals and plays a round to its end; the number of cards played.</summary>
    public int Play(GameRandom random, int dealer)
    {
        Deal(random, dealer);
        int plays = 0;
        while (seatsOut <= 2)
        {
            trick.Clear();
            int active = seats - seatsOut;
            for (int turn = 0; turn < active; turn++)
            {
                if (turn > 0 && handsPlayed > 0 && IsPranko()) break;
                PlayOne();
                plays++;
                PassTurn();
            }
            if (handsPlayed > 0 && IsPranko()) PickUp();
            else Judge(random);
            if (outSeats[seats]) break;
        }
        return plays;
    }

    private void Deal(GameRandom random, int dealer)
    {
        for (int s = 1; s <= seats; s++) foreach (var list in hands[s]) list.Clear();
        Array.Clear(voids);
        Array.Clear(outSeats);
        Array.Clear(counts);
        seatsOut = handsPlayed = prankoSuit = 0;
        Plays = 0;
        var deck = new Deck(decks, false, random);
        int highestSpade = 0;
        for (int k = 0; k < deck.cardValuesList.Count / seats; k++)
            for (int i = 0, s = dealer; i < seats; i++, s = s % seats + 1)
            {
                var card = deck.cardValuesList[k * seats + i];
                hands[s][card.Suit].Add(card);
                counts[s]++;
                if (card.Suit == 4 && card.Rank >= highestSpade) (highestSpade, seat) = (card.Rank, s);
            }
        if (highestSpade == 0) seat = dealer % seats + 1;
        leader = dealer;
        for (int s = 1; s <= seats; s++) foreach (var list in hands[s]) list.Sort();
    }

    private void PlayOne()
    {
        if (trick.Count > 0 && hands[seat][trick[0].CV.Suit].Count == 0) voids[seat, trick[0].CV.Suit] = true;
        var card = policy.ChooseCard() ?? policy.FallbackCard()!;
        var list = hands[seat][card.Suit];
        list.RemoveAt(list.IndexOf(card));
        trick.Add(new Move(card, seat));
        Plays = Plays * 31 + seat * 64 + card.Suit * 16 + card.Rank;
        if (--counts[seat] == 0) SetOut(seat, true);
    }

    /// <summary>The next seat still holding cards; where it is when none is.</summary>
    private void PassTurn()
    {
        int next = seat % seats + 1;
        for (int tries = 0; tries < seats && outSeats[next]; tries++) next = next % seats + 1;
        if (!outSeats[next]) seat = next;
    }

    private void PickUp()
    {
        prankoSuit = trick[^1].CV.Suit;
        int picker = TrickRules.PrankoPicker(trick).playerID;
        voids[picker, prankoSuit] = false;
        seat = leader = picker;
        SetOut(picker, false);
        foreach (var move in trick) Give(picker, move.CV);
    }

    /// <summary>The winner leads next; a winner out, while at most two seats are, is given one card of the trick back.</summary>
    private void Judge(GameRandom random)
    {
        prankoSuit = 0;
        int winner = TrickRules.Winner(trick, 0, false).playerID;
        seat = leader = winner;
        handsPlayed++;
        if (outSeats[winner] && seatsOut <= 2)
        {
            Give(winner, trick[random.Range(0, trick.Count)].CV);
            SetOut(winner, false);
        }
    }

    private void Give(int to, CardValue card)
    {
        var list = hands[to][card.Suit];
        int at = list.BinarySearch(card);
        list.Insert(at < 0 ? ~at : at, card);
        counts[to]++;
    }

    private void SetOut(int s, bool isOut)
    {
        if (outSeats[s] == isOut) return;
        outSeats[s] = isOut;
        seatsOut += isOut ? 1 : -1;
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
            // One buffer serves every call, so a list handed out earlier changes on the next read.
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
