using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>The seeds a run's tables deal their rounds from: the first given (--seed) or drawn, then one more each
/// round, as the simulator numbers its rounds; a record names each round's own, so one round replays alone.</summary>
public static class RoundSeeds
{
    private static int? Upcoming { get; set; }

    /// <summary>The seed of the round dealt last.</summary>
    public static int? Current { get; private set; }

    public static void StartAt(int seed) => Upcoming = seed;

    /// <summary>The next round's seed, which becomes <see cref="Current"/>.</summary>
    public static int Next()
    {
        int seed = Upcoming ?? Runtime.Random.Range(0, int.MaxValue);
        Upcoming = unchecked(seed + 1);
        Current = seed;
        return seed;
    }

    [ResetsClassState]
    internal static void Reset()
    {
        Upcoming = null;
        Current = null;
    }
}
