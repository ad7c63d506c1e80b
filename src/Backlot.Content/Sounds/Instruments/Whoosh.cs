/*
 * Sweeps a band-pass filter over seeded noise and shapes it with an envelope, adding the result to
 * the track. It takes no pitch, and the fixed seed gives each play the same noise.
 */
using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>Air: noise through a band that sweeps from one frequency to another, under an envelope.</summary>
public sealed record Whoosh(double from, double to, Adsr envelope, double q = 1.2, uint seed = 7)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        int n = track.IndexOf(envelope.Length(seconds));
        var s = track.Scratch(at, n);
        n = s.Length;
        var noise = new Noise(seed);
        var band = new StateVariableFilter(rate, from, q);
        var soft = new LowPass(rate, Math.Max(from, to) * 1.5);
        double span = envelope.Length(seconds), dt = 1.0 / rate;
        for (int i = 0; i < n; i++)
        {
            // The cutoff moves once every 32 samples, which spares a Math.Pow on the rest. The
            // sweep is even in pitch: from 200 to 800 Hz it passes 400 halfway through the
            // envelope's full length.
            if ((i & 31) == 0)
                band.SetCutoff(from * Math.Pow(to / from, Math.Min(1, i * dt / span)));
            band.Next(noise.Next());
            s[i] += soft.Next(band.Band) * envelope.At(i * dt, seconds) * velocity;
        }
        track.Add(at, s);
    }
}
