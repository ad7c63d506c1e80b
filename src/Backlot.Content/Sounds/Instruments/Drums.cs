/*
 * Renders three struck percussion sounds straight into a track. Each Play sizes its buffer from
 * the voice's own decay and never reads the note's length, so a hit rings out in full however
 * short the score makes it. It adds samples into a scratch span, eases the first ones in with
 * Strike.Attack, then adds the result to the track at the start time. Kick and Rim take their
 * pitch from the note, while Hiss ignores it and uses its own band and bodyHz.
 */
using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>A soft kick: a sine that drops from a knock into a low hum. The note's pitch is where it settles.</summary>
public sealed record Kick(double decay = 0.16, double drop = 1.3) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        int n = track.IndexOf(decay * 5);
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        float amp = velocity, fall = track.synth.DecayFactor(decay);
        float bend = (float)drop, bendFall = track.synth.DecayFactor(0.03);
        double phase = 0;
        for (int i = 0; i < n; i++, amp *= fall, bend *= bendFall)
        {
            // Phase is summed step by step because the frequency changes with every sample. With
            // drop at 1.3 the first step runs at 2.3 times hz, and bend then shrinks towards zero,
            // leaving hz.
            phase += hz * (1 + bend) / rate;
            s[i] += sine.At(phase) * amp;
        }
        Strike.Attack(s, track.IndexOf(0.001));
        // Thump comes after Attack so that the kick's opening ramp does not dull it; it has a
        // short rise of its own.
        Strike.Thump(track, s, 1500, 0.004, 0.1f * velocity, Noise.Seed(at, 1));
        track.Add(at, s);
    }
}

/// <summary>Band-limited noise under a percussive envelope: with a low band a brushed snare, with a high one a shaker.</summary>
public sealed record Hiss(double band, double q, double attack, double decay, double body = 0, double bodyHz = 190) : IVoice
{
    public static Hiss Brush => new(1900, 0.6, 0.004, 0.09, 0.25);
    public static Hiss Shaker => new(6500, 1.2, 0.008, 0.03);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        int n = track.IndexOf(attack + decay * 6);
        var s = track.Scratch(at, n);
        n = s.Length;
        var noise = new Noise(Noise.Seed(at, band));
        var filter = new StateVariableFilter(rate, band, q);
        // Brush gets 1900 * 1.6 = 3040 Hz here, while Shaker's 10400 is held to 9000.
        var soft = new LowPass(rate, Math.Min(band * 1.6, 9000));
        // At least one sample, so that even a zero attack starts from silence.
        int rise = Math.Max(1, track.IndexOf(attack));
        float amp = velocity, fall = track.synth.DecayFactor(decay);
        float thud = (float)body * velocity, thudFall = track.synth.DecayFactor(0.045);
        double step = bodyHz / rate;
        for (int i = 0; i < n; i++)
        {
            filter.Next(noise.Next());
            // During the rise amp stays untouched, so the decay starts from full velocity once the
            // ramp ends. Strike.Attack below shapes the same samples again: halfway up, 0.5 * 0.5
            // leaves a quarter of the level.
            float env = i < rise ? (float)i / rise * velocity : (amp *= fall);
            s[i] += soft.Next(filter.Band) * env * 1.5f + (thud *= thudFall) * Waves.Triangle(i * step);
        }
        Strike.Attack(s, rise);
        track.Add(at, s);
    }
}

/// <summary>A side-stick: a wooden knock of two quick partials.</summary>
public sealed record Rim(double decay = 0.018) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int n = track.IndexOf(decay * 6);
        var s = track.Scratch(at, n);
        n = s.Length;
        var sine = track.synth.sine;
        double a = hz / track.sampleRate, b = hz * 2.37 / track.sampleRate;
        // The upper partial starts at 0.4 of the strength and has half the decay time, so the
        // knock ends on the lower one.
        float amp = velocity, fall = track.synth.DecayFactor(decay), fall2 = track.synth.DecayFactor(decay * 0.5);
        float amp2 = velocity * 0.4f;
        for (int i = 0; i < n; i++, amp *= fall, amp2 *= fall2)
            s[i] += amp * sine.At(i * a) + amp2 * sine.At(i * b);
        Strike.Attack(s, track.IndexOf(0.0008));
        track.Add(at, s);
    }
}
