/*
 * Turns each report a round makes to its listener into the matching static event, synchronously
 * and with the arguments unchanged, so subscribers have run before the call returns. It holds no
 * state. The deal and the end of a round don't pass through here.
 */
using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Passes a table's round reports on to <see cref="RoundEvents"/>, for whoever follows the round there.</summary>
public sealed class RoundEventsListener : IRoundListener
{
    public void Hidden(int seat, CardValue card) => RoundEvents.RaiseHidden(seat, card);
    public void Played(int seat, CardValue card) => RoundEvents.RaisePlayed(seat, card);
    public void Pranko(int picker, int prankoSuit) => RoundEvents.RaisePranko(picker, prankoSuit);
    public void TrickJudged(int winner, CardValue? returned, int? to) => RoundEvents.RaiseTrickJudged(winner, returned, to);
    public void Out(int seat) => RoundEvents.RaiseOut(seat);
    public void Back(int seat) => RoundEvents.RaiseBack(seat);
    public void Revealed(int seat, int hakam) => RoundEvents.RaiseRevealed(seat, hakam);
    public void Stalemate() => RoundEvents.RaiseStalemate();
}
