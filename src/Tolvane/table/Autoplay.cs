namespace Tolvane.Table;

/// <summary>The demo switch of a run: the human seat plays itself, at the pace of a player's taps.</summary>
public sealed class Autoplay
{
    public bool Enabled { get; set; }

    /// <summary>The level the seat plays itself at (--autoplay-level); null taps as the autoplay always has.</summary>
    public Progress.BotLevel? Level { get; set; }

    /// <summary>Times, over the whole run, that the autoplay met a position again and tapped another card there.</summary>
    public int CyclesBroken { get; set; }
}
