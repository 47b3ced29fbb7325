namespace Tolvane.Platform.Loop;

/// <summary>The uniform random integer source; seeded for repeatable rounds.</summary>
public sealed class GameRandom(int? seed = null)
{
    private readonly Random random = seed is int s ? new Random(s) : new Random();

    /// <summary>A uniform integer from minInclusive to maxExclusive − 1.</summary>
    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);

    public float Value() => (float)random.NextDouble();
}
