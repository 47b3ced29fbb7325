namespace Tolvane.Round;

/// <summary>A round's position as a key: every hand, the trump and its hidden card, the trick so far, who leads,
/// the Pranko suit and every recorded void. Equal key, equal position; two positions sharing a key are as likely as
/// two random 128-bit numbers being equal.</summary>
public static class RoundPosition
{
    /// <summary>The key of <paramref name="round"/> as it stands, read off the sums the round keeps as cards move.</summary>
    public static UInt128 Describe(RoundModel round) => round.PositionKey();
}
