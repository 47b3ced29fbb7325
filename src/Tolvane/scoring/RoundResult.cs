namespace Tolvane.Scoring;

/// <summary>A settled round: the finishing order (seats), the amount shown per position, the human's seat and coins after payment.</summary>
public sealed record RoundResult(IReadOnlyList<int> Order, IReadOnlyList<int> Amounts, int Human, long Coins)
{
    /// <summary>The human's 0-based finishing position; -1 when the order lacks it.</summary>
    public int Place
    {
        get
        {
            for (int i = 0; i < Order.Count; i++)
                if (Order[i] == Human) return i;
            return -1;
        }
    }
}
