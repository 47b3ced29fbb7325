/*
 * Holds result, score board, table, toast and menu texts as rows of a key, then English, Hindi and
 * Gujarati. Several sentences state rules in plain words instead of placeholders:
 * result_boot_lost_line says that the first three places are paid, exit_toast says 3 seconds, and
 * notice_coins_back describes how the chest on the main menu fills. A change to one of those rules
 * has to be carried into all three languages here by hand. The menu_ rows are spread over several
 * tables; menu_starts_speed, for one, is in ComfortStrings.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The result banner and score board, the table's caption and messages, the exit toast, the coin notice's
/// way back to coins and the summary of what a game-type tile starts.</summary>
public static class ClarityStrings
{
    /// <summary>
    /// Placeholders are matched by number, not by position. menu_starts shows {4}, the number of
    /// bots, before {3}, the boot, in all three languages, so arguments go in numeric order and not
    /// in reading order: with 500 as {3} and 7 as {4} the English line ends in "7 bots · Boot 500".
    /// result_won_line wraps {0} in an opening and a closing style tag, and a translation has to
    /// keep that pair around the number. place_1 to place_8 form an unbroken run whose suffix is
    /// the place, so place_3 is "3rd".
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("result_won", "You Won", "आप जीते", "તમે જીત્યા"),
        new("result_lost", "You Lost", "आप हारे", "તમે હાર્યા"),
        new("result_won_line", "You Won At Position No  <style=H1> {0}</style>", "आप स्थान नंबर <style=H1> {0}</style> पर जीते",
            "તમે સ્થાન નંબર <style=H1> {0}</style> પર જીત્યા"),
        new("result_lost_line", "Opponent Player Played Better Than You", "विरोधी खिलाड़ी ने आपसे बेहतर खेला", "વિરોધી ખેલાડી તમારા કરતાં સારું રમ્યો"),
        new("result_boot_lost_line", "You lost your boot: only the first three places are paid", "आपका बूट चला गया: सिर्फ़ पहले तीन स्थानों को भुगतान मिलता है",
            "તમારો બૂટ ગયો: ફક્ત પહેલાં ત્રણ સ્થાનને ચુકવણી મળે છે"),
        new("balance_line", "Coins {0} {1}", "सिक्के {0} {1}", "સિક્કા {0} {1}"),
        new("score_board", "Score Board", "स्कोर बोर्ड", "સ્કોર બોર્ડ"),
        new("place_1", "1st", "पहला", "પહેલો"),
        new("place_2", "2nd", "दूसरा", "બીજો"),
        new("place_3", "3rd", "तीसरा", "ત્રીજો"),
        new("place_4", "4th", "चौथा", "ચોથો"),
        new("place_5", "5th", "पाँचवाँ", "પાંચમો"),
        new("place_6", "6th", "छठा", "છઠ્ઠો"),
        new("place_7", "7th", "सातवाँ", "સાતમો"),
        new("place_8", "8th", "आठवाँ", "આઠમો"),
        new("pranko", "Pranko", "प्रैंको", "પ્રેન્કો"),
        new("time_for_pranko", "It's Time For Pranko", "अब प्रैंको का समय है", "હવે પ્રેન્કોનો સમય છે"),
        new("quit_question", "Are you sure you want to quit?", "क्या आप सच में टेबल छोड़ना चाहते हैं?", "શું તમે ખરેખર ટેબલ છોડવા માંગો છો?"),
        new("caption_classic", "CLASSIC", "क्लासिक", "ક્લાસિક"),
        new("caption_challenge", "CHALLENGE", "चैलेंज", "ચેલેન્જ"),
        new("caption_pro", "PRO", "प्रो", "પ્રો"),
        new("caption_mode", "Mode", "मोड", "મોડ"),
        new("guest", "Guest", "मेहमान", "મહેમાન"),
        new("exit_toast", "Press again within 3 seconds to exit", "बाहर निकलने के लिए 3 सेकंड में फिर से दबाएँ", "બહાર નીકળવા માટે 3 સેકન્ડમાં ફરી દબાવો"),
        new("hide_prompt", "Pick one of your face-down cards: it becomes the hidden Hakam", "अपने उलटे पत्तों में से एक चुनें: वह छुपा हुआ हकम बनेगा",
            "તમારાં ઊંધાં પત્તાંમાંથી એક પસંદ કરો: તે છુપાયેલો હુકમ બનશે"),
        new("hakam_tag", "Hakam", "हकम", "હુકમ"),
        new("notice_coins_back", "Watch a short video for free coins, or open the magic chest on the main menu: it fills with coins over time.",
            "मुफ़्त सिक्कों के लिए एक छोटा वीडियो देखें, या मुख्य मेन्यू पर जादुई संदूक खोलें: वह समय के साथ सिक्कों से भरता है।",
            "મફત સિક્કા માટે નાનો વીડિયો જુઓ, અથવા મુખ્ય મેનૂ પર જાદુઈ પેટી ખોલો: તે સમય સાથે સિક્કાથી ભરાય છે."),
        new("menu_starts", "Starts: {0} · {1} · {2} · {4} bots · Boot {3}", "शुरू होगा: {0} · {1} · {2} · {4} बॉट · बूट {3}",
            "શરૂ થશે: {0} · {1} · {2} · {4} બૉટ · બૂટ {3}"),
        new("toast_avatar_failed", "Could Not Load Custom Profile Please Select Other One", "आपकी फ़ोटो लोड नहीं हो सकी, कृपया कोई दूसरी चुनें",
            "તમારો ફોટો લોડ થઈ શક્યો નહીં, કૃપા કરીને બીજો પસંદ કરો"),
        new("toast_no_chooser", "No file chooser on this desktop: drop a picture on the window", "इस डेस्कटॉप पर फ़ाइल चुनने की सुविधा नहीं है: कोई तस्वीर विंडो पर छोड़ें",
            "આ ડેસ્કટોપ પર ફાઇલ પસંદ કરવાની સુવિધા નથી: કોઈ ચિત્ર વિન્ડો પર મૂકો"),
        new("toast_stalemate", "The round ended in a stalemate", "राउंड बराबरी पर रुक गया", "રાઉન્ડ બરાબરી પર અટકી ગયો"),
        new("no_jokers", "No Jokers", "बिना जोकर", "જોકર વગર"),
    ];
}
