using Backlot.Content.Sounds;
using Backlot.Desktop.Platform;
using Backlot.Desktop.Window;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Desktop;

/// <summary>
/// One run in the window: open the data folder and the window, build the runtime on them with the game's content
/// and any scenes of the caller's, play one scene for the frames asked, take the screenshot and quit.
/// </summary>
static class DesktopLaunch
{
    /// <summary>A picture with what the game's art uses: a gradient, a style, a path.</summary>
    const string WarmUpSvg =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#fff\"/>" +
        "<stop offset=\"1\" stop-color=\"#000\" stop-opacity=\"0\"/></linearGradient></defs><path d=\"M0 0L8 0L4 8Z\" style=\"fill:url(#g)\"/></svg>";

    /// <summary>
    /// Plays <paramref name="scene"/> on the data folder <paramref name="home"/> (the default folder when none).
    /// <paramref name="registerScenes"/>, when given, adds the caller's scenes; <paramref name="afterQuit"/> may read the runtime
    /// and the window once the game has quit. The process's exit code: 0 played, 1 no folder or window or no screenshot
    /// written, 2 no such scene, 3 the last changes could not be saved.
    /// </summary>
    public static int Play(LaunchOptions options, string? home, string scene, Action<Runtime>? registerScenes,
        Action<Runtime, DesktopHost>? afterQuit = null)
    {
        // The SVG reader's one-time set-up, some 0.3 s, happens beside the opening of the folder and the window; the
        // first scene's pictures wait for it rather than doing it.
        var svgReady = Task.Run(() => Sprite.FromSvg(WarmUpSvg));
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
        // Waits without rethrowing: a warm-up that failed changes nothing, and the first real picture meets the fault.
        Task.WaitAny(svgReady);
        runtime.Scenes.LoadNow(scene);
        if (options.reportReady) host.frameDone = new ReadyReport(Console.Out).AfterFrame;
        host.Run(runtime, stop, options.frames);
        // The picture is a by-product: a folder that went away or a full disk is told, and the game still quits whole.
        string? shotError = options.screenshot == null ? null : Shoot(host, runtime, options.screenshot);
        runtime.Quit();
        afterQuit?.Invoke(runtime, host);
        var unsaved = save.Close();
        if (unsaved != null)
        {
            if (shotError != null) Console.Error.WriteLine(shotError);
            Console.Error.WriteLine(unsaved);
            return 3;
        }
        if (shotError == null) return 0;
        Console.Error.WriteLine(shotError);
        return 1;
    }

    static string? Shoot(DesktopHost host, Runtime runtime, string path)
    {
        try
        {
            host.Capture(runtime, path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Backlot could not save the screenshot to {path} ({e.Message}).";
        }
    }
}
