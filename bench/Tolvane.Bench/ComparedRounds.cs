using Tolvane.App;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Bench;

/// <summary>One seed's round at a Katte Classic table without jokers, played three ways: by the lean round, on the round
/// object alone (the bots' policy at every seat, no listener but the one given, no record, no settlement), and as <c>--simulate</c>
/// plays it without a record (one round kept and started over). Each keeps its lists from round to round; the seed
/// deals and the deal moves on a seat a seed, so the three play the same round.</summary>
internal sealed class ComparedRounds
{
    private readonly int decks;
    private readonly RoundModel model;
    private readonly TableSettings settings;
    private SimulatedRound? simulated;

    public ComparedRounds(int decks)
    {
        this.decks = decks;
        Lean = new LeanRound(decks);
        model = new RoundModel(new RoundRules(TheDeal.SeatsFor(decks), Jokers: false, Hide: false), Deck.Build(decks, false).Count);
        settings = new TableSettings(decks, false, GameMode.Katte, GameType.Classic, 100);
    }

    public LeanRound Lean { get; }
    public int Seats => model.Seats;
    public string Name => $"{Seats}-seat {decks} deck{(decks == 1 ? "" : "s")}";

    public int DealerOf(int seed) => seed % Seats + 1;

    public int PlayLean(int seed) => Lean.Play(new GameRandom(seed), DealerOf(seed));

    /// <summary>The round object dealt and played to its end, or until the human is out at a trick's end, as the
    /// simulator's round is then settled; the cards played.</summary>
    public int PlayObject(int seed, IRoundListener? listener = null)
    {
        var round = Dealt(seed, out var random);
        round.Listener = listener;
        return round.PlayToEnd(random, Settled);
    }

    private static readonly Func<RoundModel, bool> Settled = round => round.HumanOut && round.currentTrick.Count == 0;

    /// <summary>The round object dealt, ready for its first beat, with the random source that plays it on.</summary>
    public RoundModel Dealt(int seed, out GameRandom random)
    {
        random = new GameRandom(seed);
        model.StartOver();
        var deck = new Deck(decks, false, random);
        TheDeal.DealOut(model, GameType.Classic, deck, DealerOf(seed));
        return model;
    }

    public RoundTable TableOf(int seed) => new(settings, DealerOf(seed));

    /// <summary>The round as <c>--simulate</c> plays it; its Pranko count.</summary>
    public int PlaySimulated(int seed, IRoundListener? listener = null)
    {
        if (simulated == null) simulated = new SimulatedRound(TableOf(seed), seed, 0, listener);
        else simulated.StartOver(TableOf(seed), seed, 0, listener);
        simulated.Play();
        return simulated.Prankos;
    }
}
