/*
 * Holds the texts of the profile and settings panels as rows of a key, then English, Hindi and
 * Gujarati. Further settings_ rows sit in other tables: settings_bots in BotStrings, settings_tips
 * and settings_speed in ComfortStrings.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The profile panel and the settings panel.</summary>
public static class ProfileStrings
{
    /// <summary>
    /// profile_drop_hint names the picture types in words, so a change of the types has to be made
    /// in all three texts; PNG and JPEG stay in Latin letters in each.
    /// </summary>
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("profile_title", "Profile", "प्रोफ़ाइल", "પ્રોફાઇલ"),
        new("profile_edit_name", "Edit Name", "नाम बदलें", "નામ બદલો"),
        new("profile_save", "Save", "सहेजें", "સાચવો"),
        new("profile_name_hint", "Type your name", "अपना नाम लिखें", "તમારું નામ લખો"),
        new("profile_games_played", "Games Played", "खेले गए खेल", "રમેલી રમતો"),
        new("profile_games_won", "Games Won", "जीते गए खेल", "જીતેલી રમતો"),
        new("profile_choose_avatar", "Choose Your Avatar", "अपना अवतार चुनें", "તમારો અવતાર પસંદ કરો"),
        new("profile_add_photo", "Add Photo", "फ़ोटो जोड़ें", "ફોટો ઉમેરો"),
        new("profile_pick_title", "Select Your Photo From Gallery", "गैलरी से अपनी फ़ोटो चुनें", "ગેલેરીમાંથી તમારો ફોટો પસંદ કરો"),
        new("profile_drop_hint", "Or drag a PNG or JPEG picture onto the window", "या कोई PNG या JPEG फ़ोटो खींचकर विंडो पर छोड़ें", "અથવા PNG કે JPEG ફોટો ખેંચીને વિન્ડો પર મૂકો"),
        new("settings_title", "Settings", "सेटिंग्स", "સેટિંગ્સ"),
        new("settings_sound", "Sound", "आवाज़", "અવાજ"),
        new("settings_language", "Language", "भाषा", "ભાષા"),
    ];
}
