/*
 * Measures time and allocations for a shuffled deck alone and for a full table dealt on the
 * headless host, so the two can be compared per deck count.
 */
using BenchmarkDotNet.Attributes;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Bench;

/// <summary>Building and shuffling a deck, and a whole table's set-up and deal on the headless host.</summary>
[MemoryDiagnoser]
public class DealBenchmarks
{
    private readonly GameRandom random = new(1);

    [Params(1, 4)]
    public int Decks { get; set; }

    [Benchmark]
    public int BuildAndShuffle() => new Deck(Decks, Decks > 1, random).getDeckCount();

    [Benchmark]
    public int SetUpAndDealTable()
    {
        bool dealt = false;
        using var host = HeadlessTable.Open(Decks, Decks > 1, GameType.Classic, seed: 1);
        host.Screens.CurrentRoot!.GetComponentInChildren<BoardManager>()!.dealer.OnCardDealt += () => dealt = true;
        // The host runs until the dealer's event flips the flag, so the subscription has to come
        // before this call.
        host.RunFastUntil(() => dealt);
        return Tolvane.Round.TheDeal.SeatsFor(Decks);
    }
}
