using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Rules;
using Tolvane.Scoring;

namespace Tolvane.Round;

/// <summary>A table's rules for one round: the seats (the human sits last), jokers, and whether a trump card is hidden.</summary>
public readonly record struct RoundRules(int Seats, bool Jokers, bool Hide);

/// <summary>One round, owned here and nowhere else: the hands, whose turn it is and what it may play, the hidden card and
/// its reveal, the trick and its judgement, Pranko pick-ups and the card given back, the seats out and back, stalemate and
/// the finishing order. <see cref="Next"/> yields the round's beats; a driver animates them (the table), runs them
/// (the simulator) or checks them against a record (the replay), and answers the turns with <see cref="Play"/>.
/// No view, no clock; <see cref="Clone"/> copies it for a search.</summary>
public sealed partial class RoundModel : IBotView
{
    private enum Stage { Dealing, Hiding, TrickStart, InTrick, AfterTurns, Revealed, TurnOpen, Taking, Ended }

    private readonly Hand[] hands;
    private readonly List<Move> trick;
    private readonly Move[] moves;
    private readonly List<int> order;

    /// <summary>Bit k set while seat k is out: the same seats as <see cref="order"/>, asked at every turn.</summary>
    private int outMask;
    private readonly int[] voids;
    private UInt128 heldKey, voidsKey;
    private readonly StalemateWatch stalemateWatch;
    private Stage stage;
    private int turnsThisTrick, activeThisTrick, highestSpadeDealt, hakamDuty;

    /// <summary>Table time, in milliseconds, until the trump badge shows; -1 when it is not due.</summary>
    private int badgeInMs = -1;
    private bool taking;
    private BotPolicy? policy;

    public RoundModel(RoundRules rules, int cardsInDeal, IRoundListener? listener = null)
    {
        Rules = rules;
        CardsInDeal = cardsInDeal;
        Listener = listener;
        hands = new Hand[rules.Seats + 1];
        for (int seat = 1; seat <= rules.Seats; seat++) hands[seat] = new Hand(seat == rules.Seats, cardsInDeal);
        trick = new List<Move>(rules.Seats);
        moves = new Move[rules.Seats];
        for (int i = 0; i < moves.Length; i++) moves[i] = new Move(null!, 0);
        order = new List<int>(rules.Seats);
        voids = new int[rules.Seats + 1];
        voidsKey = NoVoidsKey();
        stalemateWatch = new StalemateWatch();
    }

    private RoundModel(RoundModel from)
    {
        Rules = from.Rules;
        CardsInDeal = from.CardsInDeal;
        var jokers = new JokerCopies();
        Func<CardValue, CardValue> copyOf = jokers.Of;
        hands = new Hand[from.hands.Length];
        for (int seat = 1; seat < hands.Length; seat++) hands[seat] = from.hands[seat].Copy(copyOf);
        moves = new Move[from.moves.Length];
        trick = new List<Move>(moves.Length);
        for (int i = 0; i < moves.Length; i++)
        {
            var move = from.moves[i];
            moves[i] = new Move(move.CV == null ? null! : jokers.Of(move.CV), move.playerID);
        }
        for (int i = 0; i < from.trick.Count; i++) trick.Add(moves[i]);
        order = new List<int>(from.order);
        outMask = from.outMask;
        voids = (int[])from.voids.Clone();
        (heldKey, voidsKey) = (from.heldKey, from.voidsKey);
        stalemateWatch = from.stalemateWatch.Copy();
        HiddenCard = from.HiddenCard == null ? null : jokers.Of(from.HiddenCard);
        (Hakam, currentTurn, hideCardPlayer, handsPlayed, prankoSuit, Leader) =
            (from.Hakam, from.currentTurn, from.hideCardPlayer, from.handsPlayed, from.prankoSuit, from.Leader);
        (gameOver, stalemate, TurnStart, stage, taking) = (from.gameOver, from.stalemate, from.TurnStart, from.stage, from.taking);
        (turnsThisTrick, activeThisTrick, highestSpadeDealt, hakamDuty) = (from.turnsThisTrick, from.activeThisTrick, from.highestSpadeDealt, from.hakamDuty);
        badgeInMs = from.badgeInMs;
        (HiddenRevealed, Taker, PickingUp) = (from.HiddenRevealed, from.Taker, from.PickingUp);
        GivenBack = from.GivenBack == null ? null : jokers.Of(from.GivenBack);
    }

