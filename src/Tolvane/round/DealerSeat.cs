namespace Tolvane.Round;

/// <summary>The seat that dealt last; each table moves it on by one seat as it opens, so the deal goes round the table
/// from one round to the next.</summary>
public sealed class DealerSeat
{
    /// <summary>The seat counted as the last dealer before the first round of a run.</summary>
    public const int BeforeFirst = 1;

    public int Last { get; set; } = BeforeFirst;

    /// <summary>Moves the deal on to the next seat at a table of <paramref name="seats"/>; that seat.</summary>
    public int MoveOn(int seats) => Last = TheDeal.NextSeat(Last, seats);
}
