using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>Changes the interface language: stores it and tells every localized view on show, and the screen controller's.</summary>
public static class LanguageSwitch
{
    public static void Apply(Language language)
    {
        UserPrefs.Language = language.ToString();
        LocalizationManager.OnFontsChanged();
        SceneController.instance?.fontsChanged();
    }
}
