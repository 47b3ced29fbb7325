using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>One round on the round model alone, without a view or a wait: the bots' policy at the bot seats, the
/// human seat choosing as the autoplay does. It draws from its random source in the table's order (the bots'
/// portraits, the shuffle, the hidden card, the cards given back), so a seed gives the table's round.</summary>
public sealed class HeadlessRound : IRoundListener
{
    private readonly RoundTable table;
    private readonly IRoundListener? log;
    private readonly GameRandom random;
    private readonly RoundModel model;
    private readonly List<PlainHand> hands = [];
    private readonly Dictionary<string, int> tapped = [];
    private readonly long coinsAfterStake;
    private readonly TrumpBadgeTiming badge;

    public int Prankos { get; private set; }
    public int CyclesBroken { get; private set; }
    public bool Stalemated => model.stalemate;

    /// <summary>The settled result, its coins counted from <see cref="coinsAfterStake"/>.</summary>
    public RoundResult? Result { get; private set; }

    /// <summary>The coins the human receives for its place.</summary>
    public int Credit { get; private set; }

    public HeadlessRound(RoundTable table, int seed, long coinsAfterStake, IRoundListener? log = null)
    {
        this.table = table;
        this.log = log;
        this.coinsAfterStake = coinsAfterStake;
        random = new GameRandom(seed);
        model = new RoundModel(this) { Seats = table.Seats, Jokers = table.Jokers };
        model.ClearVoids();
        badge = new TrumpBadgeTiming(model);
        for (int seat = 1; seat <= table.Seats; seat++) hands.Add(new PlainHand(seat, seat == table.Seats));
    }

    private PlainHand HandOf(int seat) => hands[seat - 1];
    private PlainHand Human => hands[^1];

    /// <summary>Plays the round to its end; <paramref name="dealt"/> hears the deal before anything else happens.</summary>
    public void Play(Action<IReadOnlyDictionary<int, IReadOnlyList<CardValue>>, int>? dealt = null)
    {
        RandomPlayerManager.DrawPortraits(random, table.Seats - 1, table.PortraitCount);
        var dealtHands = Deal();
        dealt?.Invoke(dealtHands, model.currentTurn);
        if (table.Mode == GameMode.Hide) HideCard();
        while (true)
        {
            switch (model.NextStep(Position))
            {
                case RoundStep.End:
                    Settle();
                    return;
                case RoundStep.PickUp:
                    PickUp();
                    break;
                case RoundStep.Judge:
                    Judge();
                    break;
                default:
                    Turn();
                    model.PassTurn();
                    break;
            }
        }
    }

    private Dictionary<int, IReadOnlyList<CardValue>> Deal()
    {
        var deck = new Deck(table.Decks, table.Jokers, random);
        var dealt = hands.ToDictionary(hand => hand.Seat, _ => new List<CardValue>());
        void DealTo(int seat)
        {
            var cv = deck.dealCardValue();
            if (cv.Suit == 4 && cv.Rank == deck.highestSpadeDealt) model.currentTurn = seat;
            dealt[seat].Add(cv);
            HandOf(seat).Add(cv);
        }
        int perSeat = Dealer.CardsPerSeat(table.Type);
        for (int round = 0; round < perSeat; round++)
            for (int k = 0, seat = table.Dealer; k < table.Seats; k++, seat = model.NextSeat(seat)) DealTo(seat);
        if (table.Type is GameType.Challenge or GameType.Pro)
            for (int extra = 52 - 4 * perSeat; extra > 0; extra--) DealTo(table.Seats);
        if (deck.highestSpadeDealt == 0) model.currentTurn = model.NextSeat(table.Dealer);
        model.Leader = table.Dealer;
        foreach (var hand in hands)
            if (!(hand.Human && table.Mode == GameMode.Hide && model.currentTurn == hand.Seat)) hand.Sort();
        return dealt.ToDictionary(pair => pair.Key, pair => (IReadOnlyList<CardValue>)pair.Value);
    }

    private void HideCard()
    {
        var hand = HandOf(model.currentTurn);
        model.hideCardPlayer = hand.Seat;
        var card = hand.Human ? HumanCardToHide(hand) : BotCardToHide(hand);
        if (card == null) return;
        hand.Hidden = card;
        hand.Remove(card);
        hand.Sort();
        log?.Hidden(hand.Seat, card);
    }

    /// <summary>A random card of a random suit held (suits 1 to 4).</summary>
    private CardValue? BotCardToHide(PlainHand hand)
    {
        var suits = Enumerable.Range(1, 4).Where(hand.Holds).ToList();
        if (suits.Count == 0) return null;
        var cards = hand.CardsOf(suits[random.Range(0, suits.Count)]);
        return cards[random.Range(0, cards.Count)];
    }

    /// <summary>Any card of the face-down row; a joker is swapped for a random card that is not one.</summary>
    private CardValue? HumanCardToHide(PlainHand hand)
    {
        var row = hand.Row;
        if (row.Count == 0) return null;
        var card = row[random.Range(0, row.Count)];
        if (!card.isJoker() || row.All(held => held.isJoker())) return card;
        while (card.isJoker()) card = row[random.Range(0, row.Count)];
        return card;
    }

    private void Turn()
    {
        var hand = HandOf(model.currentTurn);
        if (hand.Human) HumanTurn(hand);
        else
        {
            NoteVoid(hand);
            var policy = new BotPolicy(new ModelBotView(() => model, HandOf, hand.Seat));
            var card = policy.ChooseCard() ?? policy.FallbackCard()
                ?? throw new InvalidOperationException($"seat {hand.Seat} has no card to play");
            badge.Pass(TrumpBadgeTiming.ThinkTenths);
            badge.AwaitLanding(card);
            Put(hand, card);
        }
    }

