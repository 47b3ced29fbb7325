using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Rules;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>One round on the round object alone, without a view or a wait: the bots' policy at the bot seats, the
/// human seat choosing as the autoplay does, or each seat at the level <see cref="SeatLevels"/> gives it. It draws from
/// the round's random source as the table does (the shuffle, the hidden card, the cards given back), so a seed gives the
/// table's round.</summary>
public sealed class HeadlessRound : IRoundListener, ISeatChooser, IRoundPresenter
{
    private RoundTable table;
    private IRoundListener? log;
    private GameRandom random;
    private readonly RoundModel model;
    private readonly RoundDriver driver;
    private readonly CycleBreaker cycles = new();
    private readonly Func<int> policyPick;
    private readonly List<CardValue> tappable;
    private readonly CardValue[] legal;
    private long coinsAfterStake;

    /// <summary>Entry k − 1 plays seat k at its level; null for a human seat that plays as the autoplay does.</summary>
    private readonly SeatLevels levels;
    private LevelSeat?[] players;

    public int Prankos { get; private set; }
    public int CyclesBroken => cycles.Broken;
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
        int cards = Deck.Build(table.Decks, table.Jokers).Count;
        model = new RoundModel(new RoundRules(table.Seats, table.Jokers, table.Mode == GameMode.Hide), cards, this);
        legal = new CardValue[cards];
        tappable = new List<CardValue>(cards);
        policyPick = PolicyPick;
        driver = new RoundDriver(model, [.. Enumerable.Repeat<ISeatChooser>(this, table.Seats)], this);
        this.levels = levels ?? SeatLevels.Standard;
        players = this.levels.Players(table.Seats, seed);
    }

    /// <summary>Makes this the next round at a table of the same rules, keeping every list and array of the last one.</summary>
    public void StartOver(RoundTable next, int seed, long coinsAfterStake, IRoundListener? log = null)
    {
        if (next.Seats != table.Seats || next.Jokers != table.Jokers || next.Mode != table.Mode || next.Decks != table.Decks)
            throw new ArgumentException("a round starts over only at a table of the same rules", nameof(next));
        (table, this.coinsAfterStake, this.log) = (next, coinsAfterStake, log);
        random = new GameRandom(seed);
        players = levels.Players(table.Seats, seed);
        model.StartOver();
        cycles.StartOver();
        (Prankos, Result, Credit) = (0, null, 0);
    }

    /// <summary>Plays the round to its end; <paramref name="dealt"/> hears the deal before anything else happens.</summary>
    public void Play(Action<IReadOnlyDictionary<int, IReadOnlyList<CardValue>>, int>? dealt = null)
    {
        var dealtHands = Deal();
        GatherMemories();
        foreach (var memory in memories) memory.Opened(table.Dealer);
        dealt?.Invoke(dealtHands, model.currentTurn);
        driver.PlayToEnd();
    }

    private Dictionary<int, IReadOnlyList<CardValue>> Deal()
    {
        var deck = new Deck(table.Decks, table.Jokers, random);
        var dealt = new Dictionary<int, IReadOnlyList<CardValue>>();
        for (int seat = 1; seat <= table.Seats; seat++) dealt[seat] = new List<CardValue>();
        foreach (var (seat, _) in TheDeal.Order(table.Type, table.Seats, table.Dealer))
        {
            var cv = deck.dealCardValue();
            ((List<CardValue>)dealt[seat]).Add(cv);
            model.Deal(seat, cv);
        }
        model.EndDeal(table.Dealer);
        return dealt;
    }

    CardValue? ISeatChooser.CardToHide(RoundModel round)
    {
        var hand = round.HandOf(round.hideCardPlayer);
        return hand.Human ? HumanCardToHide(hand) : RoundModel.BotCardToHide(hand, random);
    }

    CardValue? ISeatChooser.CardToPlay(RoundModel round) => round.currentTurn == round.HumanSeat ? HumanCard() : BotCard(round.currentTurn);

    int IRoundPresenter.GivenBack(RoundModel round) => random.Range(0, round.currentTrick.Count);

    void IRoundPresenter.Settle(RoundModel round) => Settle();

    void IRoundPresenter.Ended(RoundModel round) { }

    void IRoundPresenter.Refused(int seat, CardValue card, RefusalReason? reason) =>
        throw new InvalidOperationException($"seat {seat} chose {card}, which the round refuses ({reason?.ToString() ?? "hide"})");

    /// <summary>The autoplay's tap on any card of the face-down row, hidden as the round object hides a tapped card.</summary>
    private CardValue? HumanCardToHide(Hand hand)
    {
        var row = hand.Row;
        return row.Count == 0 ? null : RoundModel.HumanCardToHide(hand, row[random.Range(0, row.Count)], random);
    }

    private CardValue BotCard(int seat)
    {
        var card = model.BotChoice() ?? throw new InvalidOperationException($"seat {seat} has no card to play");
        return players[seat - 1] is { Level: not BotLevel.Normal } player ? player.Choose(card, Legal(), model.HandOf(seat).Held, Playouts) : card;
    }

    /// <summary>The human's turn: the autoplay's choice among the cards it may tap (a revealed card of its own still
    /// flying home cannot be tapped, unless it is the only card it may play).</summary>
    private CardValue? HumanCard()
    {
        int count = model.LegalCards(legal);
        var landing = model.CardFlyingHome;
        tappable.Clear();
        for (int i = 0; i < count; i++)
            if (!ReferenceEquals(legal[i], landing)) tappable.Add(legal[i]);
        if (tappable.Count == 0) tappable.AddRange(legal.AsSpan(0, count));
        if (tappable.Count == 0) return null;
        return players[model.HumanSeat - 1] is LevelSeat player ? ChooseAtLevel(player, tappable) : ChooseTurnCard();
    }

    /// <summary>The human seat at a level: the policy's card when it may be tapped, else the first such card, as the
    /// level takes it.</summary>
    private CardValue ChooseAtLevel(LevelSeat player, List<CardValue> tappable)
    {
        var choice = model.BotChoice();
        var policyCard = tappable.Find(card => ReferenceEquals(card, choice)) ?? tappable[0];
        return player.Choose(policyCard, tappable, model.HandOf(model.HumanSeat).Held, Playouts);
    }

    private List<CardValue> Legal() => [.. legal.AsSpan(0, model.LegalCards(legal))];

    private IPlayouts Playouts() => new RoundPlayouts(model, table.Decks);

    /// <summary>The autoplay's pick: the bots' choice when it may be tapped, else the first such card, the cycle
    /// broken where the position comes back.</summary>
    private CardValue ChooseTurnCard() => tappable[cycles.Choose(RoundPosition.Describe(model), tappable.Count, policyPick)];

    private int PolicyPick()
    {
        var choice = model.BotChoice();
        return choice == null ? 0 : Math.Max(0, IndexOf(choice));
    }

    private int IndexOf(CardValue card)
    {
        for (int i = 0; i < tappable.Count; i++)
            if (ReferenceEquals(tappable[i], card)) return i;
        return -1;
    }

    private void Settle()
    {
        if (Result != null) return;
        var result = model.Result(table.Bet, coinsAfterStake);
        Credit = (int)(result.Coins - coinsAfterStake);
        Result = result;
    }

    /// <summary>The searching seats' memories of what the table shows them, gathered once a round, so telling them costs
    /// no allocation.</summary>
    private readonly List<TableMemory> memories = [];

    private void GatherMemories()
    {
        memories.Clear();
        foreach (var player in players)
            if (player?.Memory is TableMemory memory) memories.Add(memory);
    }

    void IRoundListener.Hidden(int seat, CardValue card)
    {
        foreach (var memory in memories) memory.Hidden(seat, card);
        log?.Hidden(seat, card);
    }

    void IRoundListener.Played(int seat, CardValue card)
    {
        foreach (var memory in memories) memory.Played(seat, card);
        log?.Played(seat, card);
    }

    void IRoundListener.Pranko(int picker, int prankoSuit)
    {
        Prankos++;
        foreach (var memory in memories) memory.PickedUp(picker);
        log?.Pranko(picker, prankoSuit);
    }

    void IRoundListener.TrickJudged(int winner, CardValue? returned, int? to)
    {
        foreach (var memory in memories) memory.Judged(winner, returned, to);
        log?.TrickJudged(winner, returned, to);
    }
    void IRoundListener.Out(int seat) => log?.Out(seat);
    void IRoundListener.Back(int seat) => log?.Back(seat);
    void IRoundListener.Revealed(int seat, int hakam)
    {
        if (model.HiddenCard is CardValue card)
            foreach (var memory in memories) memory.Revealed(seat, card);
        log?.Revealed(seat, hakam);
    }
    void IRoundListener.Stalemate() => log?.Stalemate();
}
