namespace Backlot.Content.Art;

/// <summary>Well-mixed numbers drawn in turn from one seed, so generated art repeats exactly for the same seed.</summary>
struct SeedStream(int seed)
{
    uint state = (uint)seed * 0x9E3779B1u;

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
}
