namespace Backlot.Engine.Platform;

/// <summary>The runtime's one random source. An int range excludes its top; a float range includes both ends.</summary>
public sealed class RandomSource(int seed)
{
    Random random = new(seed);

    public int seed { get; private set; } = seed;

    public void Reseed(int newSeed)
    {
        seed = newSeed;
        random = new Random(newSeed);
    }

    /// <summary>min ≤ result &lt; max; max ≤ min gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>min ≤ result ≤ max.</summary>
    public float Range(float min, float max)
    {
        // Draw over 2^24 + 1 even steps so both ends can come up.
        const int steps = 1 << 24;
        float t = random.Next(steps + 1) / (float)steps;
        return min + (max - min) * t;
    }

    /// <summary>0 ≤ result ≤ 1.</summary>
    public float value => Range(0f, 1f);

    public double NextDouble() => random.NextDouble();
}
