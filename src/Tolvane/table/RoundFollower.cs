using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Keeps what each seat of the table has seen of the round, event by event, for the searching bots and the
/// hint, and hands them the table's round object at a seat's open turn.</summary>
public sealed class RoundFollower : Component
{
    public BoardManager board = null!;

    private TableMemory[] memories = [];

    protected override void Awake()
    {
        board.context.Events.Dealt += OnDealt;
        board.context.Events.Hidden += OnHidden;
        board.context.Events.Played += OnPlayed;
        board.context.Events.Pranko += OnPranko;
        board.context.Events.TrickJudged += OnJudged;
        board.context.Events.Revealed += OnRevealed;
    }

    protected override void OnDestroy()
    {
        board.context.Events.Dealt -= OnDealt;
        board.context.Events.Hidden -= OnHidden;
        board.context.Events.Played -= OnPlayed;
        board.context.Events.Pranko -= OnPranko;
        board.context.Events.TrickJudged -= OnJudged;
        board.context.Events.Revealed -= OnRevealed;
    }

    /// <summary>What <paramref name="seat"/> has seen of this round, or null before the deal.</summary>
    public TableMemory? MemoryOf(int seat) => seat >= 1 && seat <= memories.Length ? memories[seat - 1] : null;

    /// <summary>The table's round at <paramref name="seat"/>'s open turn, for a search; null at any other moment.</summary>
    public RoundModel? AtTurn(int seat) => board.Model is { TurnOpen: true } round && round.currentTurn == seat ? round : null;

    public int Decks => board.settings.Decks;

    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        int seats = hands.Count;
        bool policyBots = board.context.Bots == BotLevel.Normal;
        memories = [.. Enumerable.Range(1, seats).Select(seat => new TableMemory(seat, seats, other => policyBots && other != seats))];
        foreach (var memory in memories) memory.Opened(board.context.Dealer.Last);
    }

    private void OnHidden(int seat, CardValue card)
    {
        foreach (var memory in memories) memory.Hidden(seat, card);
    }

    private void OnPlayed(int seat, CardValue card)
    {
        foreach (var memory in memories) memory.Played(seat, card);
    }

    private void OnPranko(int picker, int suit)
    {
        foreach (var memory in memories) memory.PickedUp(picker);
    }

    private void OnJudged(int winner, CardValue? returned, int? to)
    {
        foreach (var memory in memories) memory.Judged(winner, returned, to);
    }

    private void OnRevealed(int seat, int hakam)
    {
        if (board.Model.HiddenCard is CardValue card)
            foreach (var memory in memories) memory.Revealed(seat, card);
    }
}
