namespace Tolvane.Scoring;

/// <summary>How the seats still holding cards join the finishing order.</summary>
public static class FinishingOrder
{
    /// <summary>The seats from 1 to <paramref name="seats"/> that are not yet in the order, in ascending order.</summary>
    public static List<int> StillHolding(IReadOnlyCollection<int> order, int seats) =>
        Enumerable.Range(1, seats).Where(seat => !order.Contains(seat)).ToList();

    /// <summary>The first position holding the fewest cards, so on a tie the earlier (lower) seat goes first.</summary>
    public static int NextOut(IReadOnlyList<int> cardCounts)
    {
        int best = 0;
        for (int i = 1; i < cardCounts.Count; i++)
            if (cardCounts[i] < cardCounts[best]) best = i;
        return best;
    }
}
