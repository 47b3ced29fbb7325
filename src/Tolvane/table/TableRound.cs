using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Rules;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The round's state and its decisions, without a view or a wait: whose turn it is, the trick and its
/// judgement, Pranko pick-ups, the card given back, the seats out and back, the trump, stalemate and the round's end.</summary>
public sealed class TableRound(IRoundListener listener)
{
    private enum Phase { TrickStart, InTrick, AfterTurns }

    public int Seats { get; set; } = 4;
    public bool Jokers { get; set; }

    public int Hakam;
    public int currentTurn;
    public int hideCardPlayer;
    public int handsPlayed;
    public int prankoSuit;
    public List<Move> currentTrick = [];
    public List<int> winPlayer = [];
    public bool gameOver;

    /// <summary>True when the round was stopped because its position kept coming back.</summary>
    public bool stalemate;

    /// <summary>The seat recorded as leading the trick, as the bots read it.</summary>
    public int Leader;

    /// <summary>Entry k − 1 holds the suits seat k has shown it does not hold.</summary>
    public List<int>[] Voids { get; private set; } = [];

    private readonly StalemateWatch stalemateWatch = new();
    private Phase phase;
    private int turnsThisTrick, activeThisTrick;

    public int HumanSeat => Seats;

    public void ClearVoids()
    {
        Voids = new List<int>[Seats];
        for (int i = 0; i < Voids.Length; i++) Voids[i] = [];
    }

    public bool KnownVoid(int suit, int seat) => seat >= 1 && seat <= Voids.Length && Voids[seat - 1].Contains(suit);

    public void AddVoid(int suit, int seat)
    {
        if (seat < 1 || seat > Voids.Length) return;
        if (!Voids[seat - 1].Contains(suit)) Voids[seat - 1].Add(suit);
    }

    public void RemoveVoid(int suit, int seat)
    {
        if (seat >= 1 && seat <= Voids.Length) Voids[seat - 1].Remove(suit);
    }

    public int NextSeat(int seat) => seat % Seats + 1;

    /// <summary>The seat after <paramref name="cTurn"/> that still holds cards; when every seat is out, the turn stays where it was.</summary>
    public int NextTurnAfterWin(int cTurn)
    {
        int candidate = NextSeat(cTurn);
        for (int tries = 0; tries < Seats && winPlayer.Contains(candidate); tries++)
            candidate = NextSeat(candidate);
        if (!winPlayer.Contains(candidate)) currentTurn = candidate;
        return currentTurn;
    }

    /// <summary>Passes the turn after a card: plain next seat while nobody is out, otherwise skipping the seats that are.</summary>
    public void PassTurn() => currentTurn = winPlayer.Count == 0 ? NextSeat(currentTurn) : NextTurnAfterWin(currentTurn);

    /// <summary>What comes next. At the start of a trick the round ends when more than two seats are out or the
    /// position (<paramref name="position"/>, asked only then) has come back too often; inside a trick every seat
    /// still holding cards has a turn, unless a Pranko after the first trick stops it for a pick-up.</summary>
    public RoundBeat NextStep(Func<string> position)
    {
        while (true)
        {
            switch (phase)
            {
                case Phase.TrickStart:
                    if (isPrankoTerminal() || IsStalemate(position())) return RoundBeat.End;
                    activeThisTrick = Seats - winPlayer.Count;
                    turnsThisTrick = 0;
                    phase = Phase.InTrick;
                    break;
                case Phase.InTrick:
                    if (turnsThisTrick < activeThisTrick)
                    {
                        if (turnsThisTrick > 0 && handsPlayed > 0 && isPranko())
                        {
                            phase = Phase.TrickStart;
                            return RoundBeat.PickUp;
                        }
                        turnsThisTrick++;
                        return RoundBeat.Turn;
                    }
                    phase = Phase.AfterTurns;
                    break;
                default:
                    phase = Phase.TrickStart;
                    bool complete = currentTrick.Count == activeThisTrick;
                    if (complete && handsPlayed > 0 && isPranko()) return RoundBeat.PickUp;
                    if (complete) return RoundBeat.Judge;
                    break;
            }
        }
    }

    public void addToTrick(CardValue cv, int seat)
    {
        currentTrick.Add(new Move(cv, seat));
        listener.Played(seat, cv);
    }

    public void addWinPlayer(int seat)
    {
        winPlayer.Add(seat);
        listener.Out(seat);
    }

