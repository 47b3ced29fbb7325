/*
 * Holds the card tips, suit and card names, speed settings, key help and replay captions as rows
 * of a key, then English, Hindi and Gujarati. Some rows are worded as pieces for others: suit
 * names fit the gaps of the tips and card names, and a replay_fault_ reason fits {1} of
 * replay_fault or replay_fault_file. Similar rows can number their gaps differently: the suit is
 * {1} in tip_pranko_seat but {0} in tip_pranko_you. KeysLine reads one row of the same table
 * directly and takes the language from its argument.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The table's helps: why a card is grey, who picked up a Pranko, the keys, and the replay's captions.</summary>
public static class ComfortStrings
{
    /// <summary>
    /// Suits are numbered 1 clubs, 2 diamonds, 3 hearts and 4 spades; 0 is the joker, which has a
    /// suit_one_ row but no suit_many_ row. In card names {0} is the suit and {1} the rank: Hearts
    /// and 7 turn card_pip into "7 of Hearts", while Hindi and Gujarati put the suit first.
    /// replay_fault_file omits {0}, the line number, but keeps {1} and {2} as replay_fault has
    /// them, so the same arguments suit both. In keys_body a plus sign joins two pieces of one
    /// language, and the space ending the first piece separates the sentences.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("tip_not_your_turn", "Not your turn", "अभी आपकी बारी नहीं है", "હમણાં તમારો વારો નથી"),
        new("tip_follow_suit", "Follow the led suit: {0}", "चाल का रंग ही खेलें: {0}", "ચાલનો રંગ જ રમો: {0}"),
        new("tip_joker_lead", "A joker cannot lead while you hold other cards", "दूसरे पत्ते रहते जोकर से चाल नहीं चल सकते", "બીજાં પત્તાં હોય ત્યાં સુધી જોકરથી ચાલ ન ચાલી શકાય"),
        new("tip_play_hakam", "Play a card of the Hakam suit", "हुकुम के रंग का पत्ता खेलें", "હુકમના રંગનું પત્તું રમો"),
        new("tip_pranko_seat", "{0} held the highest {1}", "सबसे बड़ा {1} {0} के पास था", "સૌથી મોટું {1} {0} પાસે હતું"),
        new("tip_pranko_you", "You held the highest {0}", "सबसे बड़ा {0} आपके पास था", "સૌથી મોટું {0} તમારી પાસે હતું"),
        new("suit_many_1", "Clubs", "चिड़ी", "ફૂલ્લી"),
        new("suit_many_2", "Diamonds", "ईंट", "ચોકટ"),
        new("suit_many_3", "Hearts", "लाल पान", "લાલ"),
        new("suit_many_4", "Spades", "काला पान", "કાળી"),
        new("suit_one_0", "Joker", "जोकर", "જોકર"),
        new("suit_one_1", "Club", "चिड़ी", "ફૂલ્લી"),
        new("suit_one_2", "Diamond", "ईंट", "ચોકટ"),
        new("suit_one_3", "Heart", "लाल पान", "લાલ"),
        new("suit_one_4", "Spade", "काला पान", "કાળી"),
        new("settings_tips", "Card tips", "पत्तों पर सुझाव", "પત્તાં પર સૂચના"),
        new("settings_speed", "Game speed", "खेल की गति", "રમતની ઝડપ"),
        new("speed_normal", "Normal", "सामान्य", "સામાન્ય"),
        new("speed_fast", "Fast", "तेज़", "ઝડપી"),
        new("speed_fastest", "Fastest", "सबसे तेज़", "સૌથી ઝડપી"),
        new("menu_starts_speed", "{0} · Speed {1}", "{0} · गति {1}", "{0} · ઝડપ {1}"),
        new("keys_title", "Keys", "कुंजियाँ", "કી"),
        new("keys_body",
            "Left and Right (or A and D) pick a card of your hand, Home and End jump to the ends, Enter or Space plays it. " +
            "Tab, Shift+Tab and the arrows move between buttons; Enter or Space presses; Escape goes back.",
            "बाएँ और दाएँ तीर (या A और D) से अपने हाथ का पत्ता चुनें, Home और End से किनारे पर जाएँ, Enter या Space से खेलें। " +
            "Tab, Shift+Tab और तीर बटनों के बीच चलते हैं; Enter या Space दबाता है; Escape पीछे ले जाता है।",
            "ડાબા અને જમણા તીર (અથવા A અને D) થી હાથનું પત્તું પસંદ કરો, Home અને End થી છેડે જાઓ, Enter કે Space થી રમો. " +
            "Tab, Shift+Tab અને તીર બટનો વચ્ચે ફરે છે; Enter કે Space દબાવે છે; Escape પાછા લઈ જાય છે."),
        new("replay_status", "Round {0} of {1}  ·  event {2} of {3}  ·  {4}x", "दौर {0} / {1}  ·  घटना {2} / {3}  ·  {4}x", "રાઉન્ડ {0} / {1}  ·  ઘટના {2} / {3}  ·  {4}x"),
        new("replay_paused", "Paused", "रुका हुआ", "થોભાવેલું"),
        new("replay_seat", "Seat {0}", "सीट {0}", "બેઠક {0}"),
        new("replay_seat_out", "{0} · out", "{0} · बाहर", "{0} · બહાર"),
        new("card_ace", "Ace of {0}", "{0} का इक्का", "{0}નો એક્કો"),
        new("card_king", "King of {0}", "{0} का बादशाह", "{0}નો બાદશાહ"),
        new("card_queen", "Queen of {0}", "{0} की बेगम", "{0}ની રાણી"),
        new("card_jack", "Jack of {0}", "{0} का गुलाम", "{0}નો ગુલામ"),
        new("card_pip", "{1} of {0}", "{0} का {1}", "{0}નો {1}"),
        new("replay_deal", "The deal: {0} leads", "बँटाई: पहली चाल {0} की", "વહેંચણી: પહેલી ચાલ {0}ની"),
        new("replay_hide", "{0} hides a card", "{0} ने एक पत्ता छिपाया", "{0} એ એક પત્તું છુપાવ્યું"),
        new("replay_reveal", "{0} turns up the Hakam: {1}", "{0} ने हुकुम खोला: {1}", "{0} એ હુકમ ખોલ્યો: {1}"),
        new("replay_play", "{0} plays {1}", "{0} ने {1} खेला", "{0} એ {1} રમ્યું"),
        new("replay_pranko", "Pranko: {0} picks up the trick", "प्रांको: चाल {0} ने उठाई", "પ્રાંકો: ચાલ {0} એ ઉપાડી"),
        new("replay_trick", "{0} wins the trick", "चाल {0} ने जीती", "ચાલ {0} એ જીતી"),
        new("replay_out", "{0} is out", "{0} बाहर", "{0} બહાર"),
        new("replay_back", "{0} is back in", "{0} फिर खेल में", "{0} ફરી રમતમાં"),
        new("replay_stalemate", "The round is stopped: it kept coming back", "दौर रोका गया: स्थिति दोहराती रही", "રાઉન્ડ અટકાવ્યો: સ્થિતિ ફરી ફરી આવી"),
        new("replay_trick_back", "{0} wins the trick with their last card and takes back {1}", "{0} ने आखिरी पत्ते से चाल जीती और {1} वापस लिया", "{0} એ છેલ્લા પત્તાથી ચાલ જીતી અને {1} પાછું લીધું"),
        new("replay_result", "Result: {1} in that order; {0} coins", "नतीजा: इस क्रम में {1}; {0} सिक्के", "પરિણામ: આ ક્રમમાં {1}; {0} સિક્કા"),
        new("replay_fault", "The replay stops at line {0}: {1} ({2})", "रीप्ले पंक्ति {0} पर रुका: {1} ({2})", "રિપ્લે લીટી {0} પર અટક્યો: {1} ({2})"),
        new("replay_fault_file", "The replay cannot start: {1} ({2})", "रीप्ले शुरू नहीं हो सकता: {1} ({2})", "રિપ્લે શરૂ થઈ શકતો નથી: {1} ({2})"),
        new("replay_fault_read", "the file cannot be read", "फ़ाइल पढ़ी नहीं जा सकती", "ફાઇલ વાંચી શકાતી નથી"),
        new("replay_fault_empty", "the record holds no round", "रिकॉर्ड में कोई दौर नहीं", "રેકોર્ડમાં કોઈ રાઉન્ડ નથી"),
        new("replay_fault_parse", "the line cannot be read", "पंक्ति पढ़ी नहीं जा सकती", "લીટી વાંચી શકાતી નથી"),
        new("replay_fault_order", "the line comes before its round", "पंक्ति अपने दौर से पहले है", "લીટી તેના રાઉન્ડ પહેલાં છે"),
        new("replay_fault_turn", "it is another seat's turn", "यह दूसरी सीट की बारी है", "આ બીજી બેઠકનો વારો છે"),
        new("replay_fault_card", "the seat does not hold that card", "उस सीट के पास यह पत्ता नहीं है", "એ બેઠક પાસે આ પત્તું નથી"),
        new("replay_fault_follow", "the seat had to follow the led suit", "सीट को चाल का रंग खेलना था", "બેઠકે ચાલનો રંગ રમવો જોઈતો હતો"),
        new("replay_fault_pranko", "a Pranko was due first", "पहले प्रांको होना था", "પહેલાં પ્રાંકો થવો જોઈતો હતો"),
        new("replay_fault_pick", "another seat picks this trick up", "यह चाल दूसरी सीट उठाती है", "આ ચાલ બીજી બેઠક ઉપાડે છે"),
        new("replay_fault_winner", "another seat wins this trick", "यह चाल दूसरी सीट जीतती है", "આ ચાલ બીજી બેઠક જીતે છે"),
        new("replay_fault_reveal", "that is not the hidden card", "यह छिपा पत्ता नहीं है", "આ છુપાવેલું પત્તું નથી"),
        new("replay_fault_out", "the seat still holds cards", "सीट के पास अभी पत्ते हैं", "બેઠક પાસે હજી પત્તાં છે"),
        new("replay_fault_result", "the result does not follow from the round", "नतीजा इस दौर से नहीं निकलता", "પરિણામ આ રાઉન્ડમાંથી નથી આવતું"),
        new("replay_fault_long", "the line is too long", "पंक्ति बहुत लंबी है", "લીટી ખૂબ લાંબી છે"),
        new("replay_fault_deal", "the deal is not dealt from the table's deck", "बँटाई मेज़ की गड्डी से नहीं है", "વહેંચણી ટેબલની થોકડીમાંથી નથી"),
        new("replay_fault_rule", "the rules do not allow that card now", "नियम अभी यह पत्ता नहीं खेलने देते", "નિયમો હમણાં આ પત્તું રમવા દેતા નથી"),
        new("replay_fault_event", "the round goes on otherwise here", "दौर यहाँ कुछ और करता है", "રાઉન્ડ અહીં કંઈક બીજું કરે છે"),
        new("replay_fault_short", "the record stops before its round ends", "दौर खत्म होने से पहले रिकॉर्ड रुक जाता है", "રાઉન્ડ પૂરો થાય તે પહેલાં રેકોર્ડ અટકે છે"),
    ];

    /// <summary>The keys line of the how-to-play page in English, Hindi or Gujarati (0, 1, 2), whatever the current language.</summary>
    public static string KeysLine(int language)
    {
        // Searches the table from the top and takes the first row whose key matches. The key is
        // repeated here as a literal, so renaming or removing the keys_body row without changing
        // this line still compiles, but First then throws InvalidOperationException when the line
        // is asked for.
        var row = Entries.First(e => e.Key == "keys_body");
        // Picks the text straight from the row, so KeysLine(2) returns Gujarati even while the
        // game runs in Hindi. Only 1 and 2 are singled out; 0 and any other number, such as -1 or
        // 3, give the English text instead of an exception. A further language therefore needs its
        // own arm here, or it would read as English.
        return language switch { 1 => row.ValueH, 2 => row.ValueG, _ => row.ValueE };
    }
}
