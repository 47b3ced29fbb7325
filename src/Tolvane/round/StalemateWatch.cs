namespace Tolvane.Round;

/// <summary>Counts the positions met at the start of tricks since a card last left the game; a position met
/// <see cref="Repeats"/> times means the round is going round in circles. Few positions come between two tricks that
/// take cards out of the game, so they are kept in a short array and looked up one by one.</summary>
public sealed class StalemateWatch
{
    public const int Repeats = 3;

    private const int Room = 8;

    private UInt128[] positions;
    private int[] times;
    private int count;

    public StalemateWatch() : this(new UInt128[Room], new int[Room], 0) { }

    private StalemateWatch(UInt128[] positions, int[] times, int count) => (this.positions, this.times, this.count) = (positions, times, count);

    /// <summary>Counts <paramref name="position"/> (see <see cref="PositionHash"/>); true when it has now been met
    /// <see cref="Repeats"/> times.</summary>
    public bool Meet(UInt128 position)
    {
        int at = Array.IndexOf(positions, position, 0, count);
        if (at < 0)
        {
            if (count == positions.Length)
            {
                Array.Resize(ref positions, count * 2);
                Array.Resize(ref times, count * 2);
            }
            (at, positions[count], times[count]) = (count, position, 0);
            count++;
        }
        return ++times[at] >= Repeats;
    }

    /// <summary>Cards left the game: no earlier position can come back.</summary>
    public void CardsLeft() => count = 0;

    public StalemateWatch Copy() => new((UInt128[])positions.Clone(), (int[])times.Clone(), count);
}
