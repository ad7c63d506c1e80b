using System.Runtime.CompilerServices;
namespace Backlot.Content.Sounds.Synthesis;

/// <summary>A feedback delay whose repeats grow darker, as a soft echo does.</summary>
public static class Echo
{
    /// <summary>Adds the repeats in place, extending the track until they have died away.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Track Apply(Track track, double delay, float feedback, float mix, double damping = 3000)
    {
        int d = Math.Max(1, track.IndexOf(delay));
        int repeats = (int)Math.Ceiling(Math.Log(0.001) / Math.Log(Math.Clamp(feedback, 0.01f, 0.95f)));
        int dry = track.Length;
        var s = track.Region(0, dry + d * repeats);
        var line = new float[d];
        var tone = new LowPass(track.sampleRate, damping);
        for (int i = 0, w = 0; i < s.Length; i++, w = w + 1 == d ? 0 : w + 1)
        {
            float echoed = line[w];
            float input = i < dry ? s[i] : 0f;
            line[w] = tone.Next(input + echoed * feedback);
            s[i] = input + echoed * mix;
        }
        return track;
    }
}
