namespace Tolvane.Review;

/// <summary>Where a choice's cost becomes a slip and a mistake, as shares of the round's boot. Hard rating its own
/// choices with other deals meets costs up to these only by the search's noise.</summary>
public static class MarkScale
{
    public const double SlipShare = 0.08, MistakeShare = 0.3;

    public static PlayMark Of(double cost, int boot) =>
        cost >= MistakeShare * boot ? PlayMark.Mistake : cost >= SlipShare * boot ? PlayMark.Slip : PlayMark.Fine;
}
