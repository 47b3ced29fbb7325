using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>The seeds a run's tables deal their rounds from: the first given (--seed) or drawn, then one more each
/// round, as the simulator numbers its rounds; a record names each round's own, so one round replays alone.</summary>
public sealed class RoundSeeds
{
    private int? upcoming;

    /// <summary>The seed of the round dealt last.</summary>
    public int? Current { get; private set; }

    public void StartAt(int seed) => upcoming = seed;

    /// <summary>The next round's seed, which becomes <see cref="Current"/>.</summary>
    public int Next()
    {
        int seed = upcoming ?? Runtime.Random.Range(0, int.MaxValue);
        upcoming = unchecked(seed + 1);
        Current = seed;
        return seed;
    }
}
