namespace Tolvane.Platform.Audio;

/// <summary>Seeded white noise (xorshift), the same sequence for the same seed on every run.</summary>
public sealed class NoiseSource
{
    private uint state;

    public NoiseSource(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next sample in [-1, 1).</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 2147483648.0 - 1.0;
    }

    /// <summary>Next value in [0, 1).</summary>
    public double NextUnit() => (Next() + 1) / 2;
}
