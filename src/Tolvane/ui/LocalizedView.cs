using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>A label that takes its font and wording from the current language, refreshing whenever the language
/// changes while it is on show.</summary>
public abstract class LocalizedView : Component, IFontsChangeable
{
    /// <summary>The string-table key; empty keeps the label's own wording.</summary>
    public string key = "";

    protected Label? Label => Node.GetComponent<Label>();

    protected override void Start() => setFonts();

    /// <summary>Applies font, size and wording for the current language.</summary>
    public abstract void setFonts();

    /// <summary>Takes another key and shows its wording at once.</summary>
    public void Show(string newKey)
    {
        key = newKey;
        setText();
    }

    /// <summary>Applies the wording only.</summary>
    public void setText()
    {
        if (key.Length == 0 || Label is not { } label) return;
        label.Text = LocalizationManager.GetStringFromKey(key);
    }
}
