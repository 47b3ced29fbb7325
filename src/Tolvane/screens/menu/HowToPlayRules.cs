/*
 * Holds the how-to-play text as fixed data, one Rules record per language, built once when the
 * class is initialised. HowToPlayViews walks All by index and uses the same index for the keys
 * line under the page, so the order of the list matters. Its grid has three columns and room for
 * two rows, so a page should keep to six sections. The three methods tell the same rules in the
 * same section order; a number or rule changed in one has to be changed in the other two.
 */
using Tolvane.Platform.Text;

namespace Tolvane.Screens.Menu;

/// <summary>The rules of the game in each language: a title and six short sections, shown in a grid.</summary>
public static class HowToPlayRules
{
    /// <summary>
    /// Body is one run of text without line breaks. The view wraps it at a fixed size of 22 in a
    /// box 476 wide and 266 high, so a longer text has to be checked against that box.
    /// </summary>
    public sealed record Section(string Heading, string Body);

    /// <summary>
    /// The view applies Font to the title, headings, bodies and keys line of the page, so it must
    /// cover the script of the texts as well as the digits and punctuation in them.
    /// </summary>
    public sealed record Rules(FontFace Font, string Title, IReadOnlyList<Section> Sections);

    /// <summary>English, Hindi and Gujarati, in that order.</summary>
    public static readonly IReadOnlyList<Rules> All = [English(), Hindi(), Gujarati()];

    /// <summary>
    /// The card counts add up to one 52-card deck for four players: 4 × 13, 3 × 12 + 16 and 3 × 11
    /// + 19. The payouts come to 1½ + 1 + ½ = 3 boots, so when four players pay a boot of 1000, the
    /// first three get 1500, 1000 and 500 out of 4000. The bodies are joined from pieces, and the
    /// space that ends a piece keeps its last word apart from the next.
    /// </summary>
    private static Rules English() => new(FontFace.Latin, "How to Play",
    [
        new("The Aim",
            "Be the first to play all your cards. Whoever holds the ace of spades leads the first trick, and play goes clockwise. " +
            "Follow the suit of the first card whenever you can; if you can't, play any other card."),
        new("Pranko",
            "In the first trick, an off-suit card simply stays in the trick. From the second trick on, an off-suit card ends the trick " +
            "at once: a Pranko. Whoever played the highest card of the led suit picks up the whole trick and leads the next one."),
        new("Winning a Trick",
            "When everyone follows suit, and always in the first trick, the last joker played wins; failing that, the highest Hakam " +
            "(trump); otherwise the highest card of the led suit. Of two equal cards, the later one wins. The winner leads next and " +
            "the cards leave the game."),
        new("Katte and Hide",
            "Katte is played without a trump. In Hide, the first leader puts one card face down before play. It is turned up only " +
            "the first time you cannot follow suit (a bot's void does not count), and its suit becomes the Hakam for the rest of the " +
            "round; it may stay hidden all round. Jokers already in that trick lose their power, and you must play a Hakam card if " +
            "you hold one."),
        new("Game Types",
            "Classic: everyone gets 13 cards. Challenge: the bots get 12 and you get 16. Pro: the bots get 11 and you get 19. " +
            "One or two decks seat 4 players, three decks 6 and four decks 8. Jokers can join with 2 to 4 decks."),
        new("Going Out and Payouts",
            "Play your last card and you leave the table as a winner. Win a trick with your last card and you take one of its cards " +
            "back and lead. The round ends when three players are out; the rest are ranked by fewest cards and the last place loses. " +
            "Everyone pays the boot first: 1st gets 1½ times the boot back, 2nd the boot, 3rd half the boot, the others nothing."),
    ]);

