/*
 * Words the notices about progress that cannot be read or written, and about a data folder already
 * in use, in English, Hindi and Gujarati. Each cause has its own key, so the player learns what
 * happened to the data and not just that saving failed. StringTable.All places these rows after
 * ServiceStrings and before ClarityStrings, the earlier row winning on a repeated key.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>What the player is told when progress cannot be kept, and when the game is already open.</summary>
public static class StorageStrings
{
    /// <summary>
    /// Rows with {0} need one argument filled in before display; storage_disk_full and already_open
    /// need none. With save.dat, storage_unreadable begins "Progress is not being saved: save.dat
    /// cannot be read". In storage_moved_aside {0} is the place the old data went to, not the data
    /// itself. {0} may stand anywhere in a translated sentence, but must not be dropped, or the
    /// player is not told which place is meant.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("storage_unreadable",
            "Progress is not being saved: {0} cannot be read, so it is left as it is.",
            "प्रगति सेव नहीं हो रही है: {0} पढ़ी नहीं जा सकती, इसलिए उसे जैसी है वैसी छोड़ दिया गया है।",
            "પ્રગતિ સેવ થઈ રહી નથી: {0} વાંચી શકાતી નથી, તેથી તેને જેમ છે તેમ રહેવા દીધી છે."),
        new("storage_moved_aside",
            "Your saved progress could not be read. It was moved to {0} and the game starts afresh.",
            "आपकी सेव की हुई प्रगति पढ़ी नहीं जा सकी। उसे {0} में रख दिया गया है और खेल नए सिरे से शुरू होता है।",
            "તમારી સેવ કરેલી પ્રગતિ વાંચી શકાઈ નહીં. તેને {0} માં ખસેડી છે અને રમત નવેસરથી શરૂ થાય છે."),
        new("storage_read_only",
            "Progress is not being saved: {0} may not be written.",
            "प्रगति सेव नहीं हो रही है: {0} में लिखने की अनुमति नहीं है।",
            "પ્રગતિ સેવ થઈ રહી નથી: {0} માં લખવાની પરવાનગી નથી."),
        new("storage_disk_full",
            "Progress is not being saved: the disk is full.",
            "प्रगति सेव नहीं हो रही है: डिस्क भर गई है।",
            "પ્રગતિ સેવ થઈ રહી નથી: ડિસ્ક ભરાઈ ગઈ છે."),
        new("storage_folder_unusable",
            "Progress is not being saved: {0} cannot hold the game's data.",
            "प्रगति सेव नहीं हो रही है: {0} में खेल का डेटा नहीं रखा जा सकता।",
            "પ્રગતિ સેવ થઈ રહી નથી: {0} માં રમતનો ડેટા રાખી શકાતો નથી."),
        new("storage_folder_gone",
            "Progress is not being saved: the data folder {0} was removed while the game was open.",
            "प्रगति सेव नहीं हो रही है: खेल खुला रहते हुए डेटा फ़ोल्डर {0} हटा दिया गया।",
            "પ્રગતિ સેવ થઈ રહી નથી: રમત ખુલ્લી હતી ત્યારે ડેટા ફોલ્ડર {0} કાઢી નાખવામાં આવ્યું."),
        new("already_open",
            "Tolvane is already open on this data folder.",
            "Tolvane इस डेटा फ़ोल्डर पर पहले से खुला है।",
            "Tolvane આ ડેટા ફોલ્ડર પર પહેલેથી ખુલ્લું છે."),
    ];
}
