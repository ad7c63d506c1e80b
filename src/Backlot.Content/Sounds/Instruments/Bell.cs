using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>
/// A soft bell by frequency modulation: the modulation starts bright and fades fast, leaving a near-pure tone that
/// rings on. A whole-number <see cref="ratio"/> gives a music-box tone, a fractional one a glassier bell. With a
/// <see cref="damper"/> time, a held note is stopped that quickly once let go, as on vibes.
/// </summary>
public sealed record Bell(double ratio = 3.0, double index = 1.6, double decay = 0.9, double shine = 0.12,
    double tremolo = 0, double cutoff = 6000, double damper = 0) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        double tau = decay * Math.Clamp(Math.Pow(523 / hz, 0.35), 0.5, 1.6);
        bool damped = damper > 0 && seconds > 0;
        int n = track.IndexOf(damped ? Math.Min(tau * 6, seconds + damper * 6) : Math.Max(seconds, tau * 6));
        int releaseAt = track.IndexOf(seconds);
        float damp = track.synth.DecayFactor(damper);
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        double carrier = hz / rate, modulator = hz * ratio / rate;
        float ampFall = track.synth.DecayFactor(tau);
        float indexFall = track.synth.DecayFactor(shine);
        // Higher notes get less modulation, as struck metal does, so the top of a run stays sweet.
        float depth = (float)(index * (0.4 + 0.6 * velocity) * Math.Min(1, Math.Pow(700 / hz, 0.7)) / (2 * Math.PI));
        float floor = depth * 0.03f;
        var tone = new LowPass(rate, cutoff);
        var tone2 = new LowPass(rate, cutoff * 1.5);
        double wobble = tremolo / rate;
        float amp = velocity, mod = depth - floor;
        for (int i = 0; i < n; i++, amp *= ampFall, mod *= indexFall)
        {
            float m = (mod + floor) * sine.At(i * modulator);
            float y = sine.At(i * carrier + m);
            if (damped && i > releaseAt)
                amp *= damp;
            if (wobble > 0)
                y *= 1f - 0.18f * (0.5f + 0.5f * sine.At(i * wobble));
            s[i] += tone2.Next(tone.Next(y * amp));
        }
        Strike.Attack(s, track.IndexOf(0.002));
        track.Add(at, s);
    }
}
