using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Keeps a name label at the optical size of the name's own script, whatever the language: a name in
/// Devanagari or Gujarati is drawn as much larger as <see cref="LocalizedText"/> draws those languages' texts.</summary>
public sealed class ScriptSizedName : Component
{
    private Label? label;
    private float baseSize;
    private string? sized;

    protected override void Awake()
    {
        label = Node.GetComponent<Label>();
        baseSize = label?.FontSize ?? 0;
    }

    protected override void LateUpdate()
    {
        if (label == null || ReferenceEquals(label.Text, sized)) return;
        sized = label.Text;
        label.FontSize = IsIndic(sized) ? baseSize + LocalizedText.IndicExtraSize : baseSize;
    }

    /// <summary>Whether the first letter of <paramref name="text"/> is Devanagari or Gujarati.</summary>
    public static bool IsIndic(string text)
    {
        foreach (char c in text)
        {
            if (c is >= '\u0900' and <= '\u097F' or >= '\u0A80' and <= '\u0AFF') return true;
            if (char.IsLetter(c)) return false;
        }
        return false;
    }
}
