using System.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Dev.Bench;

/// <summary>
/// Times a runtime's frames after a warm-up long enough for the JIT to settle: the median in microseconds, and the
/// bytes a frame allocates.
/// </summary>
static class FrameSampler
{
    public const double Step = 1.0 / 60.0;

    public static (double medianMicros, double bytesPerFrame) Sample(Runtime runtime, int frames = 600)
    {
        long warmStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < 300 || Stopwatch.GetElapsedTime(warmStart).TotalMilliseconds < 400; i++) runtime.Frame(Step);
        var micros = new double[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runtime.Frame(Step);
            micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(micros);
        return (micros[frames / 2], allocated / (double)frames);
    }
}
