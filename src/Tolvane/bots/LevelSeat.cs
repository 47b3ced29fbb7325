using System.Diagnostics;
using System.Globalization;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;

namespace Tolvane.Bots;

/// <summary>One seat's play at its level, with its own random source and, for Hard, its memory of the round and its
/// search budget: Normal plays the policy's card untouched, Easy sometimes any legal card, Hard what the search finds.</summary>
public sealed class LevelSeat
{
    private readonly GameRandom random;
    private readonly HardSearch? search;
    private readonly int seat;

    /// <param name="memory">what the seat has seen, when a follower of the table keeps it; else the seat keeps its own,
    /// reading the plays of the seats <paramref name="playsPolicy"/> names as the fixed policy's.</param>
    public LevelSeat(BotLevel level, int seat, int seats, int seed, SearchBudget? budget = null, TableMemory? memory = null,
        Func<int, bool>? playsPolicy = null)
    {
        Level = level;
        this.seat = seat;
        random = new GameRandom(seed);
        if (level == BotLevel.Hard)
            search = new HardSearch(memory ?? new TableMemory(seat, seats, playsPolicy), budget ?? SearchBudget.Standard, random);
    }

    public BotLevel Level { get; }

    /// <summary>Hears how many milliseconds each choice took.</summary>
    public Action<double>? Timed { get; init; }

    /// <summary>Hears, for each choice Hard had to weigh, whether it searched (false: it fell back to the policy's card).</summary>
    public Action<bool>? Searched { get; init; }

    /// <summary>The choices Hard had to weigh and made by the policy's card, its view of the table not adding up.</summary>
    public int Fallbacks { get; private set; }

    /// <summary>What the seat has seen, fed by the table; only a searching seat keeps it.</summary>
    public TableMemory? Memory => search?.Memory;

    /// <summary>The seat's card: <paramref name="policyCard"/> is the policy's choice, <paramref name="legal"/> the
    /// cards it may play, <paramref name="round"/> the round to search on. Hard weighs the policy's card as its own seat
    /// sees the table, not the one given, which the real round may have chosen by hands the seat has not seen.</summary>
    public CardValue Choose(CardValue policyCard, IReadOnlyList<CardValue> legal, IReadOnlyList<CardValue> ownHand, Func<IPlayouts> round)
    {
        long start = Stopwatch.GetTimestamp();
        var card = ChooseAtLevel(policyCard, legal, ownHand, round);
        Timed?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return card;
    }

    private CardValue ChooseAtLevel(CardValue policyCard, IReadOnlyList<CardValue> legal, IReadOnlyList<CardValue> ownHand, Func<IPlayouts> round) =>
        Level switch
        {
            BotLevel.Easy => EasyPlay.Choose(policyCard, legal, random),
            BotLevel.Hard => Search(policyCard, legal, ownHand, round),
            _ => policyCard,
        };

    private CardValue Search(CardValue policyCard, IReadOnlyList<CardValue> legal, IReadOnlyList<CardValue> ownHand, Func<IPlayouts> round)
    {
        if (!HasChoice(legal)) return policyCard;
        var table = round();
        var finding = search!.Search(table, ownHand, legal);
        Searched?.Invoke(finding != null);
        if (finding != null)
        {
            if (finding.UnreadDeals > 0) ShortReadings++;
            if (Log.On) Log.Write(Summary(finding));
            return finding.Best.Card;
        }
        Fallbacks++;
        Log.Write($"hard seat {seat}: no deal fits what it has seen, so it plays the policy's card ({Fallbacks} so far)");
        return PolicyCard(table, ownHand, legal);
    }

    /// <summary>The policy's card among <paramref name="legal"/> as this Hard seat sees the table.</summary>
    public CardValue PolicyCard(ITableShows table, IReadOnlyList<CardValue> ownHand, IReadOnlyList<CardValue> legal) =>
        search!.PolicyCard(table, ownHand, legal);

    /// <summary>The searches that drew some deals without reading the policy seats' plays, too few having reproduced them.</summary>
    public int ShortReadings { get; private set; }

    private string Summary(SearchFinding finding)
    {
        var best = finding.Best;
        return string.Create(CultureInfo.InvariantCulture,
            $"hard seat {seat}: {best.Card} of {finding.Candidates.Count} cards, first in {best.FirstShare:P0} of its {best.Playouts} playouts{Unread(finding)}");
    }

    /// <summary>The note that some deals were drawn without reading the policy seats' plays, too few having reproduced them.</summary>
    private string Unread(SearchFinding finding) => finding.UnreadDeals == 0 ? ""
        : string.Create(CultureInfo.InvariantCulture, $", {finding.UnreadDeals} deals drawn unread ({ShortReadings} such searches so far)");

    private static bool HasChoice(IReadOnlyList<CardValue> legal) => legal.Distinct().Count() >= 2;

    /// <summary>The search's finding, or null when there is nothing to weigh (one distinct legal card) or the seat's
    /// view does not add up.</summary>
    public SearchFinding? Find(IReadOnlyList<CardValue> legal, IReadOnlyList<CardValue> ownHand, Func<IPlayouts> round)
    {
        if (search == null || !HasChoice(legal)) return null;
        return search.Search(round(), ownHand, legal);
    }

    /// <summary>A seat's random seed for the round with seed <paramref name="roundSeed"/>.</summary>
    public static int SeedFor(int roundSeed, int seat) => unchecked(roundSeed * 7919 + seat * 104729);
}
