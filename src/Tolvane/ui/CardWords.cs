using System.Globalization;
using Tolvane.Cards;

namespace Tolvane.Ui;

/// <summary>A card as a player names it, "Queen of Spades" or "7 of Hearts", in the player's language.</summary>
public static class CardWords
{
    public static string Name(CardValue card) => Name(card.Suit, card.Rank);

    /// <summary>The card of a suit (0 for a joker, whatever its rank) and a rank from 2 to 14.</summary>
    public static string Name(int suit, int rank)
    {
        if (suit <= 0) return Words("suit_one_0");
        string key = rank switch { 11 => "card_jack", 12 => "card_queen", 13 => "card_king", 14 => "card_ace", _ => "card_pip" };
        return string.Format(CultureInfo.InvariantCulture, Words(key), Words("suit_many_" + suit), rank);
    }

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);
}
