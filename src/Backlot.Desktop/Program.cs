/*
 * Turns the arguments into options, hands them to DesktopLaunch.Play and returns its result as the
 * exit code. The callback given to Play copies the host's and renderer's figures into the
 * ExitReport and writes it to the path from --report.
 */
namespace Backlot.Desktop;

/// <summary>The entry point: parse the command line, open the window, build the runtime, play until asked to stop.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        // Bad arguments end the run before Play is called: the reason and usage go to standard
        // error, and the exit code is 2.
        if (options.error != null)
        {
            Console.Error.WriteLine($"Backlot: {options.error}.");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        return DesktopLaunch.Play(options, options.home, options.scene, registerScenes: null, (runtime, host) =>
        {
            // Without --report there is no path to write to, so no figures are gathered.
            if (options.report == null) return;
            var report = runtime.Services.Get<ExitReport>();
            report.values["frames"] = host.framesRun;
            report.values["drawMilliseconds"] = host.drawMilliseconds;
            report.values["frameMilliseconds"] = host.averageFrameMilliseconds;
            report.values["cpuMillisecondsPerFrame"] = host.averageCpuMilliseconds;
            report.values["allocatedBytesPerFrame"] = host.averageAllocatedBytes;
            var stats = runtime.Services.Get<Backlot.Engine.Rendering.RenderStatsBoard>().last;
            report.values["triangles"] = stats.triangles;
            report.values["drawCalls"] = stats.drawCalls;
            report.values["uploads"] = stats.uploads;
            // Flags go in as 1 or 0, to sit among the numeric values.
            report.values["staticShadowRedrawn"] = stats.staticShadowRedrawn ? 1 : 0;
            report.values["sceneMilliseconds"] = stats.sceneMilliseconds;
            report.values["uiMilliseconds"] = stats.uiMilliseconds;
            report.values["uiOnGl"] = host.uiOnGl ? 1 : 0;
            report.values["software"] = host.software ? 1 : 0;
            report.Write(options.report);
        });
    }
}
