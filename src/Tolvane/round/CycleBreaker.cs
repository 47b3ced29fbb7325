namespace Tolvane.Round;

/// <summary>How the autoplay keeps a round from looping: at a position met before in the round it plays the card after
/// the one it played there last, among the cards it may play in hand order.</summary>
public sealed class CycleBreaker
{
    /// <summary>Position met on a turn → the index of the card played there last, in an open table: a position's key
    /// is a random number already, so its low bits place it. A slot is in use while it bears this round's stamp, so a
    /// new round empties the table without clearing it.</summary>
    private UInt128[] positions = new UInt128[Room];
    private int[] picks = new int[Room], stamps = new int[Room];
    private int stamp = 1, used;

    private const int Room = 64;

    /// <summary>The times a position came back and another card was played there.</summary>
    public int Broken { get; private set; }

    public void StartOver()
    {
        stamp++;
        used = 0;
        Broken = 0;
    }

    /// <summary>The index to play among <paramref name="count"/> cards at <paramref name="position"/>: at a position met
    /// before, the next after the last one played there; at a new one, <paramref name="fresh"/>'s.</summary>
    public int Choose(UInt128 position, int count, Func<int> fresh)
    {
        int slot = SlotOf(position);
        if (stamps[slot] == stamp)
        {
            int last = picks[slot], pick = (last + 1) % count;
            if (pick != last) Broken++;
            return picks[slot] = pick;
        }
        int chosen = fresh();
        Note(slot, position, chosen);
        return chosen;
    }

    /// <summary>The slot holding <paramref name="position"/>, or the free one where it goes.</summary>
    private int SlotOf(UInt128 position)
    {
        int mask = positions.Length - 1, slot = (int)(ulong)position & mask;
        while (stamps[slot] == stamp && positions[slot] != position) slot = (slot + 1) & mask;
        return slot;
    }

    private void Note(int slot, UInt128 position, int pick)
    {
        (positions[slot], picks[slot], stamps[slot]) = (position, pick, stamp);
        if (++used * 2 <= positions.Length) return;
        var (oldPositions, oldPicks, oldStamps) = (positions, picks, stamps);
        (positions, picks, stamps) = (new UInt128[oldPositions.Length * 2], new int[oldPositions.Length * 2], new int[oldPositions.Length * 2]);
        for (int k = 0; k < oldPositions.Length; k++)
            if (oldStamps[k] == stamp)
            {
                int moved = SlotOf(oldPositions[k]);
                (positions[moved], picks[moved], stamps[moved]) = (oldPositions[k], oldPicks[k], stamp);
            }
    }
}
