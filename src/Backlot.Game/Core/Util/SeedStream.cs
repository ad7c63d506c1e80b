namespace Backlot.Game.Core.Util;

/// <summary>
/// Well-mixed numbers drawn in turn from one starting state (a stepped counter through the finaliser of a common
/// 32-bit hash), so whatever is generated from a seed repeats exactly for that seed.
/// </summary>
public struct SeedStream(uint state)
{
    uint state = state;

    /// <summary>A stream whose starting state spreads neighbouring seeds far apart.</summary>
    public static SeedStream Scattered(int seed) => new((uint)seed * 0x9E3779B1u);

    /// <summary>A whole number in [0, count).</summary>
    public int Next(int count)
    {
        state += 0x9E3779B9u;
        uint h = state;
        h ^= h >> 16; h *= 0x85EBCA6Bu;
        h ^= h >> 13; h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return (int)(h % (uint)count);
    }

    /// <summary>A value in [from, to).</summary>
    public float Range(float from, float to) => from + Next(10_000) / 10_000f * (to - from);

    /// <summary>An index into <paramref name="weights"/>, each drawn in proportion to its weight.</summary>
    public int Weighted(ReadOnlySpan<byte> weights)
    {
        int total = 0;
        foreach (var w in weights) total += w;
        int roll = Next(total);
        for (int i = 0; i < weights.Length; i++)
        {
            roll -= weights[i];
            if (roll < 0) return i;
        }
        return weights.Length - 1;
    }
}
