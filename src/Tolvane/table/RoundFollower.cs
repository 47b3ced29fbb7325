using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Follows the table's round on a round object of its own, event by event, and keeps what each seat has seen:
/// the searching bots and the hint play out copies of it. A table event the object refuses stops the following for the
/// round, and the searches give way to the policy.</summary>
public sealed class RoundFollower : Component
{
    private RoundModel? round;
    private TableMemory[] memories = [];
    private bool turnOpen;

    protected override void Awake()
    {
        RoundEvents.Dealt += OnDealt;
        RoundEvents.Hidden += OnHidden;
        RoundEvents.Played += OnPlayed;
        RoundEvents.Pranko += OnPranko;
        RoundEvents.TrickJudged += OnJudged;
        RoundEvents.Revealed += OnRevealed;
    }

    protected override void OnDestroy()
    {
        RoundEvents.Dealt -= OnDealt;
        RoundEvents.Hidden -= OnHidden;
        RoundEvents.Played -= OnPlayed;
        RoundEvents.Pranko -= OnPranko;
        RoundEvents.TrickJudged -= OnJudged;
        RoundEvents.Revealed -= OnRevealed;
    }

    /// <summary>What <paramref name="seat"/> has seen of this round, or null before the deal.</summary>
    public TableMemory? MemoryOf(int seat) => seat >= 1 && seat <= memories.Length ? memories[seat - 1] : null;

    /// <summary>The round at <paramref name="seat"/>'s open turn, for a search; null when the following stopped.</summary>
    public RoundModel? AtTurn(int seat)
    {
        Follow(OpenTurn);
        return round is { TurnOpen: true } r && r.currentTurn == seat ? r : null;
    }

    /// <summary>The table's decks, for the cards a search counts.</summary>
    public static int Decks => Dealer.deckCount is >= 1 and <= 4 ? Dealer.deckCount : 1;

    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        int seats = hands.Count;
        var rules = new RoundRules(seats, BoardManager.instance?.Model.Jokers ?? false, BoardManager.gameMode == GameMode.Hide);
        round = RoundModel.FromDeal(rules, Enumerable.Range(1, seats).Select(seat => hands[seat]).ToList(), Dealer.dealerPlyayerId);
        if (round.currentTurn != leader) round = null;
        bool policyBots = BotPrefs.Current == BotLevel.Normal;
        memories = [.. Enumerable.Range(1, seats).Select(seat => new TableMemory(seat, seats, other => policyBots && other != seats))];
        foreach (var memory in memories) memory.Opened(Dealer.dealerPlyayerId);
        turnOpen = false;
    }

    private void OnHidden(int seat, CardValue card)
    {
        Follow(() => round!.Next() == RoundBeat.Hide && round.Hide(card));
        foreach (var memory in memories) memory.Hidden(seat, card);
    }

    private void OnPlayed(int seat, CardValue card)
    {
        Follow(() =>
        {
            if (!OpenTurn() || round!.currentTurn != seat || round.Play(seat, card) != null) return false;
            turnOpen = false;
            return true;
        });
        foreach (var memory in memories) memory.Played(seat, card);
    }

    private void OnPranko(int picker, int suit)
    {
        Follow(() =>
        {
            if (round!.Next() != RoundBeat.PickUp || round.Taker != picker) return false;
            round.TakeTrick(-1);
            return true;
        });
        foreach (var memory in memories) memory.PickedUp(picker);
    }

    private void OnJudged(int winner, CardValue? returned, int? to)
    {
        Follow(() =>
        {
            if (round!.Next() != RoundBeat.Judge || round.Taker != winner) return false;
            int at = -1;
            for (int i = 0; i < round.currentTrick.Count; i++)
                if (ReferenceEquals(round.currentTrick[i].CV, returned)) at = i;
            round.TakeTrick(at);
            return true;
        });
        foreach (var memory in memories) memory.Judged(winner, returned, to);
    }

    private void OnRevealed(int seat, int hakam)
    {
        if (round?.HiddenCard is CardValue card)
            foreach (var memory in memories) memory.Revealed(seat, card);
    }

    /// <summary>Opens the turn of the seat to play, passing the reveal beat; false when the round wants something else.</summary>
    private bool OpenTurn()
    {
        while (!turnOpen)
        {
            var beat = round!.Next();
            if (beat == RoundBeat.Reveal) continue;
            if (beat != RoundBeat.Turn) return false;
            turnOpen = true;
        }
        return true;
    }

    private void Follow(Func<bool> step)
    {
        if (round == null) return;
        try
        {
            if (step()) return;
        }
        catch (InvalidOperationException) { }
        Log.Write("The round follower lost the table; the bots play by the policy for the rest of the round");
        round = null;
    }
}
