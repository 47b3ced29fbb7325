using Tolvane.Platform.Elements;
using Tolvane.Ui;

namespace Tolvane.Screens;

/// <summary>Names on plates: a long one is cut with "…" to the plate's width, never squeezed smaller, and drawn at the
/// optical size of its own script.</summary>
public static class NameLabels
{
    public static Label Ellipsized(Label label)
    {
        label.ShrinkToFit = false;
        label.Ellipsize = true;
        label.Node.Add(new ScriptSizedName());
        return label;
    }
}
