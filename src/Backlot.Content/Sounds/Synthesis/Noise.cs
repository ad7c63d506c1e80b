namespace Backlot.Content.Sounds.Synthesis;

/// <summary>White noise from a small seeded generator (xorshift), so every rendering is the same.</summary>
public struct Noise(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / 2147483648f);
    }

    /// <summary>A value in [0, 1).</summary>
    public float Unit() => (Next() + 1f) * 0.5f;

    /// <summary>A value in [-<paramref name="spread"/>, <paramref name="spread"/>).</summary>
    public float Jitter(float spread) => Next() * spread;

    /// <summary>A seed made from a few numbers, for voices that want their own stream.</summary>
    public static uint Seed(double a, double b = 0)
    {
        ulong h = 1469598103934665603UL;
        h = (h ^ (ulong)BitConverter.DoubleToInt64Bits(a)) * 1099511628211UL;
        h = (h ^ (ulong)BitConverter.DoubleToInt64Bits(b)) * 1099511628211UL;
        return (uint)(h ^ (h >> 32)) | 1u;
    }
}
