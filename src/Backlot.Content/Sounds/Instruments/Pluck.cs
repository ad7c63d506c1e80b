using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Instruments;

/// <summary>
/// A plucked string by a delay loop (Karplus-Strong): a burst of soft noise circulates at the note's period and
/// loses its highs each trip, as a nylon string does.
/// </summary>
public sealed record Pluck(double sustain = 1.2, double brightness = 2500, double warmth = 4500) : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double at, double hz, double seconds, float velocity)
    {
        int rate = track.sampleRate;
        double period = rate / hz;
        int n = track.IndexOf(Math.Max(seconds, sustain * 1.1));
        var y = track.Scratch(at, n);
        n = y.Length;
        var noise = new Noise(Noise.Seed(at, hz));
        var pick = new LowPass(rate, brightness * (0.5 + 0.5 * velocity));
        int burst = Math.Min(n, (int)period);
        for (int i = 0; i < burst; i++)
            y[i] = pick.Next(noise.Next()) * velocity;

        // The loop's total delay, the averaging filter's half sample included, is one period.
        double delay = period - 0.5;
        float gain = (float)Math.Pow(10, -3 / (sustain * hz));
        for (int i = (int)delay + 2; i < n; i++)
        {
            double p = i - delay;
            int k = (int)p;
            float f = (float)(p - k);
            float a = y[k] + (y[k + 1] - y[k]) * f;
            float b = y[k - 1] + (y[k] - y[k - 1]) * f;
            y[i] += gain * 0.5f * (a + b);
        }

        var tone = new LowPass(rate, warmth);
        int releaseAt = track.IndexOf(seconds);
        float fade = 1f, fall = track.synth.DecayFactor(0.06);
        for (int i = 0; i < n; i++)
        {
            if (i > releaseAt)
                fade *= fall;
            y[i] = tone.Next(y[i]) * fade * 1.6f;
        }
        track.Add(at, y);
    }
}