    /// <summary>A copy of the round as it stands, without a listener; playing it leaves this round untouched.</summary>
    public RoundModel Clone() => new(this);

    public RoundRules Rules { get; }
    public int Seats => Rules.Seats;
    public bool Jokers => Rules.Jokers;
    public int CardsInDeal { get; }
    public int HumanSeat => Seats;

    /// <summary>Told each event as it happens; a copy has none.</summary>
    public IRoundListener? Listener { get; set; }

    public int Hakam;
    public int currentTurn;
    public int hideCardPlayer;
    public int handsPlayed;
    public int prankoSuit;
    public bool gameOver;

    /// <summary>True when the round was stopped because its position kept coming back.</summary>
    public bool stalemate;

    /// <summary>The seat recorded as leading the trick, as the bots read it.</summary>
    public int Leader;

    /// <summary>The card the hiding seat laid face down; it stays known after it is turned up.</summary>
    public CardValue? HiddenCard { get; private set; }

    /// <summary>True once the hidden card has been turned up.</summary>
    public bool HiddenRevealed { get; private set; }

    /// <summary>How the turn in progress began.</summary>
    public HumanTurnStart TurnStart { get; private set; }

    public IReadOnlyList<Move> currentTrick => trick;

    /// <summary>The finishing order so far: the seats out, first out first.</summary>
    public IReadOnlyList<int> winPlayer => order;

    public Hand HandOf(int seat) => hands[seat];

    public bool HumanOut => IsOut(HumanSeat);

    private bool IsOut(int seat) => (outMask & (1 << seat)) != 0;

    /// <summary>The round is over once more than two seats have emptied their hands.</summary>
    public bool isPrankoTerminal() => order.Count > 2;

    public int NextSeat(int seat) => seat % Seats + 1;

    // ---------- the deal ----------

    /// <summary>Empties the table for a new deal, keeping every list and array it has.</summary>
    public void StartOver()
    {
        for (int seat = 1; seat <= Seats; seat++) hands[seat].Clear();
        heldKey = 0;
        trick.Clear();
        order.Clear();
        outMask = 0;
        Array.Clear(voids);
        voidsKey = NoVoidsKey();
        stalemateWatch.CardsLeft();
        (Hakam, currentTurn, hideCardPlayer, handsPlayed, prankoSuit, Leader, highestSpadeDealt, hakamDuty) = (0, 0, 0, 0, 0, 0, 0, 0);
        badgeInMs = -1;
        (gameOver, stalemate, taking, HiddenCard, HiddenRevealed, GivenBack, PickingUp) = (false, false, false, null, false, null, false);
        (TurnStart, stage) = (HumanTurnStart.Free, Stage.Dealing);
    }

    /// <summary>Gives <paramref name="seat"/> the next card dealt; the receiver of the highest spade dealt leads, the last
    /// dealt among equals (the ace of spades whenever one is dealt).</summary>
    public void Deal(int seat, CardValue card)
    {
        Take(seat, card);
        if (card.Suit == 4 && card.Rank >= highestSpadeDealt)
        {
            highestSpadeDealt = card.Rank;
            currentTurn = seat;
        }
    }

