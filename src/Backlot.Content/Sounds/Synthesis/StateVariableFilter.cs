namespace Backlot.Content.Sounds.Synthesis;

/// <summary>
/// A two-pole filter with low-, band- and high-pass outputs, stable while its cutoff moves (the trapezoidal
/// form), for sweeps over noise.
/// </summary>
public struct StateVariableFilter
{
    readonly int sampleRate;
    readonly float k;
    float a1, a2, a3;
    float ic1, ic2;

    public StateVariableFilter(int sampleRate, double cutoff, double q)
    {
        this.sampleRate = sampleRate;
        k = (float)(1 / q);
        SetCutoff(cutoff);
    }

    public void SetCutoff(double cutoff)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, sampleRate * 0.45) / sampleRate);
        a1 = (float)(1 / (1 + g * (g + k)));
        a2 = (float)g * a1;
        a3 = (float)g * a2;
    }

    public float Low { get; private set; }
    public float Band { get; private set; }

    public void Next(float x)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = v2;
        Band = v1;
    }
}
