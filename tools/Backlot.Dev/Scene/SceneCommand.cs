using Backlot.Desktop;
using Backlot.Desktop.Platform;
using Backlot.Desktop.Window;
using Backlot.Engine.Scenes;
using Backlot.TestScenes;

namespace Backlot.Dev.Scene;

/// <summary>
/// ./dev scene: without a name, lists the developer scenes; with one, opens it in the real window on a data folder
/// made for this run and removed afterwards, so the player's save is never touched. Window options (--frames,
/// --screenshot, --size, ...) pass through.
/// </summary>
static class SceneCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith('-'))
        {
            Console.WriteLine("developer scenes:");
            foreach (var s in DevScenes.all) Console.WriteLine($"  {s.name,-16} {s.summary}");
            return 0;
        }
        var scene = DevScenes.Find(args[0]);
        if (scene == null)
        {
            Console.Error.WriteLine($"scene: no developer scene called '{args[0]}'; ./dev scene lists them.");
            return 2;
        }
        var options = LaunchOptions.Parse(args[1..]);
        if (options.error != null)
        {
            Console.Error.WriteLine($"scene: {options.error}.");
            return 2;
        }
        var home = Path.Combine(Path.GetTempPath(), "backlot-scene-" + Guid.NewGuid().ToString("N"));
        try { return Open(scene, options, home); }
        finally
        {
            if (Directory.Exists(home)) Directory.Delete(home, true);
        }
    }

    static int Open(DevScene scene, LaunchOptions options, string home)
    {
        using var save = SaveFolder.Open(home, out var saveError);
        if (save == null)
        {
            Console.Error.WriteLine(saveError);
            return 1;
        }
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
        using var audio = AudioStartup.Start(runtime);
        Backlot.Content.Catalog.Install(runtime);
        DevScenes.Register(runtime);
        runtime.Scenes.LoadNow(scene.name);
        host.Run(runtime, stop, options.frames);
        if (options.screenshot != null) host.Capture(runtime, options.screenshot);
        runtime.Quit();
        return 0;
    }
}