    /// <summary>The deal is complete: without a spade the seat after the dealer leads. Every hand is sorted but that of
    /// a human who is to hide a card, which stays as dealt until the card is hidden.</summary>
    public void EndDeal(int dealer)
    {
        if (highestSpadeDealt == 0) currentTurn = NextSeat(dealer);
        Leader = dealer;
        for (int seat = 1; seat <= Seats; seat++)
            if (!(Rules.Hide && seat == HumanSeat && currentTurn == seat)) hands[seat].Sort();
        stage = Rules.Hide ? Stage.Hiding : Stage.TrickStart;
    }

    /// <summary>A round from a given deal: each seat's cards in the order dealt, from the dealer round the table.</summary>
    public static RoundModel FromDeal(RoundRules rules, IReadOnlyList<IReadOnlyList<CardValue>> handsBySeat, int dealer, IRoundListener? listener = null)
    {
        int cards = 0, longest = 0;
        foreach (var hand in handsBySeat) (cards, longest) = (cards + hand.Count, Math.Max(longest, hand.Count));
        var round = new RoundModel(rules, cards, listener);
        for (int k = 0; k < longest; k++)
            for (int i = 0, seat = dealer; i < rules.Seats; i++, seat = round.NextSeat(seat))
                if (k < handsBySeat[seat - 1].Count) round.Deal(seat, handsBySeat[seat - 1][k]);
        round.EndDeal(dealer);
        return round;
    }

    // ---------- the beats ----------

    /// <summary>Moves the round on to its next beat. After <see cref="RoundBeat.Hide"/> the driver may <see cref="Hide"/>
    /// a card; after <see cref="RoundBeat.Turn"/> the seat on turn plays (<see cref="Play"/>); after a
    /// <see cref="RoundBeat.PickUp"/> or <see cref="RoundBeat.Judge"/> the driver takes the trick
    /// (<see cref="TakeTrick(int)"/>) before asking again. At the start of a trick the round ends when more than two seats
    /// are out or the position has come back too often; inside a trick every seat still holding cards has a turn, unless a
    /// Pranko after the first trick stops it for a pick-up.</summary>
    public RoundBeat Next()
    {
        switch (stage)
        {
            case Stage.Dealing: throw new InvalidOperationException("the deal is not complete");
            case Stage.Hiding:
                hideCardPlayer = currentTurn;
                stage = Stage.TrickStart;
                return RoundBeat.Hide;
            case Stage.Revealed:
                stage = Stage.TurnOpen;
                return RoundBeat.Turn;
            case Stage.TurnOpen:
                PassTurn();
                stage = Stage.InTrick;
                break;
            case Stage.Taking: throw new InvalidOperationException("the trick has not been taken");
            case Stage.Ended: return RoundBeat.End;
        }
        while (true)
        {
            switch (stage)
            {
                case Stage.TrickStart:
                    if (isPrankoTerminal() || IsStalemate())
                    {
                        stage = Stage.Ended;
                        return RoundBeat.End;
                    }
                    activeThisTrick = Seats - order.Count;
                    turnsThisTrick = 0;
                    stage = Stage.InTrick;
                    break;
                case Stage.InTrick:
                    if (turnsThisTrick < activeThisTrick)
                    {
                        if (turnsThisTrick > 0 && handsPlayed > 0 && isPranko()) return PickUp();
                        turnsThisTrick++;
                        if (BeginTurn() == HumanTurnStart.Reveal)
                        {
                            stage = Stage.Revealed;
                            return RoundBeat.Reveal;
                        }
                        stage = Stage.TurnOpen;
                        return RoundBeat.Turn;
                    }
                    stage = Stage.AfterTurns;
                    break;
                default:
                    stage = Stage.TrickStart;
                    bool complete = trick.Count == activeThisTrick;
                    if (complete && handsPlayed > 0 && isPranko()) return PickUp();
                    if (complete) return Judge();
                    break;
            }
        }
    }

    /// <summary>True while the seat on turn may still play.</summary>
    public bool TurnOpen => stage == Stage.TurnOpen && turnsThisTrick == trick.Count + 1;

    /// <summary>True once the round has reached its end.</summary>
    public bool Over => stage == Stage.Ended;

