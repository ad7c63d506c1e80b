using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>
/// A mellow electric piano: a one-to-one frequency modulation that is brighter at the strike and rounds off,
/// with a slow amplitude tremolo and a second, faintly detuned voice for width.
/// </summary>
public sealed record Keys(double index = 1.3, double decay = 2.2, double tremolo = 4.2, double cutoff = 3800) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        double tau = decay * Math.Clamp(Math.Pow(262 / hz, 0.3), 0.6, 1.4);
        const double release = 0.28;
        int n = track.IndexOf(Math.Min(seconds, tau * 5) + release);
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        double f1 = hz / rate, f2 = hz * 1.0018 / rate, wobble = tremolo / rate;
        float amp = velocity, ampFall = track.synth.DecayFactor(tau);
        float bright = (float)(index * (0.5 + 0.5 * velocity) / (2 * Math.PI)), brightFall = track.synth.DecayFactor(0.28);
        float settled = bright * 0.2f;
        int releaseAt = track.IndexOf(seconds);
        float fade = 1f, fadeFall = track.synth.DecayFactor(release / 5);
        var tone = new LowPass(rate, cutoff);
        double phase = at * tremolo; // tremolo runs on the track's clock, so chords sway together
        for (int i = 0; i < n; i++, amp *= ampFall, bright *= brightFall)
        {
            if (i > releaseAt)
                fade *= fadeFall;
            float m = (bright + settled) * sine.At(i * f1);
            float y = sine.At(i * f1 + m) + 0.6f * sine.At(i * f2 + 0.8f * m);
            float sway = 1f - 0.12f * (0.5f + 0.5f * sine.At(phase + i * wobble));
            s[i] += tone.Next(y * amp * fade * sway) * 0.62f;
        }
        Strike.Attack(s, track.IndexOf(0.004));
        track.Add(at, s);
    }
}
