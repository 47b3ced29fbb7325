using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The table's helps: why a card is grey, who picked up a Pranko, the keys, and the replay's captions.</summary>
public static class ComfortStrings
{
    public static readonly LocalizationData[] Entries =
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
        new("keys_title", "Keys", "कुंजियाँ", "કી"),
        new("keys_body",
            "Left and Right (or A and D) pick a card of your hand, Home and End jump to the ends, Enter or Space plays it. " +
            "Tab, Shift+Tab and the arrows move between buttons; Enter or Space presses; Escape goes back.",
            "बाएँ और दाएँ तीर (या A और D) से अपने हाथ का पत्ता चुनें, Home और End से किनारे पर जाएँ, Enter या Space से खेलें। " +
            "Tab, Shift+Tab और तीर बटनों के बीच चलते हैं; Enter या Space दबाता है; Escape पीछे ले जाता है।",
            "ડાબા અને જમણા તીર (અથવા A અને D) થી હાથનું પત્તું પસંદ કરો, Home અને End થી છેડે જાઓ, Enter કે Space થી રમો. " +
            "Tab, Shift+Tab અને તીર બટનો વચ્ચે ફરે છે; Enter કે Space દબાવે છે; Escape પાછા લઈ જાય છે."),
    ];
}
