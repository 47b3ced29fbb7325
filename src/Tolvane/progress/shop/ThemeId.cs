using Tolvane.Platform.Loop;

namespace Tolvane.Progress.Shop;

/// <summary>A stored theme id checked against the items that exist.</summary>
public static class ThemeId
{
    /// <summary>The stored id when it names one of <paramref name="count"/> items; otherwise item 0, and the error is logged.</summary>
    public static int Checked(int stored, int count, string what, string logPrefix = "Exception :")
    {
        if (stored >= 0 && stored < count) return stored;
        Log.Write($"{logPrefix}{what} {stored} is not one of the {count} on offer; using {what} 0");
        return 0;
    }
}
