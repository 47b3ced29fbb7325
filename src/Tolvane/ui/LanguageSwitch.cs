using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>Changes the interface language: stores it and tells every localized view on show, and the screen controller's.</summary>
public static class LanguageSwitch
{
    /// <summary>Stores the language and refreshes the views on show in the tree of <paramref name="anywhere"/>.</summary>
    public static void Apply(Language language, Platform.Tree.Node anywhere, SceneController scenes)
    {
        UserPrefs.Language = language.ToString();
        LocalizationManager.OnFontsChanged(anywhere);
        scenes.fontsChanged();
    }
}
