/*
 * Holds the main menu's texts, from the game type and deck choices to the coin notice and the exit
 * popup, as rows of a key, then English, Hindi and Gujarati. TryMoreAppsViews asks for
 * more_apps_title, more_apps_empty, keep_playing and exit_game by key, so renaming one of these
 * rows means changing that class as well. Card, deck and player counts are written into the
 * sentences, not filled in, and have to be kept in step with the game in every language.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The main menu: game buttons, deck options, the private table, the notices and the exit popup.</summary>
public static class MenuStrings
{
    /// <summary>
    /// Labels and their small print are paired by suffix: game_pro with game_pro_cards, mode_hide
    /// with mode_hide_hint, menu_decks_large with menu_decks_large_seats. The deck rows have to
    /// agree with the group rows: deck_1 and deck_2 seat 4, as menu_decks_small_seats says, while
    /// deck_3 seats 6 and deck_4 seats 8, as in menu_decks_large_seats. jokers_from_two_decks and
    /// toast_jokers_need_decks state the same rule, jokers from two decks up, so they change
    /// together.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("menu_game_type", "Game Type", "खेल का प्रकार", "રમતનો પ્રકાર"),
        new("game_classic", "Classic", "क्लासिक", "ક્લાસિક"),
        new("game_classic_cards", "13 cards each", "सबको 13 पत्ते", "દરેકને 13 પત્તાં"),
        new("game_challenge", "Challenge", "चैलेंज", "ચેલેન્જ"),
        new("game_challenge_cards", "You get 16 cards", "आपको 16 पत्ते", "તમને 16 પત્તાં"),
        new("game_pro", "Pro", "प्रो", "પ્રો"),
        new("game_pro_cards", "You get 19 cards", "आपको 19 पत्ते", "તમને 19 પત્તાં"),

        new("menu_decks_trump", "Decks & Trump", "गड्डियाँ और ट्रंप", "ડેક અને હુકમ"),
        new("menu_decks_small", "1 or 2 Decks", "1 या 2 गड्डियाँ", "1 કે 2 ડેક"),
        new("menu_decks_large", "3 or 4 Decks", "3 या 4 गड्डियाँ", "3 કે 4 ડેક"),
        new("menu_decks_small_seats", "4 players", "4 खिलाड़ी", "4 ખેલાડી"),
        new("menu_decks_large_seats", "6 or 8 players", "6 या 8 खिलाड़ी", "6 કે 8 ખેલાડી"),
        new("deck_1", "1 Deck · 4 Players", "1 गड्डी · 4 खिलाड़ी", "1 ડેક · 4 ખેલાડી"),
        new("deck_2", "2 Decks · 4 Players", "2 गड्डियाँ · 4 खिलाड़ी", "2 ડેક · 4 ખેલાડી"),
        new("deck_3", "3 Decks · 6 Players", "3 गड्डियाँ · 6 खिलाड़ी", "3 ડેક · 6 ખેલાડી"),
        new("deck_4", "4 Decks · 8 Players", "4 गड्डियाँ · 8 खिलाड़ी", "4 ડેક · 8 ખેલાડી"),
        new("mode_katte", "Katte", "कट्टे", "કટ્ટે"),
        new("mode_katte_hint", "No trump", "बिना ट्रंप", "હુકમ વગર"),
        new("mode_hide", "Hide", "हाइड", "હાઇડ"),
        new("mode_hide_hint", "Hidden trump", "छुपा ट्रंप", "છુપો હુકમ"),
        new("with_jokers", "Jokers", "जोकर", "જોકર"),
        new("jokers_from_two_decks", "Jokers from 2 decks", "जोकर 2 गड्डियों से", "જોકર 2 ડેકથી"),
        new("toast_jokers_need_decks", "Jokers come with 2 to 4 decks: one deck is played without them",
            "जोकर 2 से 4 गड्डियों के साथ आते हैं: एक गड्डी में जोकर नहीं होते", "જોકર 2 થી 4 ડેક સાથે આવે છે: એક ડેકમાં જોકર હોતા નથી"),
        new("private_table_starts", "Table: {0} · {1} · {2}", "टेबल: {0} · {1} · {2}", "ટેબલ: {0} · {1} · {2}"),
        new("deck_panel_starts", "Game type: {0}", "खेल का प्रकार: {0}", "રમતનો પ્રકાર: {0}"),

        new("private_table", "Private Table", "प्राइवेट टेबल", "પ્રાઇવેટ ટેબલ"),
        new("private_boot", "Boot", "बूट", "બૂટ"),
        new("private_create", "Create Table", "टेबल बनाएँ", "ટેબલ બનાવો"),
        new("how_to_play", "How to Play", "कैसे खेलें", "કેવી રીતે રમવું"),
        new("free_coins", "Free Coins", "मुफ़्त सिक्के", "મફત સિક્કા"),

        new("notice_title", "Not Enough Coins", "सिक्के कम हैं", "સિક્કા ઓછા છે"),
        new("notice_text", "You don't have enough coins to sit at this table.", "इस टेबल पर बैठने के लिए आपके पास पर्याप्त सिक्के नहीं हैं।", "આ ટેબલ પર બેસવા માટે તમારી પાસે પૂરતા સિક્કા નથી."),

        new("more_apps_title", "Try Our Other Games", "हमारे दूसरे खेल भी आज़माएँ", "અમારી બીજી રમતો પણ અજમાવો"),
        new("more_apps_empty", "No other games to show right now.", "अभी दिखाने के लिए कोई दूसरा खेल नहीं है।", "અત્યારે બતાવવા માટે બીજી કોઈ રમત નથી."),
        new("keep_playing", "Keep Playing", "खेलते रहें", "રમવાનું ચાલુ રાખો"),
        new("exit_game", "Exit Game", "खेल बंद करें", "રમત બંધ કરો"),
    ];
}