    public void checkWinPlayer(int seat)
    {
        if (winPlayer.Remove(seat)) listener.Back(seat);
    }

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
        RemoveVoid(prankoSuit, picker);
        return picker;
    }

    /// <summary>The seat that wins a trick judged normally; clears <see cref="prankoSuit"/>.</summary>
    public int getTrickWinner()
    {
        prankoSuit = 0;
        return GetMaxTrickMove().playerID;
    }

    public Move GetMaxTrickMove() => TrickRules.Winner(currentTrick, Hakam, Jokers);

    /// <summary>The round is over once more than two seats have emptied their hands.</summary>
    public bool isPrankoTerminal() => winPlayer.Count > 2;

    /// <summary>A Pranko: the picker leads next and is back in play; the trick's cards are its to take.</summary>
    public int PickUp()
    {
        int p = getPrankoPlayer();
        currentTurn = p;
        Leader = p;
        checkWinPlayer(p);
        listener.Pranko(p, prankoSuit);
        return p;
    }

    /// <summary>A trick every seat followed (or the first trick): its winner leads next.</summary>
    public int Judge()
    {
        int w = getTrickWinner();
        currentTurn = w;
        Leader = w;
        handsPlayed++;
        return w;
    }

    /// <summary>The judged trick's outcome for its winner <paramref name="w"/>: a winner already out, while at most two
    /// seats are, gets one card of the trick, drawn at random, back and is in play again.</summary>
    public CardValue? GiveBack(int w, GameRandom random)
    {
        var returned = winPlayer.Contains(w) && winPlayer.Count <= 2 ? currentTrick[random.Range(0, currentTrick.Count)].CV : null;
        listener.TrickJudged(w, returned, returned == null ? null : w);
        if (returned != null) checkWinPlayer(w);
        return returned;
    }

    /// <summary>The trick leaves the table; after a judged trick (<paramref name="cardsLeft"/>) no earlier position can come back.</summary>
    public void ClearTrick(bool cardsLeft)
    {
        currentTrick.Clear();
        if (cardsLeft) stalemateWatch.CardsLeft();
    }

    public bool HumanOut => winPlayer.Contains(HumanSeat);

    /// <summary>True the first time it is asked: the round is to be settled now.</summary>
    public bool Settle()
    {
        if (gameOver) return false;
        gameOver = true;
        return true;
    }

    /// <summary>The trump card of the hiding seat was turned up as <paramref name="hakam"/> (0 when it hid none).</summary>
    public void Reveal(int hakam)
    {
        if (hakam != 0) Hakam = hakam;
        listener.Revealed(hideCardPlayer, Hakam);
        checkWinPlayer(hideCardPlayer);
    }

    /// <summary>What the start of the human's turn decides, given whether <paramref name="holdsLed"/> the led suit:
    /// void in a led suit (not a led joker), the seat is noted as lacking it and, before any Hakam is known in
    /// <paramref name="hideMode"/>, the hidden card is to be turned up.</summary>
    public HumanTurnStart StartHumanTurn(bool holdsLed, bool hideMode)
    {
        int led = currentTrick.Count > 0 ? currentTrick[0].CV.Suit : 0;
        if (currentTrick.Count == 0 || led == 0) return HumanTurnStart.Free;
        if (holdsLed) return HumanTurnStart.Follows;
        AddVoid(led, HumanSeat);
        if (Hakam != 0) return HumanTurnStart.Void;
        return hideMode ? HumanTurnStart.Reveal : HumanTurnStart.VoidBeforeHakam;
    }

    /// <summary>Turns every joker lying in the trick into an ignored joker (the records are shared with the hands).</summary>
    public void IgnoreJokers()
    {
        if (!Jokers) return;
        foreach (var move in currentTrick)
            if (move.CV.isJoker()) move.CV.Ignore();
    }

    /// <summary>Ranks the seats still holding cards after those out: a single one at once, otherwise the fewest cards
    /// (<paramref name="cardsShown"/> by seat) first, the lower seat on a tie.</summary>
    public void CompleteOrder(Func<int, int> cardsShown)
    {
        var remaining = Scoring.FinishingOrder.StillHolding(winPlayer, Seats);
        var counts = remaining.Select(cardsShown).ToList();
        while (remaining.Count > 0)
        {
            int i = remaining.Count == 1 ? 0 : Scoring.FinishingOrder.NextOut(counts);
            addWinPlayer(remaining[i]);
            remaining.RemoveAt(i);
            counts.RemoveAt(i);
        }
    }

    /// <summary>Counts the position at the start of a trick; the third time it comes back unchanged ends the round.</summary>
    private bool IsStalemate(string position)
    {
        if (!stalemateWatch.Meet(position)) return false;
        stalemate = true;
        listener.Stalemate();
        return true;
    }
}
