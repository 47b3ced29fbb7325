/*
 * Supplies the texts for adverts, store links, sharing and play reminders as rows of key, English,
 * Hindi and Gujarati. StringTable.All copies these rows into the one table after those of
 * RewardStrings and before those of StorageStrings; where a key occurs twice, the earlier row
 * wins. AdManager holds only keys: it picks one by what happened, gets the text through
 * LocalizationManager.GetStringFromKey and shows it as a toast. A key renamed here has to be
 * renamed at its callers too, since the compiler does not link the two.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The adverts, the reminders, sharing and the store.</summary>
public static class ServiceStrings
{
    /// <summary>
    /// Placeholders have to survive in all three languages. RewardedVideoSucesess passes
    /// ad_free_coins through string.Format with Constants.AD_REWARD as the only argument, so an
    /// amount of 200 would read "Congratulation You've Got Free 200 Coins"; a translation without
    /// {0} would silently drop the number, and one with {1} would throw a FormatException. The 1 in
    /// ad_free_spin is plain text that matches the single spin added there, so a different grant
    /// needs all three texts edited. ad_showing_video goes with the Default placement,
    /// ad_showing_video_other with Achievements.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("ad_showing_video", "Showing a video…", "वीडियो दिखाया जा रहा है…", "વીડિયો બતાવાઈ રહ્યો છે…"),
        new("ad_showing_video_other", "Showing another video…", "दूसरा वीडियो दिखाया जा रहा है…", "બીજો વીડિયો બતાવાઈ રહ્યો છે…"),
        new("ad_no_video", "No Video Available...", "कोई वीडियो उपलब्ध नहीं है...", "કોઈ વીડિયો ઉપલબ્ધ નથી..."),
        new("ad_free_coins", "Congratulation You've Got Free {0} Coins", "बधाई हो, आपको {0} मुफ़्त सिक्के मिले", "અભિનંદન, તમને {0} મફત સિક્કા મળ્યા"),
        new("ad_free_spin", "You've Got 1 free Spin", "आपको 1 मुफ़्त स्पिन मिला", "તમને 1 મફત સ્પિન મળ્યું"),
        new("ad_reward_title", "Watch to the End for Your Reward", "इनाम के लिए अंत तक देखें", "ઇનામ માટે અંત સુધી જુઓ"),
        new("ad_reward_in", "Reward in {0} s", "इनाम {0} सेकंड में", "ઇનામ {0} સેકન્ડમાં"),
        new("ad_more_games", "More Games From Our Studio", "हमारे स्टूडियो के और खेल", "અમારા સ્ટુડિયોની વધુ રમતો"),
        new("ad_banner_title", "More card games to try", "आज़माने के लिए और ताश के खेल", "અજમાવવા માટે વધુ પત્તાંની રમતો"),
        new("ad_banner_text", "From the makers of Tolvane, free to play", "Tolvane के निर्माताओं से, खेलने के लिए मुफ़्त", "Tolvane ના નિર્માતાઓ તરફથી, રમવા માટે મફત"),
        new("ad_game_unlisted", "This game's store page is not listed yet", "इस खेल का स्टोर पेज अभी उपलब्ध नहीं है", "આ રમતનું સ્ટોર પેજ હજી ઉપલબ્ધ નથી"),
        new("store_not_set_up", "The store is not set up in this copy of the game", "इस गेम में स्टोर सेट नहीं किया गया है", "આ ગેમમાં સ્ટોર સેટ કરેલ નથી"),
        new("share_copied", "Invitation copied to the clipboard", "निमंत्रण क्लिपबोर्ड पर कॉपी हो गया", "આમંત્રણ ક્લિપબોર્ડ પર કૉપિ થયું"),
        new("share_no_clipboard", "No clipboard to copy the invitation to", "निमंत्रण कॉपी करने के लिए कोई क्लिपबोर्ड नहीं है", "આમંત્રણ કૉપિ કરવા માટે કોઈ ક્લિપબોર્ડ નથી"),
        new("share_button", "Share", "शेयर करें", "શેર કરો"),
        new("rate_button", "Rate Us", "रेटिंग दें", "રેટિંગ આપો"),
        new("notify_play_title", "Play Tolvane now!", "अभी Tolvane खेलें!", "હમણાં Tolvane રમો!"),
        new("notify_play_0", "Sharpen your judgement: play Tolvane!", "Tolvane गेम खेलकर अपनी परख का हुनर निखारें!", "Tolvane ગેમ રમીને તમારી પરખની આવડત નિખારો!"),
        new("notify_play_1", "Have fun with Tolvane, any time, anywhere!", "कभी भी, कहीं भी Tolvane खेलकर मज़े करें!", "ગમે ત્યારે, ગમે ત્યાં Tolvane રમીને મજા કરો!"),
        new("notify_play_2", "Your Tolvane table is waiting for you!", "आपकी Tolvane टेबल आपका इंतज़ार कर रही है!", "તમારું Tolvane ટેબલ તમારી રાહ જોઈ રહ્યું છે!"),
        new("notify_play_3", "Have you finished today's quests? Finish them now!", "क्या आपने आज के क्वेस्ट पूरे किए? अभी पूरे करें!", "શું તમે આજના ક્વેસ્ટ પૂરા કર્યા? હમણાં પૂરા કરો!"),
        new("notify_play_4", "Finish the daily quests to earn extra coins!", "दैनिक क्वेस्ट पूरे करके अतिरिक्त सिक्के कमाएँ!", "દૈનિક ક્વેસ્ટ પૂરા કરીને વધારાના સિક્કા કમાઓ!"),
        new("notify_bonus_title", "Collect now!", "अभी लें!", "હમણાં મેળવો!"),
        new("notify_bonus_body", "Your daily bonus is ready to collect!", "आपका दैनिक बोनस लेने के लिए तैयार है!", "તમારું દૈનિક બોનસ મેળવવા માટે તૈયાર છે!"),
    ];
}
