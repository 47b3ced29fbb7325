using Tolvane.Platform.Elements;

namespace Tolvane.Screens;

/// <summary>Names on plates: a long one is cut with "…" to the plate's width, never squeezed smaller.</summary>
public static class NameLabels
{
    public static Label Ellipsized(Label label)
    {
        label.ShrinkToFit = false;
        label.Ellipsize = true;
        return label;
    }
}
