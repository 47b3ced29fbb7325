using System.Diagnostics;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Bots;

/// <summary>Throwaway searches run in the background once a process, so that a player's first decisions meet compiled
/// code and the time cap cuts none of them.</summary>
public static class SearchWarmUp
{
    /// <summary>The window's start-up done, and well before a table has dealt its first round.</summary>
    public static readonly TimeSpan AfterStartUp = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan Enough = TimeSpan.FromSeconds(1);
    private static Task? running;

    /// <summary>Starts the warm-up after <paramref name="delay"/>, or hands back the one started.</summary>
    public static Task Begin(TimeSpan delay)
    {
        var starting = new Task<Task>(() => RunAfter(delay));
        var warmUp = starting.Unwrap();
        if (Interlocked.CompareExchange(ref running, warmUp, null) is Task before) return before;
        starting.Start();
        return warmUp;
    }

    private static async Task RunAfter(TimeSpan delay)
    {
        await Task.Delay(delay);
        Run();
    }

    [ResetsClassState]
    internal static void Forget() => running = null;

    /// <summary>Searches the first decision of fresh deals at four and eight seats, with and without a hidden trump
    /// card and jokers, for about a second.</summary>
    private static void Run()
    {
        var clock = Stopwatch.StartNew();
        var random = new GameRandom(1);
        for (int n = 0; clock.Elapsed < Enough && n < 40; n++)
        {
            int decks = n % 2 == 0 ? 1 : 4;
            SearchFirstTurn(new RoundRules(decks == 1 ? 4 : 8, Jokers: decks > 1, Hide: n % 4 >= 2), decks, random);
        }
    }

    private static void SearchFirstTurn(RoundRules rules, int decks, GameRandom random)
    {
        var deck = new Deck(decks, rules.Jokers, random);
        var hands = Enumerable.Range(0, rules.Seats).Select(_ => new List<CardValue>()).ToArray();
        for (int k = 0; deck.cardValuesList.Count > 0; k++) hands[k % rules.Seats].Add(deck.dealCardValue());
        var round = RoundModel.FromDeal(rules, hands, dealer: rules.Seats);
        if (round.Next() == RoundBeat.Hide && RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random) is CardValue hidden)
        {
            round.Hide(hidden);
            round.Next();
        }
        int seat = round.currentTurn;
        var memory = new TableMemory(seat, rules.Seats);
        memory.Opened(rules.Seats);
        if (round.HiddenCard is CardValue own) memory.Hidden(round.hideCardPlayer, own);
        var legal = new CardValue[round.CardsInDeal];
        var allowed = legal.Take(round.LegalCards(legal)).ToList();
        new HardSearch(memory, SearchBudget.Unhurried, random).Search(new RoundPlayouts(round, decks), round.HandOf(seat).Held, allowed);
    }
}