    /// <summary>True while the hiding seat has still to lay its card face down.</summary>
    public bool HideOpen => hideCardPlayer != 0 && HiddenCard == null;

    /// <summary>The hiding seat lays <paramref name="card"/> face down; refused (with false) once a card is hidden, for a
    /// card the seat does not hold, or for a joker while it holds a card that is not one.</summary>
    public bool Hide(CardValue card)
    {
        if (hideCardPlayer == 0) return false;
        var hand = hands[hideCardPlayer];
        if (HiddenCard != null || !hand.Contains(card)) return false;
        if (card.isJoker() && HoldsOtherThanJokers(hand)) return false;
        Drop(hideCardPlayer, card);
        hand.Sort();
        HiddenCard = card;
        Listener?.Hidden(hideCardPlayer, card);
        return true;
    }

    /// <summary>The human's card to hide, given the card <paramref name="tapped"/> in its face-down row: that card, but
    /// for a joker while the row holds a card that is not one, a random card of the row that is not a joker.</summary>
    public static CardValue HumanCardToHide(Hand hand, CardValue tapped, GameRandom random)
    {
        var row = hand.Row;
        if (!tapped.isJoker() || !HoldsOtherThanJokers(hand)) return tapped;
        var card = tapped;
        while (card.isJoker()) card = row[random.Range(0, row.Count)];
        return card;
    }

    public bool KnownVoid(int suit, int seat) => seat >= 1 && seat <= Seats && suit is >= -1 and <= 4 && (voids[seat] & VoidBit(suit)) != 0;

    public void AddVoid(int suit, int seat)
    {
        if (seat >= 1 && seat <= Seats && suit is >= -1 and <= 4) SetVoids(seat, voids[seat] | VoidBit(suit));
    }

    public void RemoveVoid(int suit, int seat)
    {
        if (seat >= 1 && seat <= Seats && suit is >= -1 and <= 4) SetVoids(seat, voids[seat] & ~VoidBit(suit));
    }

    /// <summary>The seat on turn plays <paramref name="card"/>; the reason it may not, or null when it was played. A seat
    /// that empties its hand is out.</summary>
    public RefusalReason? Play(int seat, CardValue card)
    {
        if (Refusal(seat, card) is RefusalReason refused) return refused;
        var hand = hands[seat];
        BadgeBefore(seat, card);
        Drop(seat, card);
        var move = moves[trick.Count];
        (move.CV, move.playerID) = (card, seat);
        trick.Add(move);
        Listener?.Played(seat, card);
        if (hand.Count == 0) AddOut(seat);
        return null;
    }

    /// <summary>Why <paramref name="seat"/> may not play <paramref name="card"/> now; null when it may. The one legality
    /// check: the turn, the card held, and the cards <see cref="TrickRules.LegalCards(IReadOnlyList{CardValue}, IReadOnlyList{Move}, int)"/> allows.</summary>
    public RefusalReason? Refusal(int seat, CardValue card)
    {
        bool onTurn = TurnOpen && seat == currentTurn;
        if (!onTurn) return RefusalReason.NotYourTurn;
        var hand = hands[seat];
        if (!hand.Contains(card)) return RefusalReason.NotHeld;
        return PlayRefusal.Reason(card, hand.SuitsHeld, trick, hakamDuty);
    }

    /// <summary>The cards the seat on turn may play, in hand order, written into <paramref name="into"/> (as long as the
    /// deal at least); their number, 0 when no turn is open.</summary>
    public int LegalCards(Span<CardValue> into) =>
        TurnOpen ? TrickRules.LegalCards(hands[currentTurn].Held, trick, hakamDuty, into) : 0;

    /// <summary>The Hakam suit this turn must play when held: set on the turn that turned the Hakam up.</summary>
    public int HakamDuty => hakamDuty;

    /// <summary>The seat that picks the trick up, or the winner of the trick judged: it leads next.</summary>
    public int Taker { get; private set; }

