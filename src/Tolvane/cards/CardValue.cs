namespace Tolvane.Cards;

/// <summary>A card: suit 0 joker, 1 club, 2 diamond, 3 heart, 4 spade (−1 an ignored joker); rank 2 to 14, ace high
/// (0 joker, −1 ignored joker). Shared by reference between the deck, the card view and the trick.</summary>
public sealed class CardValue(int suit, int rank) : IComparable<CardValue>
{
    public int Suit = suit;
    public int Rank = rank;

    public bool isJoker() => Suit == 0 && Rank == 0;

    public bool IsIgnoredJoker => Suit == -1 && Rank == -1;

    public bool IsAceOfSpades => Suit == 4 && Rank == 14;

    /// <summary>Turns a joker into an ignored joker, in place, for every holder of this record.</summary>
    public void Ignore()
    {
        Suit = -1;
        Rank = -1;
    }

    public int CompareTo(CardValue? other)
    {
        if (other is null) return 1;
        if (Suit != other.Suit) return Suit < other.Suit ? -1 : 1;
        return Rank.CompareTo(other.Rank) switch { < 0 => -1, > 0 => 1, _ => 0 };
    }

    public static bool operator ==(CardValue? a, CardValue? b) => a is null ? b is null : b is not null && a.Suit == b.Suit && a.Rank == b.Rank;
    public static bool operator !=(CardValue? a, CardValue? b) => !(a == b);

    public override bool Equals(object? obj) => obj is CardValue other && this == other;

    /// <remarks>The record is mutable (a joker can become an ignored joker): do not keep it as a hash key.</remarks>
    public override int GetHashCode() => HashCode.Combine(Suit, Rank);

    /// <summary>Short form used in round records: suit letter and rank, for example H12, J0, X-1.</summary>
    public override string ToString() => SuitLetter(Suit) + Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string SuitLetter(int suit) => suit switch { 0 => "J", 1 => "C", 2 => "D", 3 => "H", 4 => "S", -1 => "X", _ => "?" };
}