    /// <summary>
    /// Two words here look alike but mean different things: हुकुम is the suit of spades, whose ace
    /// leads the first trick, while हकम is the trump. Swapping them would change the rules told.
    /// The payouts are spelled out in words, डेढ़ गुना for 1½ times, so a search for digits does
    /// not find them when the payouts change.
    /// </summary>
    private static Rules Hindi() => new(FontFace.Devanagari, "कैसे खेलें",
    [
        new("लक्ष्य",
            "सबसे पहले अपने सारे पत्ते खत्म करें। जिसके पास हुकुम का इक्का होता है, वही पहला हाथ शुरू करता है और बारी घड़ी की " +
            "दिशा में चलती है। हो सके तो पहले पत्ते के रंग का ही पत्ता डालें; न हो, तो कोई भी दूसरा पत्ता डालें।"),
        new("प्रैंको",
            "पहले हाथ में दूसरे रंग का पत्ता बस हाथ में पड़ा रहता है। दूसरे हाथ से, दूसरे रंग का पत्ता पड़ते ही हाथ वहीं खत्म हो " +
            "जाता है — यही प्रैंको है। जिसने चले हुए रंग का सबसे बड़ा पत्ता डाला है, वही सारे पत्ते उठाता है और अगला हाथ शुरू करता है।"),
        new("हाथ कौन जीतता है",
            "जब सब एक ही रंग डालें, और पहले हाथ में हमेशा, आखिरी जोकर डालने वाला जीतता है; जोकर न हो तो ट्रंप (हकम) का सबसे " +
            "बड़ा पत्ता; वह भी न हो तो चले हुए रंग का सबसे बड़ा पत्ता। बराबर पत्तों में बाद वाला जीतता है। जीतने वाला अगला हाथ " +
            "शुरू करता है और ये पत्ते खेल से बाहर हो जाते हैं।"),
        new("कट्टे और हाइड",
            "कट्टे में कोई ट्रंप नहीं होता। हाइड में पहला हाथ शुरू करने वाला खेल से पहले एक पत्ता उल्टा छुपा देता है। वह पत्ता तभी " +
            "खुलता है जब पहली बार आपके पास चले हुए रंग का पत्ता न हो (बॉट के पास न होने से नहीं), और उसका रंग बाकी राउंड के लिए " +
            "हकम बन जाता है; हो सकता है वह पूरे राउंड छुपा ही रहे। उस हाथ में पड़े जोकर अपनी ताकत खो देते हैं, और अगर आपके पास " +
            "हकम का पत्ता हो तो आपको वही डालना होगा।"),
        new("खेल के प्रकार",
            "क्लासिक: सबको 13 पत्ते। चैलेंज: बॉट्स को 12 और आपको 16। प्रो: बॉट्स को 11 और आपको 19। एक या दो गड्डियों में 4 " +
            "खिलाड़ी, तीन में 6 और चार में 8 खिलाड़ी खेलते हैं। जोकर 2 से 4 गड्डियों के साथ ही आते हैं।"),
        new("बाहर निकलना और इनाम",
            "आखिरी पत्ता डालते ही आप विजेता बनकर टेबल से निकल जाते हैं। आखिरी पत्ते से हाथ जीतें, तो उसी हाथ का एक पत्ता वापस " +
            "मिलता है और आप अगला हाथ शुरू करते हैं। तीन खिलाड़ी निकल जाएँ तो राउंड खत्म; बाकी कम पत्तों के हिसाब से रखे जाते हैं " +
            "और आखिरी हारता है। शुरू में सब बूट भरते हैं: पहले को बूट का डेढ़ गुना, दूसरे को पूरा बूट, तीसरे को आधा बूट मिलता है; " +
            "बाकी को कुछ नहीं।"),
    ]);