    /// <summary>True when the trick judged gives one card back to its winner: a winner already out, while at most two seats are.</summary>
    public bool GivesBack => taking && !PickingUp && IsOut(Taker) && order.Count <= 2;

    /// <summary>The card the last trick judged gave back to its winner, if any.</summary>
    public CardValue? GivenBack { get; private set; }

    /// <summary>True between a Pranko and its pick-up.</summary>
    public bool PickingUp { get; private set; }

    /// <summary>The trick leaves the table: a Pranko's cards go to the picker; a judged trick leaves the game, but for the
    /// card at <paramref name="givenBack"/> in the trick (when <see cref="GivesBack"/>, else -1), returned to its winner.
    /// True when the human went out and the round is to be settled now.</summary>
    public bool TakeTrick(int givenBack)
    {
        if (stage != Stage.Taking) throw new InvalidOperationException("no trick to take");
        if (badgeInMs >= 0) ShowBadge();
        if (PickingUp)
        {
            var picker = hands[Taker];
            foreach (var move in trick)
            {
                Take(Taker, move.CV);
                picker.Sort();
            }
        }
        else
        {
            var returned = GivenBack = GivesBack ? trick[givenBack].CV : null;
            Listener?.TrickJudged(Taker, returned, returned == null ? null : Taker);
            if (returned != null)
            {
                Take(Taker, returned);
                hands[Taker].Sort();
                RemoveOut(Taker);
            }
        }
        bool settles = HumanOut && Settle();
        trick.Clear();
        if (!PickingUp) stalemateWatch.CardsLeft();
        (taking, PickingUp) = (false, false);
        stage = Stage.TrickStart;
        return settles;
    }

    /// <summary>Takes the trick, drawing the card given back, when one is, from <paramref name="random"/>.</summary>
    public bool TakeTrick(GameRandom random) => TakeTrick(GivesBack ? random.Range(0, trick.Count) : -1);

    /// <summary>True the first time it is asked: the round is to be settled now.</summary>
    public bool Settle()
    {
        if (gameOver) return false;
        gameOver = true;
        return true;
    }

    /// <summary>Ranks the seats still holding cards after those out, as <see cref="FinishingOrder"/> orders them.</summary>
    public void CompleteOrder()
    {
        Span<int> held = stackalloc int[Seats];
        for (int seat = 1; seat <= Seats; seat++) held[seat - 1] = hands[seat].Count;
        for (int seat; (seat = FinishingOrder.NextOut(order, held)) != 0;) AddOut(seat);
    }

    /// <summary>The settled round for the human: the finishing order completed, the amounts at boot <paramref name="bet"/>,
    /// and the coins after <paramref name="coinsAfterStake"/> plus the human's credit.</summary>
    public RoundResult Result(int bet, long coinsAfterStake)
    {
        CompleteOrder();
        var payout = new PayoutTable(bet, Seats);
        if (amounts.Bet != bet || amounts.Each == null) amounts = (bet, payout.Amounts);
        return new RoundResult(order.ToArray(), amounts.Each, HumanSeat, coinsAfterStake + payout.CreditAt(order.IndexOf(HumanSeat)));
    }

    /// <summary>The amounts of the last boot settled, kept for the next round at the same boot.</summary>
    private (int Bet, IReadOnlyList<int>? Each) amounts;

    // ---------- the turn ----------

