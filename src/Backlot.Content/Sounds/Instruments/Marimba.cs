/*
 * Builds a struck-bar note by adding up to three decaying sines into one scratch span, one whole
 * pass per partial, then easing the start and laying a noise thump on top. Pitch sets how long it
 * rings and the note's written length is not used.
 */
using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>
/// A struck wooden bar: the fundamental with its overtones two octaves and a bit more above, the overtones dying
/// first, over a soft mallet thump.
/// </summary>
public sealed record Marimba(float brightness = 1f, double decay = 1.0) : IVoice
{
    static ReadOnlySpan<double> Ratios => [1.0, 3.99, 9.2];
    /// <summary>
    /// All three tables are read with the same index, so they must stay equal in length.
    /// </summary>
    static ReadOnlySpan<double> Amplitudes => [1.0, 0.32, 0.07];
    static ReadOnlySpan<double> DecayShares => [1.0, 0.2, 0.07];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        // Low notes ring longer: at 262 Hz and a decay of 1, tau is 0.5 s and the buffer 3.25 s.
        double tau = decay * Math.Clamp(0.5 * Math.Pow(262 / hz, 0.45), 0.1, 1.1);
        int n = track.IndexOf(tau * 6.5);
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        float lift = brightness * (0.55f + 0.45f * velocity);
        for (int p = 0; p < Ratios.Length; p++)
        {
            double f = hz * Ratios[p];
            // Stopping here relies on Ratios rising. At 880 Hz the third partial would be 8096 Hz,
            // so only two sound.
            if (f > 7000)
                break;
            float amp = (float)Amplitudes[p] * velocity * (p == 0 ? 1f : lift);
            float fall = track.synth.DecayFactor(tau * DecayShares[p]);
            double step = f / rate;
            float env = amp;
            for (int i = 0; i < n; i++, env *= fall)
                s[i] += env * sine.At(i * step);
        }
        Strike.Attack(s, track.IndexOf(0.0015));
        Strike.Thump(track, s, 1800 * brightness, 0.004, 0.12f * velocity, Noise.Seed(at, hz));
        track.Add(at, s);
    }
}
