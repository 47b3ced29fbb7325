using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The bots' level and the hint at the table.</summary>
public static class BotStrings
{
    public static readonly LocalizationData[] Entries =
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
        new("hint_keep_suit", "Play {0} and keep your {1}: {2} is void in {1}", "{0} खेलें और अपने {1} रखें: {2} के पास {1} नहीं है",
            "{0} રમો અને તમારાં {1} રાખો: {2} પાસે {1} નથી"),
        new("hint_comes_back", "Play {0}: the trick will come back to you", "{0} खेलें: यह हाथ आपके पास लौट आएगा", "{0} રમો: આ હાથ તમારી પાસે પાછો આવશે"),
        new("hint_shed", "Shed {0} now: the trick will leave the game", "{0} अभी निकाल दें: यह हाथ खेल से बाहर जाएगा", "{0} હમણાં કાઢી નાખો: આ હાથ રમતમાંથી બહાર જશે"),
        new("hint_picker_elsewhere", "Play {0}: {2} will pick this trick up, not you", "{0} खेलें: यह हाथ आप नहीं, {2} उठाएगा", "{0} રમો: આ હાથ તમે નહીં, {2} ઉપાડશે"),
        new("hint_break", "Break suit with {0}: {2} picks the trick up", "{0} से रंग तोड़ें: हाथ {2} उठाएगा", "{0} થી રંગ તોડો: હાથ {2} ઉપાડશે"),
        new("hint_finishes_first", "Play {0}: it came first in {3} % of the deals tried", "{0} खेलें: आज़माए गए {3} % बँटवारों में यह पहले स्थान पर रहा",
            "{0} રમો: અજમાવેલી {3} % વહેંચણીઓમાં તે પહેલા સ્થાને રહ્યું"),
    ];
}
