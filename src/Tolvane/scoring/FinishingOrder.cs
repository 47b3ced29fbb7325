namespace Tolvane.Scoring;

/// <summary>How the seats still holding cards join the finishing order when a round is settled.</summary>
public static class FinishingOrder
{
    /// <summary>The next seat to join <paramref name="order"/>, given each seat's cards (seat k at k − 1): of the seats
    /// not yet in it, the one holding the fewest cards, the lower seat on a tie; 0 when every seat is in.</summary>
    public static int NextOut(IReadOnlyCollection<int> order, ReadOnlySpan<int> cardsBySeat)
    {
        int best = 0;
        for (int seat = 1; seat <= cardsBySeat.Length; seat++)
            if (!order.Contains(seat) && (best == 0 || cardsBySeat[seat - 1] < cardsBySeat[best - 1])) best = seat;
        return best;
    }
}
