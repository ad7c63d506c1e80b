using System.Diagnostics;
using Backlot.Content;
using Backlot.Content.Sounds;
using Backlot.Desktop;
using Backlot.Engine.Scenes;

namespace Backlot.Dev.Bench;

/// <summary>
/// The home lot complete: every area bought, every item at its top level, the four studios cast and shooting, over
/// the saved store the game ships with.
/// <c>sim_speed</c> is game time over real time at 60 steps a second of a lot that nobody draws, as a headless
/// simulation runs, <c>alloc_per_frame</c> the bytes a frame of that run allocates; both are measured once the lot
/// has played twenty minutes, by when every pool of extras has filled and every sprite has been made once. With a display, <c>frame_ms_median</c> is a whole frame (game and drawing) at
/// 540x960 through the game's renderer, and <c>floor_ms_median</c> the same lot with nothing moving and the scenery
/// cache off: the whole picture of the lot, drawn every frame. <c>frame_ms_p99</c> is the same lot's whole frames while the HUD's panels open and close, once it too has played twenty minutes, and <c>panel_alloc_per_frame</c> the bytes those frames allocate on average.
/// </summary>
sealed class LotBench : IBenchFamily
{
    const double Step = 1.0 / 60;
    const int SettleFrames = 20 * 3600, SimFrames = 3600, DrawFrames = 180;
    const int MinWarmFrames = 4 * 3600, MaxWarmFrames = 20 * 3600;

    public string name => "lot";

    public void Run(BenchReport report)
    {
        using var stores = new Shared.SavedStores();
        Run(report, stores);
    }

    void Run(BenchReport report, Shared.SavedStores stores)
    {
        // A first lot runs only to let the JIT settle, as it has in a game played for a few minutes. It also makes the
        // sounds, which a game synthesises once a process and keeps, and hands them to the lots measured, as a host
        // may: their first making is no cost of a frame.
        SoundLibrary sounds;
        using (var warm = Complete(stores, null))
        {
            WarmUp(warm);
            sounds = warm.Services.GetOrAdd(() => new SoundLibrary());
        }
        using (var runtime = Complete(stores, sounds, drawn: false))
        {
            for (int i = 0; i < SettleFrames; i++) runtime.Frame(Step);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < SimFrames; i++) runtime.Frame(Step);
            double real = watch.Elapsed.TotalSeconds;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            report.Add("sim_speed", SimFrames * Step / real);
            report.Add("alloc_per_frame", allocated / (double)SimFrames);
        }
        using var window = DesktopHost.Open((540, 960), out var error);
        if (window == null)
        {
            Console.Error.WriteLine($"lot: {error} No frame times without a display.");
            return;
        }
        Console.Error.WriteLine($"lot: drawing on the {(window.software ? "software" : "hardware")} renderer, {(window.uiOnGl ? "UI on GL" : "raster UI")}");
        using var moving = Complete(stores, sounds);
        using var still = Complete(stores, sounds);
        Still(still);
        var (frame, floor) = Interleaved(window, moving, still);
        report.Add("frame_ms_median", frame);
        report.Add("floor_ms_median", floor);
        // The panels are measured on a lot that has played as long as the headless one, so that what a young lot
        // still makes once (its extras, its first sprites) is not counted as the panels' cost.
        for (int i = 0; i < SettleFrames; i++) moving.Frame(Step);
        var (p99, panelAlloc) = PanelFrames.Measure(window, moving);
        report.Add("frame_ms_p99", p99);
        report.Add("panel_alloc_per_frame", panelAlloc);
    }

    /// <summary>
    /// Tiered compilation recompiles the hot methods in the background, in stages, and holds each stage back while
    /// new methods are still being compiled, which the lot does for its first minutes of game time as it reaches new
    /// turns of its cycle. Until that is over a frame runs at a quarter to two thirds of its settled speed, so a
    /// window measured too early swung from run to run. The warm lot runs at least <see cref="MinWarmFrames"/>, then
    /// until a stretch of frames compiles almost nothing.
    /// </summary>
    static void WarmUp(Runtime warm)
    {
        const int Stretch = 1200, Quiet = 20;
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        for (int frames = 0; frames < MaxWarmFrames; frames += Stretch)
        {
            for (int i = 0; i < Stretch; i++) warm.Frame(Step);
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (frames + Stretch >= MinWarmFrames && now - compiled < Quiet) return;
            compiled = now;
        }
    }

    /// <summary>
    /// The moving lot's frames and the still lot's, timed in alternating rounds, so that a change in the machine's
    /// load during the run weighs on both medians alike and not on their ratio.
    /// </summary>
    static (double frame, double floor) Interleaved(DesktopHost window, Runtime moving, Runtime still)
    {
        const int Rounds = 6, PerRound = DrawFrames / Rounds;
        for (int i = 0; i < 60; i++) window.Step(moving);
        for (int i = 0; i < 60; i++) window.Step(still);
        var frames = new List<double>(DrawFrames);
        var floors = new List<double>(DrawFrames);
        for (int round = 0; round < Rounds; round++)
        {
            window.caching = true;
            Time(window, moving, PerRound, frames);
            window.caching = false;
            Time(window, still, PerRound, floors);
        }
        window.caching = true;
        return (Median(frames), Median(floors));
    }

    static void Time(DesktopHost window, Runtime runtime, int count, List<double> into)
    {
        // One frame is drawn untimed after each switch of lot, so that no timed frame carries the switch itself.
        window.Step(runtime);
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            window.Step(runtime);
            into.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>Nothing moves: time stands, and the people, cars and markers are put away.</summary>
    static void Still(Runtime runtime)
    {
        runtime.Clock.timeScale = 0;
        foreach (var animator in runtime.FindObjectsOfType<Engine.Animation.Animator>()) animator.owner.SetActive(false);
        foreach (var follower in runtime.FindObjectsOfType<Engine.Motion.PathFollower>()) follower.owner.SetActive(false);
        foreach (var emitter in runtime.FindObjectsOfType<Engine.Animation.ParticleEmitter>()) emitter.owner.SetActive(false);
    }

    static Runtime Complete(Shared.SavedStores stores, SoundLibrary? sounds, bool drawn = true)
    {
        var runtime = new Runtime(new RuntimeOptions { store = stores.Open(), seed = 1, drawn = drawn });
        if (sounds != null) runtime.Services.Set(sounds);
        Catalog.Install(runtime);
        Shared.CompleteHome.Build(runtime, Step);
        return runtime;
    }
}
