/*
 * Passes a round's events on to a TableMemory, so that a replayed round fills the memory as it
 * goes. Opened must be called before the first event, since Revealed reads the round it stores.
 */
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Tests.Bots;

/// <summary>Tells a seat's memory what the table shows, as the table's follower does.</summary>
internal sealed class MemoryFeed(TableMemory memory) : IRoundListener
{
    private RoundModel round = null!;

    public void Opened(RoundModel opened, int dealer)
    {
        round = opened;
        memory.Opened(dealer);
    }

    public void Hidden(int seat, CardValue card) => memory.Hidden(seat, card);
    public void Played(int seat, CardValue card) => memory.Played(seat, card);
    public void Pranko(int picker, int prankoSuit) => memory.PickedUp(picker);
    public void TrickJudged(int winner, CardValue? returned, int? to) => memory.Judged(winner, returned, to);

    public void Revealed(int seat, int hakam)
    {
        // The event names the seat but not the card, so the card is taken from the round; with no
        // hidden card the memory is told nothing.
        if (round.HiddenCard is CardValue card) memory.Revealed(seat, card);
    }

    public void Out(int seat) { }
    public void Back(int seat) { }
    public void Stalemate() { }
}
