using Tolvane.Cards;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>What happens in a table's rounds, in play order, for anyone who wants to follow them (a round recorder, the
/// statistics, tests); one for each table.</summary>
public sealed class RoundEvents
{
    /// <summary>The table's seats have their names, seat 1 first, before the deal.</summary>
    public event Action<IReadOnlyList<string>>? Seated;

    /// <summary>The deal is complete: every seat's hand by seat number, and the seat that leads the first trick.</summary>
    public event Action<IReadOnlyDictionary<int, IReadOnlyList<CardValue>>, int>? Dealt;

    /// <summary>In place of a deal, a round a kill stopped is taken up: its record's lines so far, its header first.</summary>
    public event Action<IReadOnlyList<string>>? Resumed;

    /// <summary>A seat hid the trump card face down.</summary>
    public event Action<int, CardValue>? Hidden;

    /// <summary>The hidden card of a seat was turned up: the Hakam suit.</summary>
    public event Action<int, int>? Revealed;

    public event Action<int, CardValue>? Played;

    /// <summary>A trick was picked up: the picker and the new Pranko suit.</summary>
    public event Action<int, int>? Pranko;

    /// <summary>A trick was judged normally: the winner, and the card given back to a seat, if any.</summary>
    public event Action<int, CardValue?, int?>? TrickJudged;

    /// <summary>A seat joined the winners list.</summary>
    public event Action<int>? Out;

    /// <summary>A seat left the winners list: cards came back to it.</summary>
    public event Action<int>? Back;

    /// <summary>The round could not end and was stopped.</summary>
    public event Action? Stalemate;

    /// <summary>The round is paid out: its result, the coins after it among them, as the score board shows it.</summary>
    public event Action<RoundResult>? Settled;

    /// <summary>The round is over: its game-over step has run to the end.</summary>
    public event Action? Ended;

    internal void RaiseResumed(IReadOnlyList<string> lines) => Resumed?.Invoke(lines);
    internal void RaiseSeated(IReadOnlyList<string> names) => Seated?.Invoke(names);
    internal void RaiseDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader) => Dealt?.Invoke(hands, leader);
    internal void RaiseHidden(int seat, CardValue card) => Hidden?.Invoke(seat, card);
    internal void RaiseRevealed(int seat, int hakam) => Revealed?.Invoke(seat, hakam);
    internal void RaisePlayed(int seat, CardValue card) => Played?.Invoke(seat, card);
    internal void RaisePranko(int picker, int prankoSuit) => Pranko?.Invoke(picker, prankoSuit);
    internal void RaiseTrickJudged(int winner, CardValue? returned, int? to) => TrickJudged?.Invoke(winner, returned, to);
    internal void RaiseOut(int seat) => Out?.Invoke(seat);
    internal void RaiseBack(int seat) => Back?.Invoke(seat);
    internal void RaiseStalemate() => Stalemate?.Invoke();
    internal void RaiseSettled(RoundResult result) => Settled?.Invoke(result);
    internal void RaiseEnded() => Ended?.Invoke();
}
