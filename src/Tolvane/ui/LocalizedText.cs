using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>A localized label in the language's own font; the two Indian scripts are drawn 12 larger than the base size.</summary>
public sealed class LocalizedText : LocalizedView
{
    public const float IndicExtraSize = 12;
    private bool baseSizeTaken;

    /// <summary>The label's base font size, taken once, when the view first applies a language.</summary>
    public float fontSize;

    public override void setFonts()
    {
        if (Label is { } label)
        {
            // The base size is the label's own, taken before the first change (which may come before Start).
            if (!baseSizeTaken) (fontSize, baseSizeTaken) = (label.FontSize, true);
            switch (LocalizationManager.CurrentLanguage)
            {
                case Language.English: label.Font = LocalizationManager.fontEnglish; label.FontSize = fontSize; break;
                case Language.Hindi: label.Font = LocalizationManager.fontHindi; label.FontSize = fontSize + IndicExtraSize; break;
                case Language.Gujarati: label.Font = LocalizationManager.fontGujarati; label.FontSize = fontSize + IndicExtraSize; break;
                default: label.Font = LocalizationManager.fontEnglish; break;
            }
        }
        setText();
    }
}
