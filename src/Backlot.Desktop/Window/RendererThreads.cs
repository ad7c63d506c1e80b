using System.Globalization;
using System.Runtime.InteropServices;

namespace Backlot.Desktop.Window;

/// <summary>
/// How many threads the software rasteriser draws with, chosen for the window's size before the renderer starts. Left
/// to itself it takes one a core, and every flush of a frame wakes them all: on a window of about half a million pixels
/// most of them only wake, wait and sleep again, at a cost of their own, and on a busy machine they queue for the cores
/// the game's own thread needs. A count in the environment stays as it is; so does the renderer's own choice for a
/// window fitted to a display not yet known. Drivers other than the software one read no such setting.
/// </summary>
static class RendererThreads
{
    /// <summary>Measured on a 540x960 window on a busy 15-core machine: six threads drew the lot faster than fifteen.</summary>
    const long PixelsPerThread = 90_000;

    const string Setting = "LP_NUM_THREADS";

    public static void Choose(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) != null) return;
        int cores = Environment.ProcessorCount;
        if (cores <= 2) return;
        long wanted = ((long)width * height + PixelsPerThread - 1) / PixelsPerThread;
        int threads = (int)Math.Min(Math.Max(2, wanted), cores);
        // The rasteriser reads the process's own environment, which the runtime's copy does not reach.
        setenv(Setting, threads.ToString(CultureInfo.InvariantCulture), 0);
    }

    [DllImport("libc")]
    static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
