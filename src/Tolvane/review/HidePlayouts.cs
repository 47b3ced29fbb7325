using System.Runtime.InteropServices;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Review;

/// <summary>The round at the hiding seat's choice, as a search plays it on: the table's counts as a turn's search sees
/// them, and copies of the round holding a drawn deal with the seat's card of choice laid face down, then every seat by
/// the policy to the round's end.</summary>
public sealed class HidePlayouts(RoundModel round, int decks) : IPlayouts
{
    private readonly RoundPlayouts table = new(round, decks);

    public IReadOnlyList<CardValue> Composition => table.Composition;
    public int? Hider => table.Hider;
    public int Held(int seat) => table.Held(seat);

    public PlayoutOutcome PlayOut(Deal deal, int seat, int ownIndex, GameRandom random)
    {
        var copy = round.Clone();
        foreach (int other in Enumerable.Range(1, copy.Seats).Where(other => other != seat))
            copy.SetHand(other, CollectionsMarshal.AsSpan(deal.HandOf(other)));
        var own = round.HandOf(seat).Held[ownIndex];
        copy.Hide(copy.HandOf(seat).Find(own.Suit, own.Rank) ?? own);
        copy.PlayToEnd(random);
        copy.CompleteOrder();
        int place = 0;
        while (copy.winPlayer[place] != seat) place++;
        return new PlayoutOutcome(place, 0, false);
    }
}
