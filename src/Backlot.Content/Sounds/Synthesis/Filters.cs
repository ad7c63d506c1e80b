/*
 * Smooths or thins a signal one sample at a time, with the high-pass built as the input minus its
 * low-passed copy. Both structs change their own state on each Next, so a copy carries on
 * separately.
 */
using System.Runtime.CompilerServices;
namespace Backlot.Content.Sounds.Synthesis;

/// <summary>A one-pole low-pass: 6 dB an octave above the cutoff, never rings.</summary>
public struct LowPass
{
    float a;
    float y;

    public LowPass(int sampleRate, double cutoff) => SetCutoff(sampleRate, cutoff);

    /// <summary>
    /// The cap at 0.45 of the rate keeps the cutoff below half the rate; 9000 Hz at 44100 gives a
    /// step of about 0.72.
    /// </summary>
    public void SetCutoff(int sampleRate, double cutoff) =>
        a = (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, sampleRate * 0.45) / sampleRate));

    public float Next(float x) => y += a * (x - y);

    /// <summary>Filters a whole buffer in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> samples, int sampleRate, double cutoff, int poles = 1)
    {
        for (int p = 0; p < poles; p++)
        {
            // Each pole starts afresh from zero and filters the previous pass's output, adding
            // another 6 dB an octave.
            var f = new LowPass(sampleRate, cutoff);
            foreach (ref float s in samples)
                s = f.Next(s);
        }
    }
}

/// <summary>A one-pole high-pass, for taking out rumble and offset.</summary>
public struct HighPass(int sampleRate, double cutoff)
{
    LowPass low = new(sampleRate, cutoff);

    public float Next(float x) => x - low.Next(x);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> samples, int sampleRate, double cutoff)
    {
        var f = new HighPass(sampleRate, cutoff);
        foreach (ref float s in samples)
            s = f.Next(s);
    }
}
