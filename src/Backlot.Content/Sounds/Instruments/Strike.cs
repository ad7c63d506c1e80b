using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>Pieces shared by struck voices.</summary>
static class Strike
{
    /// <summary>A smooth rise over the first samples, so a strike has no step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Attack(Span<float> s, int length)
    {
        length = Math.Min(length, s.Length);
        for (int i = 0; i < length; i++)
        {
            double x = (double)i / length;
            s[i] *= (float)(x * x * (3 - 2 * x));
        }
    }

    /// <summary>A short burst of darkened noise: the felt of a mallet or the flesh of a fingertip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Thump(Track track, Span<float> s, double cutoff, double tau, float amount, uint seed)
    {
        var noise = new Noise(seed);
        var tone = new LowPass(track.sampleRate, cutoff);
        var tone2 = new LowPass(track.sampleRate, cutoff);
        int n = Math.Min(s.Length, track.IndexOf(tau * 6));
        float fall = track.synth.DecayFactor(tau);
        float env = amount;
        int rise = track.IndexOf(0.0008);
        for (int i = 0; i < n; i++, env *= fall)
            s[i] += tone2.Next(tone.Next(noise.Next())) * env * Math.Min(1f, (float)i / rise) * 3f;
    }
}
