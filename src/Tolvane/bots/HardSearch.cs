using System.Diagnostics;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Scoring;

namespace Tolvane.Bots;

/// <summary>Determinized Monte Carlo search: deals the seat cannot tell from the real one (nor from what the seats
/// playing the fixed policy did) are drawn, each distinct
/// legal card is played out on every deal, and the card whose place pays the most coins on average is chosen. All the
/// candidates meet the same deals and the same random draws, so they differ only by the card.</summary>
public sealed class HardSearch(TableMemory memory, SearchBudget budget, GameRandom random)
{
    public TableMemory Memory => memory;

    /// <summary>The search's finding at this decision, or null when the seat's view of the table does not add up.
    /// <paramref name="first"/> is tried first and wins ties; without it, the policy's card as the seat sees the table.</summary>
    public SearchFinding? Search(IPlayouts round, IReadOnlyList<CardValue> ownHand, IReadOnlyList<CardValue> legal, CardValue? first = null)
    {
        var candidates = Candidates(ownHand, legal, first ?? PolicyCard(round, ownHand, legal));
        var clock = Stopwatch.StartNew();
        int deals = Math.Max(budget.MinDeals, budget.Playouts / candidates.Count);
        var replay = new PolicyReplay(round.Rules, memory);
        var sampler = new ReadingSampler(new DealSampler(memory, round), replay.Reads ? replay : null, deals * budget.DrawsPerDeal);
        var payout = new PayoutTable(100, memory.Seats);
        for (int d = 0; d < deals; d++)
        {
            if (sampler.Draw(round.Composition, ownHand, random) is not Deal deal) return null;
            int seed = random.Range(0, int.MaxValue);
            foreach (var candidate in candidates)
                candidate.Add(round.PlayOut(deal, memory.Seat, candidate.Index, new GameRandom(seed)), payout, memory.Seat);
            if (clock.Elapsed.TotalMilliseconds > budget.CapMilliseconds) break;
        }
        var best = candidates.MaxBy(c => c.MeanCredit)!;
        return new SearchFinding(best, candidates, sampler.Unread);
    }

    /// <summary>The policy's card among <paramref name="legal"/> as the seat sees the table: the tie-break, and the
    /// card played when no deal fits.</summary>
    public CardValue PolicyCard(ITableShows table, IReadOnlyList<CardValue> ownHand, IReadOnlyList<CardValue> legal) =>
        new SeatView(memory, ownHand, table).PolicyCard(legal);

    /// <summary>One entry per distinct legal card (the first of equal cards from several decks), the policy's first.</summary>
    private static List<CandidateCard> Candidates(IReadOnlyList<CardValue> ownHand, IReadOnlyList<CardValue> legal, CardValue policyCard)
    {
        var list = new List<CandidateCard>();
        var ordered = legal.OrderBy(card => ReferenceEquals(card, policyCard) ? 0 : 1);
        foreach (var card in ordered)
        {
            if (list.Exists(c => c.Card == card)) continue;
            int index = IndexOf(ownHand, card);
            if (index >= 0) list.Add(new CandidateCard(card, index));
        }
        return list;
    }

    private static int IndexOf(IReadOnlyList<CardValue> hand, CardValue card)
    {
        for (int i = 0; i < hand.Count; i++)
            if (ReferenceEquals(hand[i], card)) return i;
        return -1;
    }
}

/// <summary>How many playouts one decision may spend (spread evenly over the candidate cards, at least
/// <see cref="MinDeals"/> deals each), and the time after which it stops at the end of a deal even so. The playouts
/// bind, so a seed repeats its choices; the time is a safety cap for a player waiting at the table, reached only on a
/// machine far slower than the budget was set for. A deal is looked for in at most <see cref="DrawsPerDeal"/> draws a
/// deal on average before deals are drawn without reading the policy seats' plays.</summary>
public sealed record SearchBudget(int Playouts, int MinDeals, double CapMilliseconds, int DrawsPerDeal = 2)
{
    public static readonly SearchBudget Standard = new(720, 16, 90);

    /// <summary>The same playouts with no cap, for rounds nobody waits for: a seeded simulation repeats exactly
    /// however busy the machine is.</summary>
    public static readonly SearchBudget Unhurried = Standard with { CapMilliseconds = double.PositiveInfinity };
}

/// <summary>A card the search tried, and how its playouts went.</summary>
public sealed class CandidateCard(CardValue card, int index)
{
    private readonly Dictionary<int, int> takers = [];

    public CardValue Card { get; } = card;

    /// <summary>Its position in the seat's hand.</summary>
    public int Index { get; } = index;

    public int Playouts { get; private set; }
    public double MeanCredit => Playouts == 0 ? 0 : credit / Playouts;
    public double FirstShare => Playouts == 0 ? 0 : firsts / (double)Playouts;
    public double LastShare => Playouts == 0 ? 0 : lasts / (double)Playouts;

    /// <summary>The share of playouts in which the trick on the table came to the deciding seat.</summary>
    public double ComesBackShare => Playouts == 0 ? 0 : mine / (double)Playouts;

    /// <summary>The share of playouts in which the trick on the table ended in a pick-up.</summary>
    public double PickUpShare => Playouts == 0 ? 0 : pickUps / (double)Playouts;

    /// <summary>The seat that took the trick most often.</summary>
    public int UsualTaker => takers.Count == 0 ? 0 : takers.MaxBy(pair => pair.Value).Key;

    private double credit;
    private int firsts, lasts, mine, pickUps;

    public void Add(PlayoutOutcome outcome, PayoutTable payout, int seat)
    {
        Playouts++;
        credit += payout.CreditAt(outcome.Place);
        if (outcome.Place == 0) firsts++;
        if (outcome.Place == payout.Seats - 1) lasts++;
        if (outcome.Taker == seat) mine++;
        if (outcome.PickedUp) pickUps++;
        if (outcome.Taker != 0) takers[outcome.Taker] = takers.GetValueOrDefault(outcome.Taker) + 1;
    }
}

/// <summary>The search's choice, every card it weighed against it, and how many of its deals were drawn without
/// reading the policy seats' plays.</summary>
public sealed record SearchFinding(CandidateCard Best, IReadOnlyList<CandidateCard> Candidates, int UnreadDeals = 0);
