using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Bots;

/// <summary>The policy's view from one seat, built only of what that seat has seen: its own hand, what the table shows
/// of the round, the voids the table has shown, and for another hand a suit it holds when a card of it was seen going
/// in, or that it has not shown it lacks.</summary>
public sealed class SeatView : IBotView
{
    private readonly TableMemory memory;
    private readonly ITableShows table;
    private readonly IReadOnlyList<CardValue>[] bySuit = new IReadOnlyList<CardValue>[5];

    public SeatView(TableMemory memory, IReadOnlyList<CardValue> ownHand, ITableShows table)
    {
        (this.memory, this.table, Held) = (memory, table, ownHand);
        for (int suit = 0; suit <= 4; suit++) bySuit[suit] = [.. ownHand.Where(card => card.Suit == suit)];
    }

    public int Seat => memory.Seat;
    public int Seats => memory.Seats;
    public IReadOnlyList<CardValue> Held { get; }
    public IReadOnlyList<CardValue> CardsOf(int suit) => suit is >= 0 and <= 4 ? bySuit[suit] : [];
    public IReadOnlyList<Move> Trick => table.Trick;
    public int HandsPlayed => table.HandsPlayed;
    public int PrankoSuit => table.PrankoSuit;
    public int Hakam => table.Hakam;
    public bool Jokers => table.Jokers;
    public int Leader => table.Leader;

    public bool KnownVoid(int suit, int seat) => seat >= 1 && seat <= Seats && memory.RecordedVoid(seat, suit);

    public bool Holds(int suit, int seat) =>
        seat == Seat ? CardsOf(suit).Count > 0 : memory.KnownHeld(seat).Any(card => card.Suit == suit) || !memory.ShownVoid(seat, suit);

    /// <summary>The policy's card from this view, among <paramref name="legal"/> (the first of them when the policy's is not).</summary>
    public CardValue PolicyCard(IReadOnlyList<CardValue> legal)
    {
        var policy = new BotPolicy(this);
        var card = policy.ChooseCard() ?? policy.FallbackCard();
        foreach (var allowed in legal)
            if (ReferenceEquals(allowed, card)) return allowed;
        return legal[0];
    }
}

/// <summary>What every seat sees of the round: the trick, the seat recorded as leading it, the tricks judged, the
/// suit of the last Pranko, the Hakam once known, and whether jokers are in play.</summary>
public interface ITableShows
{
    IReadOnlyList<Move> Trick { get; }
    int Leader { get; }
    int HandsPlayed { get; }
    int PrankoSuit { get; }
    int Hakam { get; }
    bool Jokers { get; }
}
