using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Rules;
using Tolvane.Scoring;

namespace Tolvane.App;

/// <summary>A round as the simulator plays it, on the round driver without a view or a wait: the bots' policy at the bot
/// seats, the human seat choosing as the autoplay does, or each seat at the level <see cref="SeatLevels"/> gives it; as
/// the driver's presenter it presents nothing, drawing the card given back and settling. It draws from the round's
/// random source as the table does (the shuffle, the hidden card, the cards given back), so a seed gives the table's
/// round.</summary>
public sealed class SimulatedRound : IRoundListener, IRoundPresenter
{
    private RoundTable table;
    private IRoundListener? log;
    private GameRandom random;
    private readonly RoundModel model;
    private readonly ReusedPack pack;
    private readonly RoundDriver driver;
    private readonly PolicySeat[] bots;
    private readonly AutoplaySeat human;
    private long coinsAfterStake;

    /// <summary>Entry k − 1 plays seat k at its level; null for a human seat that plays as the autoplay does.</summary>
    private readonly SeatLevels levels;
    private LevelSeat?[] players;

    public int Prankos { get; private set; }
    public int CyclesBroken => human.CyclesBroken;
    public bool Stalemated => model.stalemate;

    /// <summary>The settled result, its coins counted from <see cref="coinsAfterStake"/>.</summary>
    public RoundResult? Result { get; private set; }

    /// <summary>The coins the human receives for its place.</summary>
    public int Credit { get; private set; }

    public SimulatedRound(RoundTable table, int seed, long coinsAfterStake, IRoundListener? log = null, SeatLevels? levels = null)
        : this(table, seed, new GameRandom(seed), null, coinsAfterStake, log, levels) { }

    /// <summary>The round a kill stopped, to play on from where it stands (<see cref="PlayOn"/>).</summary>
    public SimulatedRound(ResumedRound resumed, long coinsAfterStake, IRoundListener? log = null)
        : this(resumed.Table, resumed.Seed, resumed.Random, resumed.Round, coinsAfterStake, log, null) { }

    private SimulatedRound(RoundTable table, int seed, GameRandom random, RoundModel? resumed, long coinsAfterStake, IRoundListener? log,
        SeatLevels? levels)
    {
        this.table = table;
        this.log = log;
        this.coinsAfterStake = coinsAfterStake;
        this.random = random;
        pack = new ReusedPack(table.Decks, table.Jokers);
        model = resumed ?? new RoundModel(new RoundRules(table.Seats, table.Jokers, table.Mode == GameMode.Hide), pack.Count, this);
        model.Listener = this;
        bots = [.. Enumerable.Range(1, table.Seats - 1).Select(_ => new PolicySeat(model, Playouts))];
        human = new AutoplaySeat(model, Playouts);
        driver = new RoundDriver(model, [.. bots, human], this);
        this.levels = levels ?? SeatLevels.Standard;
        players = this.levels.Players(table.Seats, seed);
        SeatPlayers();
    }

    /// <summary>Hands each seat the round's random source and its level.</summary>
    private void SeatPlayers()
    {
        for (int seat = 1; seat < table.Seats; seat++) bots[seat - 1].StartOver(random, players[seat - 1]);
        human.StartOver(random, players[table.Seats - 1]);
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
        SeatPlayers();
        (Prankos, Result, Credit) = (0, null, 0);
    }

    /// <summary>Plays the round to its end; <paramref name="dealt"/> hears the deal before anything else happens.</summary>
    public void Play(Action<IReadOnlyDictionary<int, IReadOnlyList<CardValue>>, int>? dealt = null)
    {
        var deck = pack.Shuffled(random);
        var dealtHands = dealt == null ? null : TheDeal.Deal(model, table.Type, deck, table.Dealer);
        if (dealtHands == null) TheDeal.DealOut(model, table.Type, deck, table.Dealer);
        GatherMemories();
        foreach (var memory in memories) memory.Opened(table.Dealer);
        if (dealtHands != null) dealt!(dealtHands, model.currentTurn);
        driver.PlayToEnd();
    }

    /// <summary>Plays a round taken up where it stands to its end.</summary>
    public void PlayOn()
    {
        GatherMemories();
        driver.PlayToEnd();
    }

    int IRoundPresenter.GivenBack(RoundModel round) => random.Range(0, round.currentTrick.Count);

    void IRoundPresenter.Settle(RoundModel round) => Settle();

    void IRoundPresenter.Ended(RoundModel round) { }

    void IRoundPresenter.Refused(int seat, CardValue card, RefusalReason? reason) =>
        throw new InvalidOperationException($"seat {seat} chose {card}, which the round refuses ({reason?.ToString() ?? "hide"})");

    private IPlayouts Playouts() => new RoundPlayouts(model, table.Decks);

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
