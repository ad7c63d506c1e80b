using System.Numerics;

namespace Backlot.Engine.Animation;

/// <summary>Smooth, repeatable jitter: a random vector per whole step, eased from one to the next.</summary>
static class Noise
{
    public static Vector3 Smooth(uint seed, float x)
    {
        int step = (int)MathF.Floor(x);
        float f = x - step;
        f = f * f * (3f - 2f * f);
        return Vector3.Lerp(At(seed, step), At(seed, step + 1), f);
    }

    static Vector3 At(uint seed, int step) =>
        new(Unit(seed, step, 0x68E31DA4u), Unit(seed, step, 0xB5297A4Du), Unit(seed, step, 0x1B56C4E9u));

    /// <summary>-1..1 from a 32-bit hash of seed, step and channel.</summary>
    static float Unit(uint seed, int step, uint channel)
    {
        uint h = seed ^ (uint)step * 0x9E3779B9u ^ channel;
        h ^= h >> 16; h *= 0x85EBCA6Bu;
        h ^= h >> 13; h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return h / (float)uint.MaxValue * 2f - 1f;
    }
}
