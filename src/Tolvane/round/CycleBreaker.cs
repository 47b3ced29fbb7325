using System.Runtime.InteropServices;

namespace Tolvane.Round;

/// <summary>How the autoplay keeps a round from looping: at a position met before in the round it plays the card after
/// the one it played there last, among the cards it may play in hand order.</summary>
public sealed class CycleBreaker
{
    /// <summary>Position met on a turn → the index of the card played there last.</summary>
    private readonly Dictionary<UInt128, int> played = [];

    /// <summary>The times a position came back and another card was played there.</summary>
    public int Broken { get; private set; }

    public void StartOver()
    {
        played.Clear();
        Broken = 0;
    }

    /// <summary>The index to play among <paramref name="count"/> cards at <paramref name="position"/>: at a position met
    /// before, the next after the last one played there; at a new one, <paramref name="fresh"/>'s (which is not to choose
    /// through this breaker).</summary>
    public int Choose(UInt128 position, int count, Func<int> fresh)
    {
        ref int last = ref CollectionsMarshal.GetValueRefOrAddDefault(played, position, out bool met);
        if (!met) return last = fresh();
        int pick = (last + 1) % count;
        if (pick != last) Broken++;
        return last = pick;
    }
}
