using System.Runtime.CompilerServices;
namespace Backlot.Content.Sounds.Synthesis;

/// <summary>
/// A small room: parallel damped combs into series all-passes. Soft and short, for glue rather than a hall.
/// </summary>
public sealed class Reverb
{
    static ReadOnlySpan<int> CombLengths => [1116, 1188, 1277, 1356, 1422, 1491];
    static ReadOnlySpan<int> AllPassLengths => [556, 441, 341];

    readonly float[][] combs;
    readonly float[] combState;
    readonly int[] combAt;
    readonly float[][] allPasses;
    readonly int[] allPassAt;
    readonly float feedback;
    readonly float damp;

    /// <summary>A room whose <paramref name="size"/> (0..1) sets how long the tail is and whose <paramref name="damping"/> (0..1) how fast it darkens.</summary>
    public Reverb(int sampleRate, float size, float damping)
    {
        double scale = sampleRate / 44100.0;
        combs = new float[CombLengths.Length][];
        for (int i = 0; i < combs.Length; i++)
            combs[i] = new float[Math.Max(1, (int)(CombLengths[i] * scale))];
        allPasses = new float[AllPassLengths.Length][];
        for (int i = 0; i < allPasses.Length; i++)
            allPasses[i] = new float[Math.Max(1, (int)(AllPassLengths[i] * scale))];
        combState = new float[combs.Length];
        combAt = new int[combs.Length];
        allPassAt = new int[allPasses.Length];
        feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        damp = 0.1f + 0.6f * Math.Clamp(damping, 0f, 1f);
    }

    /// <summary>The wet signal for <paramref name="input"/>, added into <paramref name="output"/> at <paramref name="gain"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(ReadOnlySpan<float> input, Span<float> output, float gain)
    {
        float g = gain * 0.12f;
        for (int n = 0; n < input.Length; n++)
        {
            float x = input[n];
            float sum = 0f;
            for (int c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                int at = combAt[c];
                float y = line[at];
                combState[c] = y + (combState[c] - y) * damp;
                line[at] = x + combState[c] * feedback;
                combAt[c] = at + 1 == line.Length ? 0 : at + 1;
                sum += y;
            }
            for (int a = 0; a < allPasses.Length; a++)
            {
                var line = allPasses[a];
                int at = allPassAt[a];
                float b = line[at];
                line[at] = sum + b * 0.5f;
                allPassAt[a] = at + 1 == line.Length ? 0 : at + 1;
                sum = b - sum;
            }
            output[n] += sum * g;
        }
    }

    /// <summary>Adds a room to a whole track, extending it by the tail.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Track Apply(Track track, float wet, float size = 0.5f, float damping = 0.5f, double tail = 1.2)
    {
        int dry = track.Length;
        var s = track.Region(0, dry + track.IndexOf(tail));
        var input = s.ToArray();
        new Reverb(track.sampleRate, size, damping).Process(input, s, wet);
        return track;
    }
}
