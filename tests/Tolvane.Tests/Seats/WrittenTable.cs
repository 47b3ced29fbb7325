using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Tests.Seats;

/// <summary>A bot's view of a table written out by hand, for the choice rule without a screen: its hand, the trick,
/// the recorded voids and the other seats' real hands.</summary>
public sealed class WrittenTable(int seat, string hand, int seats = 4) : IBotView
{
    private readonly List<CardValue> hand = SeatTable.Cards(hand).ToList();

    public Dictionary<int, List<CardValue>> Others { get; } = [];
    public HashSet<(int Suit, int Seat)> Voids { get; } = [];

    public int Seat => seat;
    public IReadOnlyList<Move> Trick { get; init; } = [];
    public int Seats => seats;
    public int HandsPlayed { get; init; } = 1;
    public int PrankoSuit { get; init; }
    public int Hakam { get; init; }
    public bool Jokers { get; init; }
    public int Leader { get; init; } = seat;

    public IReadOnlyList<CardValue> CardsOf(int suit) =>
        suit is >= 0 and <= 4 ? hand.Where(card => card.Suit == suit).OrderBy(card => card.Rank).ToList() : [];

    public IReadOnlyList<CardValue> Held => [.. hand.Where(card => card.IsIgnoredJoker), .. Enumerable.Range(0, 5).SelectMany(CardsOf)];

    public bool KnownVoid(int suit, int seat) => Voids.Contains((suit, seat));

    public bool Holds(int suit, int other) =>
        other == seat ? CardsOf(suit).Count > 0 : Others.GetValueOrDefault(other, []).Exists(card => card.Suit == suit);

    public WrittenTable Give(int other, string cards)
    {
        (Others.TryGetValue(other, out var held) ? held : Others[other] = []).AddRange(SeatTable.Cards(cards));
        return this;
    }
}
