/*
 * Names the shop's tabs, buttons and themes in English, Hindi and Gujarati, one row to a key.
 * Theme keys are built from a kind and a number, such as theme_cardback_3 for Black Deco, so the
 * kinds are numbered independently, each from 0. StringTable.All adds the rows after BotStrings
 * and before RewardStrings, and the first row with a given key is the one used.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The theme shop and its purchase pop-up.</summary>
public static class ShopStrings
{
    /// <summary>
    /// The number is part of the key, not the row's position: moving a row within the list changes
    /// nothing, but renumbering gives a theme another name. Card faces and tables run from 0 to 6,
    /// card backs and backgrounds from 0 to 7, so a new card back would take theme_cardback_8. Teal
    /// Mandala stands under both theme_cardback_5 and theme_background_0; the keys differ, so
    /// neither row hides the other. The 500 in shop_too_few is literal text in each language,
    /// whereas ad_free_coins is filled from Constants.AD_REWARD, so a changed reward does not reach
    /// this row by itself.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("shop_open", "Shop", "दुकान", "દુકાન"),
        new("shop_title", "Theme Shop", "थीम की दुकान", "થીમની દુકાન"),
        new("shop_tab_faces", "Card Faces", "कार्ड फ़ेस", "કાર્ડ ફેસ"),
        new("shop_tab_backs", "Card Backs", "कार्ड बैक", "કાર્ડ બેક"),
        new("shop_tab_backgrounds", "Backgrounds", "पृष्ठभूमि", "પૃષ્ઠભૂમિ"),
        new("shop_tab_tables", "Tables", "टेबल", "ટેબલ"),
        new("shop_buy_title", "Buy This Theme", "यह थीम खरीदें", "આ થીમ ખરીદો"),
        new("shop_buy", "Buy", "खरीदें", "ખરીદો"),
        new("shop_watch_video", "Watch Video", "वीडियो देखें", "વિડિયો જુઓ"),
        new("theme_cardface_0", "Classic", "क्लासिक", "ક્લાસિક"),
        new("theme_cardface_1", "Four Colour", "चार रंग", "ચાર રંગ"),
        new("theme_cardface_2", "Large Index", "बड़े अंक", "મોટા અંક"),
        new("theme_cardface_3", "Minimal", "सादा", "સાદું"),
        new("theme_cardface_4", "Royal Gold", "शाही सुनहरा", "શાહી સોનેરી"),
        new("theme_cardface_5", "Night", "रात", "રાત"),
        new("theme_cardface_6", "Retro", "पुराना अंदाज़", "જૂની શૈલી"),
        new("theme_cardback_0", "Red Lattice", "लाल जाली", "લાલ જાળી"),
        new("theme_cardback_1", "Blue Harlequin", "नीले चौखाने", "વાદળી ચોકઠાં"),
        new("theme_cardback_2", "Green Damask", "हरे बेल-बूटे", "લીલી વેલબુટ્ટી"),
        new("theme_cardback_3", "Black Deco", "काला डेको", "કાળું ડેકો"),
        new("theme_cardback_4", "Purple Waves", "बैंगनी लहरें", "જાંબલી લહેરો"),
        new("theme_cardback_5", "Teal Mandala", "फ़िरोज़ी मंडल", "ફિરોઝી મંડળ"),
        new("theme_cardback_6", "Peacock Scales", "मोरपंखी", "મોરપીંછ"),
        new("theme_cardback_7", "Red Tartan", "लाल चारख़ाना", "લાલ ચોકડી"),
        new("theme_background_0", "Teal Mandala", "फ़िरोज़ी मंडल", "ફિરોઝી મંડળ"),
        new("theme_background_1", "Maroon Silk", "मैरून रेशम", "મરૂન રેશમ"),
        new("theme_background_2", "Starry Night", "तारों भरी रात", "તારાભરી રાત"),
        new("theme_background_3", "Emerald Paisley", "हरी कैरी बूटी", "લીલી કેરી ભાત"),
        new("theme_background_4", "Walnut Boards", "अखरोट की लकड़ी", "અખરોટનું લાકડું"),
        new("theme_background_5", "Royal Purple", "शाही बैंगनी", "શાહી જાંબલી"),
        new("theme_background_6", "Terracotta Jaali", "टेराकोटा जाली", "ટેરાકોટા જાળી"),
        new("theme_background_7", "Midnight Deco", "आधी रात डेको", "મધરાત ડેકો"),
        new("theme_table_0", "Green Baize", "हरा फ़ेल्ट", "લીલું ફેલ્ટ"),
        new("theme_table_1", "Royal Blue", "शाही नीला", "શાહી વાદળી"),
        new("theme_table_2", "Ruby", "माणिक", "માણેક"),
        new("theme_table_3", "Amethyst", "जामुनी", "જાંબુડી"),
        new("theme_table_4", "Onyx", "सुलेमानी", "સુલેમાની"),
        new("theme_table_5", "Saddle Brown", "भूरा चमड़ा", "ભૂરું ચામડું"),
        new("theme_table_6", "Peacock Teal", "मोर नीला", "મોર વાદળી"),
        new("shop_too_few", "Not enough coins. Watch a video to earn 500 coins.", "पर्याप्त सिक्के नहीं हैं। 500 सिक्के पाने के लिए वीडियो देखें।", "પૂરતા સિક્કા નથી. 500 સિક્કા મેળવવા વિડિયો જુઓ."),
    ];
}
