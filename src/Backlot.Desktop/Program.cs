using Backlot.Desktop.Platform;
using Backlot.Desktop.Scaffold;
using Backlot.Desktop.Window;
using Backlot.Engine.Scenes;

namespace Backlot.Desktop;

/// <summary>The entry point: parse the command line, open the window, build the runtime, play until asked to stop.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        if (options.error != null)
        {
            Console.Error.WriteLine($"Backlot: {options.error}.");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        using var save = SaveFolder.Open(options.home, out var saveError);
        if (save == null)
        {
            Console.Error.WriteLine(saveError);
            return 1;
        }
        if (save.notice != null) Console.Error.WriteLine(save.notice);
        using var stop = new StopSignals();
        using var host = DesktopHost.Open(options.size, out var error, options.rasterUi, options.multisample);
        if (host == null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        using var http = new HttpClient();
        using var runtime = new Runtime(new RuntimeOptions
        {
            store = save.store,
            platform = DesktopPlatform.Create(http),
            seed = options.seed,
            logSinks = [new StderrLogSink(), save.sink],
        });
        runtime.Services.Set(new DataFolderPath(save.folder.Root));
        runtime.Services.Set(save.settings);
        runtime.Services.Set(save.folder);
        var report = runtime.Services.Get<ExitReport>();
        using var audio = AudioStartup.Start(runtime);
        Backlot.Content.Catalog.Install(runtime);
        ScaffoldScene.Register(runtime);
        if (!runtime.Scenes.Has(options.scene))
        {
            Console.Error.WriteLine($"Backlot has no scene called {options.scene}.");
            return 2;
        }
        runtime.Scenes.LoadNow(options.scene);
        if (options.reportReady) host.frameDone = new ReadyReport(Console.Out).AfterFrame;
        host.Run(runtime, stop, options.frames);
        if (options.screenshot != null) host.Capture(runtime, options.screenshot);
        runtime.Quit();
        if (options.report != null)
        {
            report.values["frames"] = host.framesRun;
            report.values["drawMilliseconds"] = host.drawMilliseconds;
            report.values["frameMilliseconds"] = host.averageFrameMilliseconds;
            report.values["cpuMillisecondsPerFrame"] = host.averageCpuMilliseconds;
            report.values["allocatedBytesPerFrame"] = host.averageAllocatedBytes;
            var stats = runtime.Services.Get<Backlot.Engine.Rendering.RenderStatsBoard>().last;
            report.values["triangles"] = stats.triangles;
            report.values["drawCalls"] = stats.drawCalls;
            report.values["uploads"] = stats.uploads;
            report.values["staticShadowRedrawn"] = stats.staticShadowRedrawn ? 1 : 0;
            report.values["sceneMilliseconds"] = stats.sceneMilliseconds;
            report.values["uiMilliseconds"] = stats.uiMilliseconds;
            report.values["uiOnGl"] = host.uiOnGl ? 1 : 0;
            report.values["software"] = host.software ? 1 : 0;
            report.Write(options.report);
        }
        return 0;
    }
}