    /// <summary>The start of a turn. A bot void in the led suit is noted as lacking it. The human, given whether it holds
    /// the led suit: void in a led suit (not a led joker), the seat is noted as lacking it and, before any Hakam is known
    /// in Hide mode, the hidden card is turned up and this turn must play its suit when held.</summary>
    private HumanTurnStart BeginTurn()
    {
        hakamDuty = 0;
        if (currentTurn != HumanSeat)
        {
            NoteVoid(currentTurn);
            return TurnStart = HumanTurnStart.Free;
        }
        int led = trick.Count > 0 ? trick[0].CV.Suit : 0;
        TurnStart = trick.Count == 0 || led == 0 ? HumanTurnStart.Free
            : hands[HumanSeat].Holds(led) ? HumanTurnStart.Follows
            : Hakam != 0 ? HumanTurnStart.Void
            : Rules.Hide ? HumanTurnStart.Reveal
            : HumanTurnStart.VoidBeforeHakam;
        if (TurnStart is HumanTurnStart.Void or HumanTurnStart.VoidBeforeHakam or HumanTurnStart.Reveal) AddVoid(led, HumanSeat);
        if (TurnStart == HumanTurnStart.Reveal)
        {
            Reveal();
            hakamDuty = Hakam;
        }
        return TurnStart;
    }

    /// <summary>The hidden card is turned up into its seat's hand, its suit the Hakam; a seat that went out while its card
    /// lay hidden is back in play.</summary>
    private void Reveal()
    {
        if (hideCardPlayer < 1 || hideCardPlayer > Seats) return;
        if (HiddenCard is CardValue card && !HiddenRevealed)
        {
            Hakam = card.Suit;
            Take(hideCardPlayer, card);
            hands[hideCardPlayer].Sort();
            badgeInMs = RoundPace.Milliseconds(RoundPace.BadgeSeconds(hideCardPlayer == HumanSeat));
        }
        HiddenRevealed = true;
        Listener?.Revealed(hideCardPlayer, Hakam);
        RemoveOut(hideCardPlayer);
    }

    /// <summary>A seat void in the led suit shows it.</summary>
    public void NoteVoid(int seat)
    {
        if (trick.Count > 0 && !hands[seat].Holds(trick[0].CV.Suit)) AddVoid(trick[0].CV.Suit, seat);
    }

    /// <summary>Passes the turn after a card: plain next seat while nobody is out, otherwise skipping the seats that are;
    /// when every seat is out, the turn stays where it was.</summary>
    private void PassTurn()
    {
        if (order.Count == 0)
        {
            currentTurn = NextSeat(currentTurn);
            return;
        }
        int candidate = NextSeat(currentTurn);
        for (int tries = 0; tries < Seats && IsOut(candidate); tries++) candidate = NextSeat(candidate);
        if (!IsOut(candidate)) currentTurn = candidate;
    }

    // ---------- the trick ----------

    /// <summary>True when some card of the trick is off the led suit (a joker or an ignored joker counts as off suit).</summary>
    public bool isPranko()
    {
        if (trick.Count == 0) return false;
        int led = trick[0].CV.Suit;
        for (int i = 1; i < trick.Count; i++)
            if (trick[i].CV.Suit != led) return true;
        return false;
    }

    /// <summary>A Pranko: the seat holding the highest card of the led suit picks the trick up, is back in play and leads;
    /// the breaking card's suit becomes <see cref="prankoSuit"/> and is no longer recorded as missing from the picker.</summary>
    private RoundBeat PickUp()
    {
        prankoSuit = trick[^1].CV.Suit;
        int picker = TrickRules.PrankoPicker(trick).playerID;
        RemoveVoid(prankoSuit, picker);
        (currentTurn, Leader, Taker) = (picker, picker, picker);
        RemoveOut(picker);
        Listener?.Pranko(picker, prankoSuit);
        (stage, taking, PickingUp) = (Stage.Taking, true, true);
        return RoundBeat.PickUp;
    }

    /// <summary>A trick every seat followed (or the first trick): its winner leads next; <see cref="prankoSuit"/> is cleared.</summary>
    private RoundBeat Judge()
    {
        prankoSuit = 0;
        int winner = TrickRules.Winner(trick, Hakam, Jokers).playerID;
        (currentTurn, Leader, Taker) = (winner, winner, winner);
        handsPlayed++;
        (stage, taking, PickingUp) = (Stage.Taking, true, false);
        return RoundBeat.Judge;
    }

    // ---------- the trump badge ----------

