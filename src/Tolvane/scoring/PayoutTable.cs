namespace Tolvane.Scoring;

/// <summary>What each finishing position pays at a table of <paramref name="Seats"/> seats with boot <paramref name="Bet"/>:
/// 1st B + B/2, 2nd B, 3rd B/2, the rest 0, and -B shown for the last seat.</summary>
public readonly record struct PayoutTable(int Bet, int Seats)
{
    /// <summary>The amount shown for a 0-based finishing position.</summary>
    public int AmountAt(int position) => position switch
    {
        _ when position == Seats - 1 => -Bet,
        0 => Bet + Bet / 2,
        1 => Bet,
        2 => Bet / 2,
        _ => 0,
    };

    /// <summary>The coins a seat at this position receives: its amount, except the last seat, which receives nothing.</summary>
    public int CreditAt(int position) => position >= 0 && position < Seats - 1 ? AmountAt(position) : 0;

    public IReadOnlyList<int> Amounts => Enumerable.Range(0, Seats).Select(AmountAt).ToArray();
}
