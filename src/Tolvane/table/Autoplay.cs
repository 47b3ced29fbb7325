using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>The demo switch: the human seat plays itself, tapping as a player would.</summary>
public static class Autoplay
{
    public static bool Enabled;

    /// <summary>How long the seat "thinks" before its tap.</summary>
    public const float TapDelaySeconds = 0.6f;

    /// <summary>Times, over the whole run, that the autoplay met a position again and tapped another card there.</summary>
    public static int CyclesBroken;

    [ResetsClassState]
    internal static void ResetSettings()
    {
        Enabled = false;
        CyclesBroken = 0;
    }
}
