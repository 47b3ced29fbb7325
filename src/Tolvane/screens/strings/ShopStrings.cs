using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The theme shop and its purchase pop-up.</summary>
public static class ShopStrings
{
    public static readonly LocalizationData[] Entries =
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
        new("shop_too_few", "Not enough coins. Watch a video to earn 500 coins.", "पर्याप्त सिक्के नहीं हैं। 500 सिक्के पाने के लिए वीडियो देखें।", "પૂરતા સિક્કા નથી. 500 સિક્કા મેળવવા વિડિયો જુઓ."),
    ];
}
