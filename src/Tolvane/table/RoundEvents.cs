using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>What happens in a round, in play order, for anyone who wants to follow it (a round recorder, tests).</summary>
public static class RoundEvents
{
    /// <summary>The table's seats have their names, seat 1 first, before the deal.</summary>
    public static event Action<IReadOnlyList<string>>? Seated;

    /// <summary>The deal is complete: every seat's hand by seat number, and the seat that leads the first trick.</summary>
    public static event Action<IReadOnlyDictionary<int, IReadOnlyList<CardValue>>, int>? Dealt;

    /// <summary>In place of a deal, a round a kill stopped is taken up: its record's lines so far, its header first.</summary>
    public static event Action<IReadOnlyList<string>>? Resumed;

    /// <summary>A seat hid the trump card face down.</summary>
    public static event Action<int, CardValue>? Hidden;

    /// <summary>The hidden card of a seat was turned up: the Hakam suit.</summary>
    public static event Action<int, int>? Revealed;

    public static event Action<int, CardValue>? Played;

    /// <summary>A trick was picked up: the picker and the new Pranko suit.</summary>
    public static event Action<int, int>? Pranko;

    /// <summary>A trick was judged normally: the winner, and the card given back to a seat, if any.</summary>
    public static event Action<int, CardValue?, int?>? TrickJudged;

    /// <summary>A seat joined the winners list.</summary>
    public static event Action<int>? Out;

    /// <summary>A seat left the winners list: cards came back to it.</summary>
    public static event Action<int>? Back;

    /// <summary>The round could not end and was stopped.</summary>
    public static event Action? Stalemate;

    /// <summary>The round is over: its game-over step has run to the end.</summary>
    public static event Action? Ended;

    internal static void RaiseResumed(IReadOnlyList<string> lines) => Resumed?.Invoke(lines);
    internal static void RaiseSeated(IReadOnlyList<string> names) => Seated?.Invoke(names);
    internal static void RaiseDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader) => Dealt?.Invoke(hands, leader);
    internal static void RaiseHidden(int seat, CardValue card) => Hidden?.Invoke(seat, card);
    internal static void RaiseRevealed(int seat, int hakam) => Revealed?.Invoke(seat, hakam);
    internal static void RaisePlayed(int seat, CardValue card) => Played?.Invoke(seat, card);
    internal static void RaisePranko(int picker, int prankoSuit) => Pranko?.Invoke(picker, prankoSuit);
    internal static void RaiseTrickJudged(int winner, CardValue? returned, int? to) => TrickJudged?.Invoke(winner, returned, to);
    internal static void RaiseOut(int seat) => Out?.Invoke(seat);
    internal static void RaiseBack(int seat) => Back?.Invoke(seat);
    internal static void RaiseStalemate() => Stalemate?.Invoke();
    internal static void RaiseEnded() => Ended?.Invoke();

    /// <summary>Forgets every listener; for a fresh run of the app in the same process.</summary>
    [ResetsClassState]
    public static void ResetListeners()
    {
        Seated = null;
        Dealt = null;
        Resumed = null;
        Hidden = null;
        Revealed = null;
        Played = null;
        Pranko = null;
        TrickJudged = null;
        Out = null;
        Back = null;
        Stalemate = null;
        Ended = null;
    }
}