    /// <summary>The human's turn: void in the led suit, the seat is noted as lacking it and, before any Hakam is
    /// known in Hide mode, the hidden card is turned up; then the autoplay's choice among the cards it may tap.</summary>
    private void HumanTurn(PlainHand hand)
    {
        int hakamDuty = 0;
        CardValue? revealed = null;
        var trick = model.currentTrick;
        bool holdsLed = trick.Count > 0 && hand.Holds(trick[0].CV.Suit);
        if (model.StartHumanTurn(holdsLed, table.Mode == GameMode.Hide) == HumanTurnStart.Reveal)
        {
            revealed = Reveal();
            hakamDuty = model.Hakam;
        }
        var legal = TrickRules.LegalCards(hand.Held, trick, hakamDuty);
        var tappable = revealed == null || !HandOf(model.hideCardPlayer).Human ? legal : legal.FindAll(card => !ReferenceEquals(card, revealed));
        if (tappable.Count == 0)
        {
            tappable = legal;
            if (revealed != null) badge.AwaitLanding(revealed);
        }
        else badge.Pass(TrumpBadgeTiming.TapTenths);
        if (tappable.Count > 0) Put(hand, ChooseTurnCard(hand, tappable));
    }

    /// <summary>The autoplay's pick: the bots' choice when it may be tapped, else the first such card; a position
    /// met before gets the card after the one tapped there last.</summary>
    private CardValue ChooseTurnCard(PlainHand hand, List<CardValue> tappable)
    {
        string position = Position();
        int pick;
        if (tapped.TryGetValue(position, out int before))
        {
            pick = (before + 1) % tappable.Count;
            if (pick != before) CyclesBroken++;
        }
        else
        {
            NoteVoid(hand);
            var policy = new BotPolicy(new ModelBotView(() => model, HandOf, hand.Seat));
            var choice = policy.ChooseCard() ?? policy.FallbackCard();
            pick = choice == null ? 0 : Math.Max(0, tappable.FindIndex(card => ReferenceEquals(card, choice)));
        }
        tapped[position] = pick;
        return tappable[pick];
    }

    /// <summary>A seat void in the led suit shows it.</summary>
    private void NoteVoid(PlainHand hand)
    {
        var trick = model.currentTrick;
        if (trick.Count > 0 && !hand.Holds(trick[0].CV.Suit)) model.AddVoid(trick[0].CV.Suit, hand.Seat);
    }

    /// <summary>Turns the hidden card up into its seat's hand; the trump badge shows once the card has flown home.</summary>
    private CardValue? Reveal()
    {
        if (model.hideCardPlayer < 1 || model.hideCardPlayer > table.Seats) return null;
        var hider = HandOf(model.hideCardPlayer);
        var card = hider.Hidden;
        if (card != null)
        {
            model.Hakam = card.Suit;
            hider.Add(card);
            hider.Sort();
            badge.Revealed(card, hider.Human);
        }
        model.Reveal(model.Hakam);
        return card;
    }

    private void Put(PlainHand hand, CardValue card)
    {
        model.addToTrick(card, hand.Seat);
        hand.Remove(card);
        if (hand.Count == 0) model.addWinPlayer(hand.Seat);
    }

    private void PickUp()
    {
        int p = model.PickUp();
        badge.TrickTaken();
        var picker = HandOf(p);
        foreach (var move in model.currentTrick) GiveTo(picker, move.CV);
        SettleIfHumanOut();
        model.ClearTrick(cardsLeft: false);
    }

    private void Judge()
    {
        int w = model.Judge();
        badge.TrickTaken();
        if (model.GiveBack(w, random) is CardValue returned) GiveTo(HandOf(w), returned);
        SettleIfHumanOut();
        model.ClearTrick(cardsLeft: true);
    }

    private static void GiveTo(PlainHand hand, CardValue card)
    {
        hand.Add(card);
        hand.Sort();
    }

    private void SettleIfHumanOut()
    {
        if (model.HumanOut) Settle();
    }

    private void Settle()
    {
        if (!model.Settle()) return;
        model.CompleteOrder(seat => HandOf(seat).Count);
        var payout = new PayoutTable(table.Bet, table.Seats);
        int place = model.winPlayer.IndexOf(table.Seats);
        Credit = payout.CreditAt(place);
        Result = new RoundResult(model.winPlayer.ToArray(), payout.Amounts, table.Seats, coinsAfterStake + Credit);
    }

    private string Position() => AutoplayPosition.Describe(model, hands.Select(hand => hand.AsSeatHand()));

    void IRoundListener.Hidden(int seat, CardValue card) => log?.Hidden(seat, card);
    void IRoundListener.Played(int seat, CardValue card) => log?.Played(seat, card);
    void IRoundListener.Pranko(int picker, int prankoSuit)
    {
        Prankos++;
        log?.Pranko(picker, prankoSuit);
    }
    void IRoundListener.TrickJudged(int winner, CardValue? returned, int? to) => log?.TrickJudged(winner, returned, to);
    void IRoundListener.Out(int seat) => log?.Out(seat);
    void IRoundListener.Back(int seat) => log?.Back(seat);
    void IRoundListener.Revealed(int seat, int hakam) => log?.Revealed(seat, hakam);
    void IRoundListener.Stalemate() => log?.Stalemate();
}