    /// <summary>
    /// Here હુકમ is the trump and spades are કાળી, while the similar Hindi word हुकुम means spades,
    /// so terms cannot be carried over from the Hindi page by their sound. Card counts and seats
    /// use the same digits as the other pages (13, then 12 and 16, then 11 and 19), which lets them
    /// be compared at a glance; the payouts are in words, as in Hindi.
    /// </summary>
    private static Rules Gujarati() => new(FontFace.Gujarati, "કેવી રીતે રમવું",
    [
        new("ધ્યેય",
            "સૌથી પહેલાં તમારાં બધાં પત્તાં પૂરાં કરો. જેની પાસે કાળીનો એક્કો હોય, તે પહેલો હાથ શરૂ કરે છે અને વારો ઘડિયાળની " +
            "દિશામાં ફરે છે. બની શકે તો પહેલા પત્તાના રંગનું જ પત્તું નાખો; ન હોય તો બીજું કોઈ પણ પત્તું નાખો."),
        new("પ્રેન્કો",
            "પહેલા હાથમાં બીજા રંગનું પત્તું હાથમાં જ પડ્યું રહે છે. બીજા હાથથી, બીજા રંગનું પત્તું પડતાં જ હાથ ત્યાં જ પૂરો થાય " +
            "છે — આ પ્રેન્કો છે. ચાલેલા રંગનું સૌથી મોટું પત્તું જેણે નાખ્યું હોય, તે બધાં પત્તાં ઉપાડે છે અને આગલો હાથ શરૂ કરે છે."),
        new("હાથ કોણ જીતે",
            "બધા એક જ રંગ નાખે ત્યારે, અને પહેલા હાથમાં હંમેશાં, છેલ્લો જોકર નાખનાર જીતે છે; જોકર ન હોય તો હુકમનું સૌથી મોટું " +
            "પત્તું; એ પણ ન હોય તો ચાલેલા રંગનું સૌથી મોટું પત્તું. સરખાં પત્તાંમાં પછી નાખેલું જીતે છે. જીતનાર આગલો હાથ શરૂ કરે " +
            "છે અને આ પત્તાં રમતમાંથી બહાર જાય છે."),
        new("કટ્ટે અને હાઇડ",
            "કટ્ટેમાં કોઈ હુકમ હોતો નથી. હાઇડમાં પહેલો હાથ શરૂ કરનાર રમત પહેલાં એક પત્તું ઊંધું છુપાવે છે. તે પત્તું ત્યારે જ ખૂલે " +
            "છે જ્યારે પહેલી વાર તમારી પાસે ચાલેલા રંગનું પત્તું ન હોય (બૉટ પાસે ન હોય તેથી નહીં), અને તેનો રંગ બાકીના રાઉન્ડ " +
            "માટે હુકમ બને છે; બની શકે કે તે આખો રાઉન્ડ છુપાયેલું જ રહે. તે હાથમાં પડેલા જોકર પોતાની તાકાત ગુમાવે છે, અને " +
            "તમારી પાસે હુકમનું પત્તું હોય તો તમારે તે જ નાખવું પડે."),
        new("રમતના પ્રકાર",
            "ક્લાસિક: દરેકને 13 પત્તાં. ચેલેન્જ: બૉટ્સને 12 અને તમને 16. પ્રો: બૉટ્સને 11 અને તમને 19. એક કે બે ડેકમાં 4 ખેલાડી, " +
            "ત્રણમાં 6 અને ચારમાં 8 ખેલાડી રમે છે. જોકર ફક્ત 2 થી 4 ડેક સાથે આવે છે."),
        new("બહાર નીકળવું અને ઇનામ",
            "છેલ્લું પત્તું નાખતાં જ તમે વિજેતા બનીને ટેબલ પરથી નીકળી જાઓ છો. છેલ્લા પત્તાથી હાથ જીતો તો એ જ હાથનું એક પત્તું " +
            "પાછું મળે છે અને તમે આગલો હાથ શરૂ કરો છો. ત્રણ ખેલાડી નીકળી જાય એટલે રાઉન્ડ પૂરો; બાકીના ઓછાં પત્તાંના ક્રમે ગોઠવાય " +
            "છે અને છેલ્લો હારે છે. શરૂઆતમાં બધા બૂટ ભરે છે: પહેલાને બૂટનું દોઢ ગણું, બીજાને આખો બૂટ, ત્રીજાને અડધો બૂટ મળે છે; " +
            "બાકીનાને કંઈ નહીં."),
    ]);
}
