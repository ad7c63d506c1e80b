using System.Runtime.CompilerServices;
namespace Backlot.Content.Sounds.Synthesis;

/// <summary>
/// A look-ahead peak limiter. Each sample's gain is the average, over the window before it, of the least gain
/// needed anywhere in the window after those samples: so no peak passes the ceiling and the gain never steps.
/// </summary>
public static class Limiter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> samples, int sampleRate, float ceiling, double lookAhead = 0.003, double release = 0.08)
    {
        int n = samples.Length;
        if (n == 0)
            return;
        int w = Math.Max(1, (int)(lookAhead * sampleRate));
        var need = new float[n];
        for (int i = 0; i < n; i++)
        {
            float a = Math.Abs(samples[i]);
            need[i] = a > ceiling ? ceiling / a : 1f;
        }

        // held[j] = least need in [j, j + w] (a sliding minimum), then allowed to recover only slowly.
        var held = new float[n];
        var queue = new int[n];
        int head = 0, tail = 0;
        for (int i = 0; i < n + w; i++)
        {
            if (i < n)
            {
                while (tail > head && need[queue[tail - 1]] >= need[i])
                    tail--;
                queue[tail++] = i;
            }
            int j = i - w;
            if (j < 0)
                continue;
            while (queue[head] < j)
                head++;
            held[j] = need[queue[head]];
        }
        float recover = (float)(1.0 / (release * sampleRate));
        for (int j = 1; j < n; j++)
            held[j] = Math.Min(held[j], held[j - 1] + recover);

        // Every j in [i - w, i] has i inside its window, so each term, and so the average, is at most need[i].
        double sum = held[0] * (w + 1);
        for (int i = 0; i < n; i++)
        {
            if (i > 0)
                sum += held[i] - held[Math.Max(i - w - 1, 0)];
            samples[i] *= (float)Math.Min(sum / (w + 1), need[i]);
        }
    }
}
