/*
 * Holds the texts of the quest and achievement boards, the chest, the wheel and the statistics as
 * rows of a key, then English, Hindi and Gujarati. WheelViews.Build passes wheel_title, wheel_won,
 * wheel_spin and wheel_watch as literals, so these rows and that method have to be renamed
 * together. menu_achievements and achievements_title carry the same words under two keys, so one
 * can be reworded without the other. One more statistics row, stats_by_bots, is in BotStrings.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The quest and achievement boards, the magic chest, the fortune wheel and the statistics panel.</summary>
public static class RewardStrings
{
    /// <summary>
    /// Each goal is a pair, a title under its key and the task under the same key with _text added:
    /// goal_won50 is "Champion" and goal_won50_text is "Win 50 games". goal_claim and goal_claimed
    /// share the prefix but are labels for claiming and have no _text row. The targets are plain
    /// words, not placeholders, so when the 3 games of goal_welcome_text or the 2 videos of
    /// goal_dailyvideo_text change, the number has to be edited in all three languages.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("menu_quests", "Quests", "मिशन", "મિશન"),
        new("menu_achievements", "Achievements", "उपलब्धियाँ", "સિદ્ધિઓ"),
        new("menu_chest", "Chest", "संदूक", "પેટી"),
        new("menu_wheel", "Wheel", "चक्र", "ચક્ર"),

        new("quests_title", "Daily Quests", "दैनिक मिशन", "દૈનિક મિશન"),
        new("quests_hint", "New quests every day", "हर दिन नए मिशन", "દરરોજ નવા મિશન"),
        new("achievements_title", "Achievements", "उपलब्धियाँ", "સિદ્ધિઓ"),
        new("goal_claim", "Claim", "लें", "મેળવો"),
        new("goal_claimed", "Claimed", "मिल गया", "મળી ગયું"),

        new("goal_won10", "Winner", "विजेता", "વિજેતા"),
        new("goal_won10_text", "Win 10 games", "10 खेल जीतें", "10 રમતો જીતો"),
        new("goal_won50", "Champion", "चैंपियन", "ચેમ્પિયન"),
        new("goal_won50_text", "Win 50 games", "50 खेल जीतें", "50 રમતો જીતો"),
        new("goal_won100", "Master", "मास्टर", "માસ્ટર"),
        new("goal_won100_text", "Win 100 games", "100 खेल जीतें", "100 રમતો જીતો"),
        new("goal_won250", "Grandmaster", "ग्रैंडमास्टर", "ગ્રાન્ડમાસ્ટર"),
        new("goal_won250_text", "Win 250 games", "250 खेल जीतें", "250 રમતો જીતો"),
        new("goal_won500", "Legend", "लीजेंड", "લેજન્ડ"),
        new("goal_won500_text", "Win 500 games", "500 खेल जीतें", "500 રમતો જીતો"),
        new("goal_video100", "Video Fan", "वीडियो प्रेमी", "વીડિયો પ્રેમી"),
        new("goal_video100_text", "Watch 100 videos", "100 वीडियो देखें", "100 વીડિયો જુઓ"),
        new("goal_welcome", "Welcome", "स्वागत है", "સ્વાગત છે"),
        new("goal_welcome_text", "Play 3 games today", "आज 3 खेल खेलें", "આજે 3 રમતો રમો"),
        new("goal_spinner", "Lucky Spin", "भाग्यशाली स्पिन", "નસીબદાર સ્પિન"),
        new("goal_spinner_text", "Spin the fortune wheel", "भाग्य चक्र घुमाएँ", "નસીબનું ચક્ર ફેરવો"),
        new("goal_dailyvideo", "Video Time", "वीडियो का समय", "વીડિયોનો સમય"),
        new("goal_dailyvideo_text", "Watch 2 videos today", "आज 2 वीडियो देखें", "આજે 2 વીડિયો જુઓ"),

        new("chest_title", "Magic Chest", "जादुई संदूक", "જાદુઈ પેટી"),
        new("chest_filling", "The chest is filling up. Collect it when the timer ends!", "संदूक भर रहा है। टाइमर खत्म होने पर इसे लें!", "પેટી ભરાઈ રહી છે. ટાઈમર પૂરું થાય ત્યારે તેને લો!"),
        new("chest_collect", "Collect", "इकट्ठा करें", "એકત્ર કરો"),

        new("wheel_title", "Fortune Wheel", "भाग्य चक्र", "નસીબનું ચક્ર"),
        new("wheel_spin", "Spin", "घुमाएँ", "ફેરવો"),
        new("wheel_watch", "Watch a video to spin", "स्पिन के लिए वीडियो देखें", "સ્પિન માટે વીડિયો જુઓ"),
        new("wheel_won", "Coins won", "जीते सिक्के", "જીતેલા સિક્કા"),

        new("stats_title", "Statistics", "आँकड़े", "આંકડા"),
        new("stats_played", "Games played", "खेले गए खेल", "રમેલી રમતો"),
        new("stats_won", "Games won", "जीते गए खेल", "જીતેલી રમતો"),
        new("stats_prankos", "Prankos picked up", "उठाए गए प्रांको", "ઉપાડેલા પ્રાંકો"),
        new("stats_streak", "Longest winning streak", "लगातार सबसे ज़्यादा जीत", "સતત સૌથી વધુ જીત"),
        new("stats_places", "Finishing places", "आपके स्थान", "તમારાં સ્થાન"),
        new("stats_by_type", "By game type", "खेल के प्रकार से", "રમતના પ્રકાર મુજબ"),
        new("stats_by_decks", "By decks", "गड्डियों से", "ડેક મુજબ"),
        new("stats_won_of_played", "won / played", "जीते / खेले", "જીત્યા / રમ્યા"),
    ];
}
