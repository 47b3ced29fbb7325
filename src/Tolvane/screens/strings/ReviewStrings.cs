/*
 * Holds the texts for looking back over a round: progress, the verdict on a choice, the summary
 * and the keys. Each row is a key, then English, Hindi and Gujarati. The verdicts run from
 * review_fine and review_fine_close through review_slip to review_mistake, with review_unrated for
 * a choice that got no rating.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The review of a round: the score board's button, the marks and what they say.</summary>
public static class ReviewStrings
{
    /// <summary>
    /// review_slip and review_mistake take the same arguments, {0} for Hard's choice and {1} for
    /// the coins, so only the key depends on the verdict: King of Hearts and 12 give "A slip: 12
    /// coins given up against Hard's King of Hearts". Hindi and Gujarati name {0} first, which
    /// works because the gaps are numbered. review_hid has the card as {1}, like review_played, and
    /// leaves {0}, the trick number, out, so the same arguments fit both rows.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("review_button", "Review this round", "इस दौर की समीक्षा", "આ રાઉન્ડની સમીક્ષા"),
        new("review_working", "Reviewing your plays… {0} of {1}", "आपकी चालों की समीक्षा… {0} / {1}", "તમારી ચાલની સમીક્ષા… {0} / {1}"),
        new("review_summary", "Your choices cost {0} coins on average against Hard's  ·  mistakes: {1}  ·  slips: {2}",
            "कठिन स्तर की तुलना में आपकी चालों की औसत कीमत {0} सिक्के  ·  गलतियाँ: {1}  ·  चूक: {2}",
            "કઠિન સ્તરની સરખામણીમાં તમારી ચાલની સરેરાશ કિંમત {0} સિક્કા  ·  ભૂલો: {1}  ·  ચૂક: {2}"),
        new("review_played", "Trick {0}: you played {1}", "हाथ {0}: आपने {1} खेला", "હાથ {0}: તમે {1} રમ્યા"),
        new("review_hid", "You hid {1} face down", "आपने {1} उल्टा छिपाया", "તમે {1} ઊંધું છુપાવ્યું"),
        new("review_fine", "Fine: Hard plays the same", "ठीक: कठिन स्तर भी यही खेलता", "બરાબર: કઠિન સ્તર પણ આ જ રમે"),
        new("review_fine_close", "Fine: Hard's {0} is about as good", "ठीक: कठिन स्तर का {0} लगभग उतना ही अच्छा है",
            "બરાબર: કઠિન સ્તરનું {0} લગભગ એટલું જ સારું છે"),
        new("review_slip", "A slip: {1} coins given up against Hard's {0}", "छोटी चूक: कठिन स्तर के {0} की तुलना में {1} सिक्के गँवाए",
            "નાની ચૂક: કઠિન સ્તરના {0} ની સરખામણીમાં {1} સિક્કા ગુમાવ્યા"),
        new("review_mistake", "A mistake: {1} coins given up against Hard's {0}", "गलती: कठिन स्तर के {0} की तुलना में {1} सिक्के गँवाए",
            "ભૂલ: કઠિન સ્તરના {0} ની સરખામણીમાં {1} સિક્કા ગુમાવ્યા"),
        new("review_unrated", "Not rated: the search cannot weigh this table yet", "आँका नहीं गया: खोज अभी इस मेज़ को नहीं तौल सकती",
            "આંકવામાં આવ્યું નથી: શોધ હજી આ ટેબલને તોલી શકતી નથી"),
        new("review_hide_reason", "Hide {0}: it came first in {1} % of the deals tried", "{0} छिपाएँ: आज़माए गए {1} % बँटवारों में यह पहले स्थान पर रहा",
            "{0} છુપાવો: અજમાવેલી {1} % વહેંચણીઓમાં તે પહેલા સ્થાને રહ્યું"),
        new("review_hard_says", "Hard: {0}", "कठिन: {0}", "કઠિન: {0}"),
        new("review_keys", "N and P: next and previous play  ·  Space: play on  ·  Escape: back",
            "N और P: अगली और पिछली चाल  ·  Space: आगे चलाएँ  ·  Escape: वापस", "N અને P: આગલી અને પાછલી ચાલ  ·  Space: આગળ ચલાવો  ·  Escape: પાછા"),
        new("review_none", "No round to review yet", "समीक्षा के लिए अभी कोई दौर नहीं", "સમીક્ષા માટે હજી કોઈ રાઉન્ડ નથી"),
    ];
}
