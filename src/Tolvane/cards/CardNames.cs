using System.Globalization;

namespace Tolvane.Cards;

/// <summary>The English names of suits and ranks, as logs and labels write them.</summary>
public static class CardNames
{
    public static string Suit(int suit) => suit switch
    {
        0 => "Joker", 1 => "Club", 2 => "Diamond", 3 => "Heart", 4 => "Spade",
        _ => suit.ToString(CultureInfo.InvariantCulture),
    };

    public static string Rank(int rank) => rank switch
    {
        0 => "Joker", 11 => "Jack", 12 => "Queen", 13 => "King", 14 => "Ace",
        _ => rank.ToString(CultureInfo.InvariantCulture),
    };
}
