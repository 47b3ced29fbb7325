/*
 * Keeps the wording that surrounds play, including the questions that warn of a lost boot, as rows
 * of key, English, Hindi and Gujarati. StringTable.All takes the rows in third place, after
 * CommonStrings and ProfileStrings. Since the first row with a key wins, a key also present in
 * either of those would hide the row here, while a row here hides a later one with the same key.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The loading cover, the table's menu, the offer to resume a round, the coin warning and the invitation to rate the game.</summary>
public static class ShellStrings
{
    /// <summary>
    /// None of these rows has a placeholder, so each text is shown complete as written. Sound has
    /// one key per state, menu_sound_on and menu_sound_off, because the whole label is translated
    /// rather than joined from parts. next_round_question and resume_text state rules of the game:
    /// a round given up loses its boot, and an interrupted round has its boot paid already. If
    /// those rules change, the three languages have to change together.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("loading", "Loading...", "लोड हो रहा है...", "લોડ થઈ રહ્યું છે..."),
        new("menu_title", "Menu", "मेन्यू", "મેનૂ"),
        new("menu_back", "Back to the Game", "खेल पर लौटें", "રમતમાં પાછા"),
        new("menu_next_round", "Next Round", "अगला राउंड", "આગલો રાઉન્ડ"),
        new("menu_sound_on", "Sound: On", "आवाज़: चालू", "અવાજ: ચાલુ"),
        new("menu_sound_off", "Sound: Off", "आवाज़: बंद", "અવાજ: બંધ"),
        new("menu_main_menu", "Main Menu", "मुख्य मेन्यू", "મુખ્ય મેનૂ"),
        new("quit_title", "Leave the Table?", "टेबल छोड़ें?", "ટેબલ છોડવું છે?"),
        new("next_round_title", "Start a New Round?", "नया राउंड शुरू करें?", "નવો રાઉન્ડ શરૂ કરવો છે?"),
        new("next_round_question", "This round ends here and its boot is lost.", "यह राउंड यहीं खत्म होगा और इसका बूट चला जाएगा।",
            "આ રાઉન્ડ અહીં જ પૂરો થશે અને તેનો બૂટ જતો રહેશે."),
        new("resume_title", "Resume the unfinished round?", "अधूरा राउंड फिर से शुरू करें?", "અધૂરો રાઉન્ડ ફરી શરૂ કરવો છે?"),
        new("resume_text", "The game closed during a round. Its boot is paid already; if you say no, you leave that table and the boot is lost.",
            "एक राउंड के बीच खेल बंद हो गया था। उसका बूट भरा जा चुका है; नहीं कहने पर आप वह टेबल छोड़ देंगे और बूट चला जाएगा।",
            "એક રાઉન્ડની વચ્ચે રમત બંધ થઈ ગઈ હતી. તેનો બૂટ ભરાઈ ગયો છે; ના કહેશો તો તમે તે ટેબલ છોડી દેશો અને બૂટ જતો રહેશે."),
        new("coins_short_title", "Not Enough Coins", "सिक्के कम हैं", "સિક્કા ઓછા છે"),
        new("coins_short_text", "You need more coins to pay this table's boot.", "इस टेबल का बूट भरने के लिए आपको और सिक्कों की ज़रूरत है।", "આ ટેબલનો બૂટ ભરવા માટે તમારે વધુ સિક્કાની જરૂર છે."),
        new("rate_title", "Enjoying Tolvane?", "क्या आपको Tolvane पसंद आ रहा है?", "શું તમને Tolvane ગમે છે?"),
        new("rate_text", "If you like the game, please rate it. It only takes a moment.", "अगर आपको खेल अच्छा लगा हो, तो कृपया इसे रेटिंग दें। बस एक पल लगेगा।", "જો તમને રમત ગમી હોય, તો કૃપા કરીને તેને રેટિંગ આપો. બસ એક પળ લાગશે."),
        new("rate_now", "Rate Now", "अभी रेटिंग दें", "હમણાં રેટિંગ આપો"),
        new("rate_later", "Later", "बाद में", "પછી"),
    ];
}
