using System.Runtime.CompilerServices;

namespace Backlot.Content.Sounds.Synthesis;

/// <summary>
/// A small room: parallel damped combs into series all-passes. Soft and short, for glue rather than a hall.
/// Each filter runs over the whole buffer in turn, which keeps its state in registers.
/// </summary>
public sealed class Reverb
{
    static ReadOnlySpan<int> CombLengths => [1116, 1188, 1277, 1356, 1422, 1491];
    static ReadOnlySpan<int> AllPassLengths => [556, 441, 341];

    readonly int sampleRate;
    readonly float feedback;
    readonly float damp;

    /// <summary>A room whose <paramref name="size"/> (0..1) sets how long the tail is and whose <paramref name="damping"/> (0..1) how fast it darkens.</summary>
    public Reverb(int sampleRate, float size, float damping)
    {
        this.sampleRate = sampleRate;
        feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        damp = 0.1f + 0.6f * Math.Clamp(damping, 0f, 1f);
    }

    /// <summary>The wet signal for <paramref name="input"/>, added into <paramref name="output"/> at <paramref name="gain"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(ReadOnlySpan<float> input, Span<float> output, float gain)
    {
        int n = Math.Min(input.Length, output.Length);
        var wet = new float[n];
        double scale = sampleRate / 44100.0;
        foreach (int length in CombLengths)
            Comb(input[..n], wet, new float[Math.Max(1, (int)(length * scale))]);
        foreach (int length in AllPassLengths)
            AllPass(wet, new float[Math.Max(1, (int)(length * scale))]);
        float g = gain * 0.12f;
        for (int i = 0; i < n; i++)
            output[i] += wet[i] * g;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Comb(ReadOnlySpan<float> input, Span<float> sum, float[] line)
    {
        float state = 0f, fb = feedback, d = damp;
        int at = 0, length = line.Length;
        for (int i = 0; i < input.Length; i++)
        {
            float y = line[at];
            state = y + (state - y) * d;
            line[at] = input[i] + state * fb;
            if (++at == length)
                at = 0;
            sum[i] += y;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AllPass(Span<float> signal, float[] line)
    {
        int at = 0, length = line.Length;
        for (int i = 0; i < signal.Length; i++)
        {
            float x = signal[i];
            float b = line[at];
            line[at] = x + b * 0.5f;
            if (++at == length)
                at = 0;
            signal[i] = b - x;
        }
    }

    /// <summary>Adds a room to a whole track, extending it by the tail.</summary>
    public static Track Apply(Track track, float wet, float size = 0.5f, float damping = 0.5f, double tail = 1.2)
    {
        int dry = track.Length;
        var s = track.Region(0, dry + track.IndexOf(tail));
        var input = s.ToArray();
        new Reverb(track.sampleRate, size, damping).Process(input, s, wet);
        return track;
    }
}
