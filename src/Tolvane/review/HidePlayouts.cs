using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;
using Tolvane.Rules;

namespace Tolvane.Review;

/// <summary>The round at the hiding seat's choice, as a search plays it on: the table's counts as a turn's search sees
/// them, and copies of the round holding a drawn deal with the seat's card of choice laid face down, then every seat by
/// the policy to the round's end.</summary>
public sealed class HidePlayouts(RoundModel round, int decks) : IPlayouts
{
    private readonly RoundPlayouts table = new(round, decks);

    public IReadOnlyList<CardValue> Composition => table.Composition;
    public RoundRules Rules => table.Rules;
    public int? Hider => table.Hider;
    public int Held(int seat) => table.Held(seat);
    public IReadOnlyList<Move> Trick => table.Trick;
    public int Leader => table.Leader;
    public int HandsPlayed => table.HandsPlayed;
    public int PrankoSuit => table.PrankoSuit;
    public int Hakam => table.Hakam;
    public bool Jokers => table.Jokers;

    public PlayoutOutcome PlayOut(Deal deal, int seat, int ownIndex, GameRandom random)
    {
        var copy = table.CopyHolding(deal, seat);
        var own = round.HandOf(seat).Held[ownIndex];
        copy.Hide(copy.HandOf(seat).Find(own.Suit, own.Rank) ?? own);
        copy.PlayToEnd(random);
        copy.CompleteOrder();
        return new PlayoutOutcome(RoundPlayouts.PlaceOf(copy, seat), 0, false);
    }
}
