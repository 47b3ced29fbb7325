
namespace Tolvane.Table;

public static class MathUtil
{
    /// <summary>The seat after <paramref name="current"/>: the next number, and seat 1 after the last of <paramref name="seats"/>.</summary>
    public static int getNextPlayerId(int current, int seats)
    {
        int next = (current + 1) % seats;
        return next == 0 ? seats : next;
    }
}
