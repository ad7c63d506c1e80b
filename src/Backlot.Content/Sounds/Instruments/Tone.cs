using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>
/// A plain oscillator under an envelope, with an optional glide (the pitch moves by <see cref="glide"/> semitones
/// over <see cref="glideTime"/>, fast at first) and a low-pass: the building block for blips and swells.
/// </summary>
public sealed record Tone(Wave wave, Adsr envelope, double glide = 0, double glideTime = 0.1, double cutoff = 5000,
    double vibrato = 0, double vibratoRate = 5.5) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        int n = track.IndexOf(envelope.Length(seconds));
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        var tone = new LowPass(rate, cutoff);
        var tone2 = new LowPass(rate, cutoff);
        double target = Pitch.Shift(hz, glide);
        double phase = 0, dt = 1.0 / rate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double g = glide == 0 ? 1 : 1 - Math.Exp(-3 * t / glideTime);
            double f = hz + (target - hz) * g;
            if (vibrato > 0)
                f *= 1 + vibrato * sine.At(t * vibratoRate) * Math.Min(1, t / 0.15);
            phase += f * dt;
            s[i] += tone2.Next(tone.Next(wave.At(sine, phase))) * envelope.At(t, seconds) * velocity;
        }
        track.Add(at, s);
    }
}
