using Tolvane.Platform;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>A localized label in the language's own font; the two Indian scripts are drawn 12 larger than the base size.</summary>
public sealed class LocalizedText : LocalizedView
{
    private const float IndicExtraSize = 12;
    private bool baseSizeTaken;

    /// <summary>The label's base font size, taken once when the view is first active.</summary>
    public float fontSize;

    protected internal override void Start()
    {
        if (Label is { } label && !baseSizeTaken)
        {
            fontSize = label.FontSize;
            baseSizeTaken = true;
        }
        base.Start();
    }

    public override void setFonts()
    {
        if (Label is { } label)
        {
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
