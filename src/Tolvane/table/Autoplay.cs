using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>The demo switch: the human seat plays itself, at the pace of a player's taps.</summary>
public static class Autoplay
{
    public static bool Enabled;

    /// <summary>The level the seat plays itself at (--autoplay-level); null taps as the autoplay always has.</summary>
    public static Progress.BotLevel? Level { get; set; }

    /// <summary>Times, over the whole run, that the autoplay met a position again and tapped another card there.</summary>
    public static int CyclesBroken;

    [ResetsClassState]
    internal static void ResetSettings()
    {
        Enabled = false;
        Level = null;
        CyclesBroken = 0;
    }
}