    /// <summary>The revealed card on its way home, until the trump badge shows: at the human's seat it cannot be tapped
    /// before it lands.</summary>
    public CardValue? CardFlyingHome => badgeInMs >= 0 ? HiddenCard : null;

    /// <summary>Before <paramref name="seat"/> plays <paramref name="card"/>: the seat's turn takes its time at the table's
    /// pace, and the badge, when it is due meanwhile, shows first; the revealed card itself is home, badge shown, before
    /// it can be played. A trick taken lies on the table longer than any reveal: the badge shows before it leaves.</summary>
    private void BadgeBefore(int seat, CardValue card)
    {
        if (badgeInMs < 0) return;
        int turn = RoundPace.Milliseconds(RoundPace.TurnSeconds(seat == HumanSeat));
        if (ReferenceEquals(card, HiddenCard) || turn >= badgeInMs) ShowBadge();
        else badgeInMs -= turn;
    }

    private void ShowBadge()
    {
        badgeInMs = -1;
        IgnoreJokers();
    }

    /// <summary>The trump badge shows: every joker lying in the trick is spent (the records are shared with the views).</summary>
    public void IgnoreJokers()
    {
        if (!Jokers) return;
        foreach (var move in trick)
            if (move.CV.isJoker()) move.CV.Ignore();
    }

    // ---------- the cards held ----------

    private void Take(int seat, CardValue card)
    {
        hands[seat].Add(card);
        heldKey += PositionHash.Held(seat, card);
    }

    private void Drop(int seat, CardValue card)
    {
        if (hands[seat].Remove(card)) heldKey -= PositionHash.Held(seat, card);
    }

    // ---------- out and back ----------

    private void AddOut(int seat)
    {
        MarkOut(seat);
        Listener?.Out(seat);
    }

    private void MarkOut(int seat)
    {
        order.Add(seat);
        outMask |= 1 << seat;
    }

    private void RemoveOut(int seat)
    {
        if (!IsOut(seat)) return;
        order.Remove(seat);
        outMask &= ~(1 << seat);
        Listener?.Back(seat);
    }

    // ---------- stalemate ----------

    /// <summary>Sets a seat's voids, keeping their part of the position (<see cref="voidsKey"/>) up to date.</summary>
    private void SetVoids(int seat, int set)
    {
        voidsKey += PositionHash.Voids(seat, set) - PositionHash.Voids(seat, voids[seat]);
        voids[seat] = set;
    }

    private UInt128 NoVoidsKey()
    {
        UInt128 key = 0;
        for (int seat = 1; seat <= Seats; seat++) key += PositionHash.Voids(seat, 0);
        return key;
    }

    /// <summary>The position as it stands, the trick so far included (see <see cref="RoundPosition"/>).</summary>
    internal UInt128 PositionKey() => heldKey + voidsKey + PositionHash.InTrick(this);

    /// <summary>Counts the position at the start of a trick; the third time it comes back unchanged ends the round.</summary>
    private bool IsStalemate()
    {
        if (!stalemateWatch.Meet(heldKey + voidsKey + PositionHash.Rest(this))) return false;
        stalemate = true;
        Listener?.Stalemate();
        return true;
    }

    private static bool HoldsOtherThanJokers(Hand hand)
    {
        var held = hand.Held;
        for (int i = 0; i < held.Count; i++)
            if (!held[i].isJoker()) return true;
        return false;
    }

    /// <summary>Each joker record met once, copied once, so a copy of the round spends its own jokers.</summary>
    private sealed class JokerCopies
    {
        private List<(CardValue From, CardValue To)>? copies;

        public CardValue Of(CardValue card)
        {
            if (!card.isJoker() && !card.IsIgnoredJoker) return card;
            copies ??= [];
            foreach (var (from, to) in copies)
                if (ReferenceEquals(from, card)) return to;
            var copy = new CardValue(card.Suit, card.Rank);
            copies.Add((card, copy));
            return copy;
        }
    }
}
