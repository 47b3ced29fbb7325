using Tolvane.Platform.Text;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>A localized label with fonts of its own (English, Hindi, Gujarati); its size never changes.</summary>
public sealed class LocalizedTextEdited : LocalizedView
{
    public List<FontFace> customeFonts = [LocalizationManager.fontEnglish, LocalizationManager.fontHindi, LocalizationManager.fontGujarati];

    public override void setFonts()
    {
        if (Label is { } label && customeFonts.Count == 3)
            label.Font = customeFonts[(int)(LocalizationManager.CurrentLanguage ?? Language.English)];
        setText();
    }
}
