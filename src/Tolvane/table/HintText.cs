/*
 * Turns a hint into one sentence: its kind picks a localized template, and the card, suit, seat
 * and percent fill placeholders 0 to 3.
 */
using System.Globalization;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>A hint's reason in the player's language, the seat it names called by <paramref name="seatName"/>.</summary>
public static class HintText
{
    public static string Say(Hint hint, Func<int, string?> seatName)
    {
        string card = CardWords.Name(hint.Card);
        // A suit outside 1 to 4 gives an empty word, so no key such as suit_many_0 is looked up.
        string suit = hint.Suit is >= 1 and <= 4 ? Words("suit_many_" + hint.Suit) : "";
        // A seat below 1 is not passed to seatName; it, or a seat whose name is null, shows as its
        // number, so an unnamed seat 3 reads "3".
        string seat = hint.Seat >= 1 && seatName(hint.Seat) is string name ? name : hint.Seat.ToString(CultureInfo.InvariantCulture);
        string key = hint.Kind switch
        {
            HintKind.OnlyCard => "hint_only_card",
            HintKind.KeepSuit => "hint_keep_suit",
            HintKind.ComesBack => "hint_comes_back",
            HintKind.Shed => "hint_shed",
            HintKind.PickerElsewhere => "hint_picker_elsewhere",
            HintKind.Break => "hint_break",
            _ => "hint_finishes_first",
        };
        return string.Format(CultureInfo.InvariantCulture, Words(key), card, suit, seat, hint.Percent);
    }


    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);
}
