/*
 * Reduces the plays it hears to a count and an order-dependent sum, which run on across rounds
 * until StartOver clears both.
 */
using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Bench;

/// <summary>Hears a round's plays: their number, and the same sum over them as <see cref="LeanRound.Plays"/>.</summary>
internal sealed class PlayTally : IRoundListener
{
    public int Count { get; private set; }
    public long Plays { get; private set; }

    public void StartOver() => (Count, Plays) = (0, 0);

    public void Played(int seat, CardValue card)
    {
        Count++;
        // The factor 31 makes order count: terms 101 then 70 give 3201, the reverse 2271.
        Plays = Plays * 31 + seat * 64 + card.Suit * 16 + card.Rank;
    }

    public void Hidden(int seat, CardValue card) { }
    public void Pranko(int picker, int prankoSuit) { }
    public void TrickJudged(int winner, CardValue? returned, int? to) { }
    public void Out(int seat) { }
    public void Back(int seat) { }
    public void Revealed(int seat, int hakam) { }
    public void Stalemate() { }
}
