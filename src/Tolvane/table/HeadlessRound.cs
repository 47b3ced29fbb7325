using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>One round on the round model alone, without a view or a wait: the bots' policy at the bot seats, the
/// human seat choosing as the autoplay does, or each seat at the level <see cref="SeatLevels"/> gives it. It draws from its random source in the table's order (the bots'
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

    /// <summary>Entry k − 1 plays seat k at its level; null for a human seat that plays as the autoplay does.</summary>
    private readonly LevelSeat?[] players;

    /// <summary>In a playout: the deciding seat, and the seat that took the trick on the table when it began.</summary>
    private readonly int deciding;
    private int taker;
    private bool pickedUp;

    public int Prankos { get; private set; }
    public int CyclesBroken { get; private set; }
    public bool Stalemated => model.stalemate;

    /// <summary>The settled result, its coins counted from <see cref="coinsAfterStake"/>.</summary>
    public RoundResult? Result { get; private set; }

    /// <summary>The coins the human receives for its place.</summary>
    public int Credit { get; private set; }

    public HeadlessRound(RoundTable table, int seed, long coinsAfterStake, IRoundListener? log = null, SeatLevels? levels = null)
    {
        this.table = table;
        this.log = log;
        this.coinsAfterStake = coinsAfterStake;
        random = new GameRandom(seed);
        model = new RoundModel(this) { Seats = table.Seats, Jokers = table.Jokers };
        model.ClearVoids();
        badge = new TrumpBadgeTiming(model);
        for (int seat = 1; seat <= table.Seats; seat++) hands.Add(new PlainHand(seat, seat == table.Seats));
        players = (levels ?? SeatLevels.Standard).Players(table.Seats, seed);
    }

    /// <summary>A playout: a copy of <paramref name="source"/> whose seats hold <paramref name="deal"/>, every seat
    /// playing the policy. Jokers are copied, as a round spends them by changing their records.</summary>
    private HeadlessRound(RoundTable table, RoundModel source, Deal deal, int deciding, GameRandom random)
    {
        this.table = table;
        this.random = random;
        this.deciding = deciding;
        model = source.Clone(this);
        badge = new TrumpBadgeTiming(model);
        for (int seat = 1; seat <= table.Seats; seat++)
        {
            var hand = new PlainHand(seat, seat == table.Seats);
            foreach (var card in deal.HandOf(seat)) hand.Add(table.Jokers ? new CardValue(card.Suit, card.Rank) : card);
            hand.Sort();
            hands.Add(hand);
        }
        if (model.Hakam == 0 && model.hideCardPlayer >= 1 && model.hideCardPlayer <= table.Seats && deal.Hidden is CardValue hidden)
            HandOf(model.hideCardPlayer).Hidden = new CardValue(hidden.Suit, hidden.Rank);
        players = SeatLevels.Playout.Players(table.Seats, 0);
    }

    /// <summary>Plays card <paramref name="ownIndex"/> of <paramref name="seat"/>'s hand in <paramref name="deal"/> on a
    /// copy of the round <paramref name="source"/> at that seat's turn, then the policy for every seat until the seat's
    /// place is settled.</summary>
    public static PlayoutOutcome PlayOut(RoundTable table, RoundModel source, Deal deal, int seat, int ownIndex, GameRandom random)
    {
        var round = new HeadlessRound(table, source, deal, seat, random);
        var hand = round.HandOf(seat);
        var chosen = deal.HandOf(seat)[ownIndex];
        round.Put(hand, hand.Held.First(card => card == chosen));
        round.model.PassTurn();
        round.Run();
        return new PlayoutOutcome(round.model.winPlayer.IndexOf(seat), round.taker, round.pickedUp);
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
        Run();
    }

    private void Run()
    {
        while (!(deciding != 0 && PlaceSettled()))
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
        ((IRoundListener)this).Hidden(hand.Seat, card);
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
            if (players[hand.Seat - 1] is { Level: not BotLevel.Normal } player)
                card = player.Choose(card, TrickRules.LegalCards(hand.Held, model.currentTrick), hand.Held, () => Playouts);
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
        if (tappable.Count == 0) return;
        Put(hand, players[hand.Seat - 1] is LevelSeat player ? ChooseAtLevel(player, hand, tappable) : ChooseTurnCard(hand, tappable));
    }

    /// <summary>The human seat at a level: the policy's card when it may be tapped, else the first such card, as
    /// the level takes it.</summary>
    private CardValue ChooseAtLevel(LevelSeat player, PlainHand hand, List<CardValue> tappable)
    {
        NoteVoid(hand);
        var policy = new BotPolicy(new ModelBotView(() => model, HandOf, hand.Seat));
        var choice = policy.ChooseCard() ?? policy.FallbackCard();
        var policyCard = tappable.Find(card => ReferenceEquals(card, choice)) ?? tappable[0];
        return player.Choose(policyCard, tappable, hand.Held, () => Playouts);
    }

    /// <summary>In a playout, the deciding seat's place can no longer change: the round is settled, or the seat is out
    /// with no trick on the table to bring any seat back and no seat out with a face-down card still to be turned up.</summary>
    private bool PlaceSettled() =>
        model.gameOver || (model.currentTrick.Count == 0 && model.winPlayer.Contains(deciding)
            && (model.Hakam != 0 || !model.winPlayer.Contains(model.hideCardPlayer)));

    /// <summary>This round at the decision now being made, as a search plays it on.</summary>
    private IPlayouts Playouts => new RoundPlayouts(table, model, seat => HandOf(seat).Count, HiddenPending);

    private int? HiddenPending => model.Hakam == 0 && model.hideCardPlayer >= 1 && model.hideCardPlayer <= table.Seats
        && HandOf(model.hideCardPlayer).Hidden != null ? model.hideCardPlayer : null;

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
            Tell(memory => memory.Revealed(hider.Seat, card));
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

    /// <summary>Tells every searching seat what the table shows it.</summary>
    private void Tell(Action<TableMemory> news)
    {
        foreach (var player in players)
            if (player?.Memory is TableMemory memory) news(memory);
    }

    /// <summary>The first trick taken in a playout is the one its deciding card went into.</summary>
    private void Taken(int seat, bool pickUp)
    {
        if (deciding == 0 || taker != 0) return;
        taker = seat;
        pickedUp = pickUp;
    }

    void IRoundListener.Hidden(int seat, CardValue card)
    {
        Tell(memory => memory.Hidden(seat, card));
        log?.Hidden(seat, card);
    }

    void IRoundListener.Played(int seat, CardValue card)
    {
        Tell(memory => memory.Played(seat, card));
        log?.Played(seat, card);
    }

    void IRoundListener.Pranko(int picker, int prankoSuit)
    {
        Prankos++;
        Tell(memory => memory.PickedUp(picker));
        Taken(picker, pickUp: true);
        log?.Pranko(picker, prankoSuit);
    }

    void IRoundListener.TrickJudged(int winner, CardValue? returned, int? to)
    {
        Tell(memory => memory.Judged(returned, to));
        Taken(winner, pickUp: false);
        log?.TrickJudged(winner, returned, to);
    }
    void IRoundListener.Out(int seat) => log?.Out(seat);
    void IRoundListener.Back(int seat) => log?.Back(seat);
    void IRoundListener.Revealed(int seat, int hakam) => log?.Revealed(seat, hakam);
    void IRoundListener.Stalemate() => log?.Stalemate();
}
