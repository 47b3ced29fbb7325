/*
 * Forwards each round report in the same call, arguments unchanged, to the matching raise method
 * of the table's event hub, so subscribers have run before the reporting call returns. Settlement
 * takes another path: the score board raises that event itself.
 */
using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Passes a table's round reports on to its <see cref="RoundEvents"/>, for whoever follows the round there.</summary>
public sealed class RoundEventsListener(RoundEvents events) : IRoundListener
{
    public void Hidden(int seat, CardValue card) => events.RaiseHidden(seat, card);
    public void Played(int seat, CardValue card) => events.RaisePlayed(seat, card);
    public void Pranko(int picker, int prankoSuit) => events.RaisePranko(picker, prankoSuit);
    public void TrickJudged(int winner, CardValue? returned, int? to) => events.RaiseTrickJudged(winner, returned, to);
    public void Out(int seat) => events.RaiseOut(seat);
    public void Back(int seat) => events.RaiseBack(seat);
    public void Revealed(int seat, int hakam) => events.RaiseRevealed(seat, hakam);
    public void Stalemate() => events.RaiseStalemate();
}
