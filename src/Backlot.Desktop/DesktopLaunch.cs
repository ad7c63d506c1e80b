using Backlot.Content.Sounds;
using Backlot.Desktop.Platform;
using Backlot.Desktop.Window;
using Backlot.Engine.Scenes;

namespace Backlot.Desktop;

/// <summary>
/// One run in the window: open the data folder and the window, build the runtime on them with the game's content
/// and any scenes of the caller's, play one scene for the frames asked, take the screenshot and quit.
/// </summary>
static class DesktopLaunch
{
    /// <summary>
    /// Plays <paramref name="scene"/> on the data folder <paramref name="home"/> (the default folder when none).
    /// <paramref name="registerScenes"/>, when given, adds the caller's scenes; <paramref name="afterQuit"/> may read the runtime
    /// and the window once the game has quit. The process's exit code: 0 played, 1 no folder or window, 2 no such scene.
    /// </summary>
    public static int Play(LaunchOptions options, string? home, string scene, Action<Runtime>? registerScenes,
        Action<Runtime, DesktopHost>? afterQuit = null)
    {
        using var save = SaveFolder.Open(home, out var saveError);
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
        using var audio = AudioStartup.Start(runtime);
        Backlot.Content.Catalog.Install(runtime);
        // The music takes the better part of a second to synthesise; made while the splash holds, Home need not wait.
        var sounds = new SoundLibrary();
        runtime.Services.Set(sounds);
        _ = Task.Run(() => sounds.TryGet(SoundNames.MusicLot, out _));
        registerScenes?.Invoke(runtime);
        if (!runtime.Scenes.Has(scene))
        {
            Console.Error.WriteLine($"Backlot has no scene called {scene}.");
            return 2;
        }
        runtime.Scenes.LoadNow(scene);
        if (options.reportReady) host.frameDone = new ReadyReport(Console.Out).AfterFrame;
        host.Run(runtime, stop, options.frames);
        if (options.screenshot != null) host.Capture(runtime, options.screenshot);
        runtime.Quit();
        afterQuit?.Invoke(runtime, host);
        return 0;
    }
}
