using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>A round upright-like bass: a sine with a little second and third harmonic that fade first, and a soft thump.</summary>
public sealed record Bass(double decay = 0.9, double cutoff = 1100) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        const double release = 0.07;
        int n = track.IndexOf(seconds + release);
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        float amp = velocity, ampFall = track.synth.DecayFactor(decay);
        float over = 0.35f, overFall = track.synth.DecayFactor(decay * 0.35);
        float fade = 1f, fadeFall = track.synth.DecayFactor(release / 5);
        int releaseAt = track.IndexOf(seconds);
        var tone = new LowPass(rate, cutoff);
        // A slight drop into pitch over the first 40 ms gives the pluck its weight.
        float bend = 0.012f, bendFall = track.synth.DecayFactor(0.012);
        double phase = 0;
        for (int i = 0; i < n; i++, amp *= ampFall, over *= overFall, bend *= bendFall)
        {
            if (i > releaseAt)
                fade *= fadeFall;
            phase += hz * (1 + bend) / rate;
            float y = sine.At(phase) + over * sine.At(2 * phase) + over * 0.3f * sine.At(3 * phase);
            s[i] += tone.Next(y * amp * fade);
        }
        Strike.Attack(s, track.IndexOf(0.006));
        Strike.Thump(track, s, 500, 0.01, 0.12f * velocity, Noise.Seed(at, hz));
        track.Add(at, s);
    }
}
