namespace Backlot.Content.Sounds.Synthesis;

/// <summary>
/// An attack-decay-sustain-release envelope in seconds. The attack is a smooth rise, decay and release are
/// exponential-looking curves, so nothing starts or stops with a step.
/// </summary>
public readonly record struct Adsr(double attack, double decay, float sustain, double release)
{
    /// <summary>The level at time <paramref name="t"/> of a note held for <paramref name="held"/> seconds.</summary>
    public float At(double t, double held)
    {
        if (t < 0)
            return 0f;
        if (t >= held)
        {
            double r = (t - held) / Math.Max(release, 1e-4);
            return r >= 1 ? 0f : Held(held) * Fall(r);
        }
        return Held(t);
    }

    /// <summary>How long a note held for <paramref name="held"/> seconds goes on sounding.</summary>
    public double Length(double held) => held + release;

    float Held(double t)
    {
        if (t < attack)
        {
            double a = t / attack;
            return (float)(a * a * (3 - 2 * a));
        }
        double d = (t - attack) / Math.Max(decay, 1e-4);
        return d >= 1 ? sustain : sustain + (1f - sustain) * Fall(d);
    }

    // A curve from 1 to 0 over [0, 1]: steep first, like a real decay, but reaching zero exactly.
    static float Fall(double x)
    {
        double y = 1 - x;
        return (float)(y * y * y);
    }
}
