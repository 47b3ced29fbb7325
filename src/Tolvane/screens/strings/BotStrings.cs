/*
 * Holds the texts for the bots' level and the table's hints as rows of a key, then English, Hindi
 * and Gujarati. The keys do not share one prefix: settings_bots and stats_by_bots belong by name
 * to groups whose other rows sit in ProfileStrings, ComfortStrings and RewardStrings, so look
 * through those tables too before adding or renaming a key.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The bots' level and the hint at the table.</summary>
public static class BotStrings
{
    /// <summary>
    /// The hint rows share one numbering: {0} is the card to play, {1} a suit, {2} another player
    /// and {3} a percentage. A row skips the numbers it has no use for, so hint_finishes_first has
    /// {0} and {3} only; under .NET composite formatting it still needs four arguments, or the call
    /// throws. A translation may move a number within the sentence but has to keep its meaning.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("settings_bots", "Bots", "बॉट", "બૉટ"),
        new("bots_easy", "Easy", "आसान", "સરળ"),
        new("bots_normal", "Normal", "सामान्य", "સામાન્ય"),
        new("bots_hard", "Hard", "कठिन", "કઠિન"),
        new("stats_by_bots", "By bots", "बॉट के स्तर से", "બૉટના સ્તર પ્રમાણે"),
        new("hint_button", "Hint", "संकेत", "સંકેત"),
        new("hint_paused", "The game is paused", "खेल रुका हुआ है", "રમત થોભાવેલી છે"),
        new("hint_hide", "The hint helps with plays only: pick any one of your face-down cards to hide", "संकेत सिर्फ़ चालों में मदद करता है: छुपाने के लिए अपने उलटे पत्तों में से कोई भी एक चुनें",
            "સંકેત ફક્ત ચાલમાં મદદ કરે છે: છુપાવવા માટે તમારાં ઊંધાં પત્તાંમાંથી કોઈ પણ એક પસંદ કરો"),
        new("hint_unavailable", "No hint for this turn", "इस बारी के लिए कोई संकेत नहीं", "આ વારા માટે કોઈ સંકેત નથી"),
        new("hint_only_card", "Play {0}: it is the only card you may play", "{0} खेलें: आप यही एक पत्ता खेल सकते हैं", "{0} રમો: તમે આ એક જ પત્તું રમી શકો છો"),
        new("hint_keep_suit", "Play {0} and keep your {1}: {2} has no {1} left", "{0} खेलें और अपने {1} रखें: {2} के पास अब {1} नहीं है",
            "{0} રમો અને તમારાં {1} રાખો: {2} પાસે હવે {1} નથી"),
        new("hint_comes_back", "Play {0}: you will most likely take this trick and lead the next one", "{0} खेलें: यह हाथ शायद आपके पास आएगा और अगली चाल आप चलेंगे",
            "{0} રમો: આ હાથ મોટે ભાગે તમારી પાસે આવશે અને આગલી ચાલ તમે ચાલશો"),
        new("hint_shed", "Play {0} now: everyone else can follow, so you will not pick this trick up", "{0} अभी खेलें: बाकी सब यही रंग खेल सकते हैं, इसलिए यह हाथ आपको नहीं उठाना पड़ेगा",
            "{0} હમણાં રમો: બાકી બધા આ રંગ રમી શકે છે, એટલે આ હાથ તમારે ઉપાડવો નહીં પડે"),
        new("hint_picker_elsewhere", "Play {0}: {2} will pick this trick up, not you", "{0} खेलें: यह हाथ आप नहीं, {2} उठाएगा", "{0} રમો: આ હાથ તમે નહીં, {2} ઉપાડશે"),
        new("hint_break", "Break suit with {0}: {2} will have to pick the whole trick up", "{0} से रंग तोड़ें: पूरा हाथ {2} को उठाना पड़ेगा", "{0} થી રંગ તોડો: આખો હાથ {2} એ ઉપાડવો પડશે"),
        new("hint_finishes_first", "Play {0}: in {3} % of the games tried with it, you went out first", "{0} खेलें: आज़माए गए {3} % खेलों में इससे आप सबसे पहले बाहर निकले",
            "{0} રમો: અજમાવેલી {3} % રમતોમાં આનાથી તમે સૌથી પહેલાં બહાર નીકળ્યા"),
    ];
}
