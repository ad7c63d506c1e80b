namespace Backlot.Content.Sounds.Synthesis;

/// <summary>The oscillator shapes, all soft: none has more than gently falling harmonics.</summary>
public enum Wave
{
    Sine,
    Triangle,
    /// <summary>A square with rounded edges: odd harmonics that fall away quickly.</summary>
    SoftSquare,
}

public static class Waves
{
    /// <summary>One sample of <paramref name="wave"/> at a phase given in cycles.</summary>
    public static float At(this Wave wave, SineTable sine, double cycles) => wave switch
    {
        Wave.Triangle => Triangle(cycles),
        Wave.SoftSquare => SoftSquare(sine.At(cycles)),
        _ => sine.At(cycles),
    };

    public static float Triangle(double cycles)
    {
        double p = cycles - Math.Floor(cycles);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>A saturated sine, scaled back to a peak of 1.</summary>
    public static float SoftSquare(float sine) => SoftClip(2.5f * sine) / 0.99850f;

    /// <summary>A smooth saturation close to tanh, 1 at infinity and odd.</summary>
    public static float SoftClip(float x)
    {
        if (x > 3f) return 1f;
        if (x < -3f) return -1f;
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}
