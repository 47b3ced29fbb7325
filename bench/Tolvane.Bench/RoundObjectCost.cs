using System.Diagnostics;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Bench;

/// <summary>"round": whole rounds played on the round object alone (the bots' policy at every seat, no listener, no
/// record) against the lean rules-only round, per card played (the two end their rounds differently, so a round's length
/// differs); the time a copy of a round in mid-play takes, a playout (that copy played to its end), and the bytes
/// allocated per card played once warmed up.</summary>
internal static class RoundObjectCost
{
    public const string Command = "round";

    private const int Rounds = 4000, WarmUp = 400;

    public static int Run()
    {
        Console.WriteLine("table            | lean round, per play | round object, per play | ratio | copy     | playout  | bytes per play");
        foreach (int decks in new[] { 1, 4 })
        {
            var lean = new LeanRound(decks);
            double leanMicros = Time(seed => lean.Play(new GameRandom(seed)));
            var table = Deal(decks, 0);
            double objectMicros = Time(seed => Deal(table, decks, seed).PlayToEnd(new GameRandom(seed)));
            var mid = Deal(decks, 1);
            int beats = 0;
            mid.PlayToEnd(new GameRandom(1), _ => beats++ == 30);
            double copyMicros = Micros(() => mid.Clone(), 20_000);
            var random = new GameRandom(1);
            double playoutMicros = Micros(() => mid.Clone().PlayToEnd(random), 20_000);
            Console.WriteLine($"{(decks == 1 ? "4-seat Classic" : "8-seat 4 decks"),-16} | {leanMicros * 1000,17:F0} ns | {objectMicros * 1000,19:F0} ns | {objectMicros / leanMicros,5:F2} | {copyMicros,5:F2} µs | {playoutMicros,5:F2} µs | {BytesPerPlay(decks),6:F1}");
        }
        return 0;
    }

    /// <summary>A dealt round ready for its first beat, playing the lean round's game: its deck, every card dealt, the
    /// jokers judged as plain cards off the led suit.</summary>
    internal static RoundModel Deal(int decks, int seed) =>
        Deal(new RoundModel(new RoundRules(Tolvane.Round.TheDeal.SeatsFor(decks), Jokers: false, Hide: false), Deck.Build(decks, decks > 1).Count), decks, seed);

    /// <summary>The same on a round object kept from round to round, as the lean round keeps its arrays.</summary>
    internal static RoundModel Deal(RoundModel round, int decks, int seed)
    {
        round.StartOver();
        var deck = new Deck(decks, decks > 1, new GameRandom(seed));
        for (int seat = 1; deck.getDeckCount() > 0; seat = seat % round.Seats + 1) round.Deal(seat, deck.dealCardValue());
        round.EndDeal(round.Seats);
        return round;
    }

    /// <summary>Mean microseconds per card played, over whole rounds with their deals.</summary>
    private static double Time(Func<int, int> play)
    {
        for (int seed = 0; seed < WarmUp; seed++) play(seed);
        var clock = Stopwatch.StartNew();
        long plays = 0;
        for (int seed = 0; seed < Rounds; seed++) plays += play(seed);
        return clock.Elapsed.TotalMicroseconds / plays;
    }

    /// <summary>The bytes allocated per card played on rounds dealt beforehand, once warmed up.</summary>
    private static double BytesPerPlay(int decks)
    {
        for (int seed = 0; seed < WarmUp; seed++) Deal(decks, seed).PlayToEnd(new GameRandom(seed));
        var rounds = Enumerable.Range(0, 200).Select(seed => (Round: Deal(decks, seed), Random: new GameRandom(seed))).ToArray();
        long before = GC.GetAllocatedBytesForCurrentThread(), plays = 0;
        foreach (var (round, random) in rounds) plays += round.PlayToEnd(random);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / plays;
    }

    private static double Micros(Func<object> work, int times)
    {
        work();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < times; i++) work();
        return clock.Elapsed.TotalMicroseconds / times;
    }
}
