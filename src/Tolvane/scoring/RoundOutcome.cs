namespace Tolvane.Scoring;

/// <summary>What a finishing position means for the seat that took it.</summary>
public enum RoundOutcome
{
    /// <summary>The round paid back some of the boot or more.</summary>
    Won,

    /// <summary>A place that pays nothing, short of the last one.</summary>
    BootLost,

    /// <summary>The last seat holding cards.</summary>
    Last,
}

/// <summary>Reads a finishing position as won or lost: won only where the payout gives coins back.</summary>
public static class RoundOutcomes
{
    public static RoundOutcome Of(PayoutTable payout, int position) =>
        position == payout.Seats - 1 ? RoundOutcome.Last
        : payout.CreditAt(position) > 0 ? RoundOutcome.Won
        : RoundOutcome.BootLost;
}
