using Tolvane.Platform.Loop;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>The string table, the font of each language and the language-change refresh. Fixed for the app's life,
/// so everything here is class-wide and usable from any screen.</summary>
public static class LocalizationManager
{
    public const string NoString = "No string Found";

    public const FontFace fontEnglish = FontFace.Latin;
    public const FontFace fontHindi = FontFace.Devanagari;
    public const FontFace fontGujarati = FontFace.Gujarati;

    /// <summary>The string table, searched in order (the first row with a key wins). Installed at start-up.</summary>
    public static IReadOnlyList<LocalizationData> dataDictionary { get; set; } = [];

    /// <summary>The stored language; a first-time player who has not chosen yet reads as English.
    /// Null for any other stored text.</summary>
    public static Language? CurrentLanguage => UserPrefs.Language switch
    {
        "" or nameof(Language.English) => Language.English,
        nameof(Language.Hindi) => Language.Hindi,
        nameof(Language.Gujarati) => Language.Gujarati,
        _ => null,
    };

    public static string GetStringFromKey(string key)
    {
        var language = CurrentLanguage;
        if (language == null) return NoString;
        foreach (var row in dataDictionary)
        {
            if (row.Key != key) continue;
            return language switch { Language.Hindi => row.ValueH, Language.Gujarati => row.ValueG, _ => row.ValueE };
        }
        return NoString;
    }

    /// <summary>The language changed: every localized view on show in the tree of <paramref name="anywhere"/> refreshes.</summary>
    public static void OnFontsChanged(Node anywhere)
    {
        foreach (var view in WindowTree.ViewsOnShow<IFontsChangeable>(anywhere)) view.setFonts();
    }

    /// <summary>Forgets the string table; for a fresh run of the app in the same process.</summary>
    [ResetsClassState]
    public static void ResetListeners() => dataDictionary = [];
}
