namespace Backlot.Content.Lot;

/// <summary>A small deterministic number stream for placing scenery, so the lot looks the same on every build.</summary>
public struct Scatter(uint seed)
{
    uint state = seed * 747796405u + 2891336453u;

    /// <summary>The next number in [0, 1).</summary>
    public float Next()
    {
        state = state * 747796405u + 2891336453u;
        uint word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737u;
        return ((word >> 22) ^ word) / 4294967296f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
