using System.Diagnostics;
using Backlot.Content;
using Backlot.Content.Scenes;
using Backlot.Desktop;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Dev.Bench;

/// <summary>
/// The home lot complete: every area bought, every item at its top level, the four studios cast and shooting.
/// <c>sim_speed</c> is game time over real time with no window at 60 steps a second, <c>alloc_per_frame</c> the bytes
/// a frame of that run allocates. With a display, <c>frame_ms_median</c> is a whole frame (game and drawing) at
/// 540x960 through the game's renderer, and <c>floor_ms_median</c> the same lot with nothing moving: the static
/// scenery and a still HUD.
/// </summary>
sealed class LotBench : IBenchFamily
{
    const double Step = 1.0 / 60;
    const int SimFrames = 3600, DrawFrames = 300;

    public string name => "lot";

    public void Run(BenchReport report)
    {
        using (var runtime = Complete())
        {
            for (int i = 0; i < 600; i++) runtime.Frame(Step);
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
        using (var runtime = Complete()) report.Add("frame_ms_median", Frames(window, runtime));
        using (var runtime = Complete())
        {
            Still(runtime);
            report.Add("floor_ms_median", Frames(window, runtime));
        }
    }

    static double Frames(DesktopHost window, Runtime runtime)
    {
        for (int i = 0; i < 120; i++) window.Step(runtime);
        var times = new double[DrawFrames];
        for (int i = 0; i < DrawFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            window.Step(runtime);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[DrawFrames / 2];
    }

    /// <summary>Nothing moves: time stands, and the people, cars and markers are put away.</summary>
    static void Still(Runtime runtime)
    {
        runtime.Clock.timeScale = 0;
        foreach (var animator in runtime.FindObjectsOfType<Engine.Animation.Animator>()) animator.owner.SetActive(false);
        foreach (var follower in runtime.FindObjectsOfType<Engine.Motion.PathFollower>()) follower.owner.SetActive(false);
        foreach (var emitter in runtime.FindObjectsOfType<Engine.Animation.ParticleEmitter>()) emitter.owner.SetActive(false);
    }

    /// <summary>Home from a save with the tutorials done, then everything bought, upgraded and cast.</summary>
    static Runtime Complete()
    {
        var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        Catalog.Install(runtime);
        foreach (var flag in TutorialFlags) VxPrefs.SetBool(flag, true, true);
        runtime.Scenes.LoadNow(HomeScene.Name);
        for (int i = 0; i < 600; i++) runtime.Frame(Step);
        var registry = GameData.instance!;
        for (int id = 1; id <= 4; id++) registry.SetGameDataLevel(StudioConfigName(id) + ".UnlockMoneyRequired", 1);
        foreach (var area in new[] { "Scenes1Group1Config", "Scenes1Group2Config" }) registry.SetGameDataLevel(area + ".UnlockMoneyRequired", 1);
        for (int i = 0; i < 60; i++) runtime.Frame(Step);
        var items = PhotoStudioItemDataManager.instance!;
        foreach (var config in items.studioConfigs)
            foreach (var item in items.GetData(config.configName) ?? [])
                registry.SetGameDataLevel(item.dataKey, item.maxLevel);
        var staff = StaffDataManager.instance!;
        var studios = PhotostudioStatesManager.instance!;
        int actor = 1;
        for (int id = 1; id <= 4; id++)
        {
            Hire(staff, StaffType.Director, id);
            studios.SetPhotostudioDiractorId(id, id);
            for (int slot = 0; slot < studios.photostudioCurrentActorIds[id - 1].actorsIds.Length; slot++, actor++)
            {
                Hire(staff, StaffType.Actor, actor);
                studios.SetPhotostudioSlotActorId(id, slot, actor);
            }
        }
        for (int i = 0; i < 600; i++) runtime.Frame(Step);
        return runtime;
    }

    static void Hire(StaffDataManager staff, StaffType type, int id)
    {
        if (staff.GetStaff(type, id) is { level: 0 } s) staff.StaffUpgrade(s);
    }

    static readonly string[] TutorialFlags =
    [
        "UnlockPhotoStudioGuideFinish", "UpDirGuideFinish", "closeFilmDetaiWindows", "guide6CheckFinish", "guide6Finish", "Guide3", "Guide4",
        "Guide5", "guide7Finish", "guide8Finish", "guide9Finish", "guide10Finish", "firstGuide5follow", "Guide5follow", "firstGuide10",
        "guide11Finish", "guide11CheckFinish", "CheckGuide4Finish", "guideRestRoomFinish", "guideFollowDirectorRestFinish",
        "startGuide1", "startGuide2", "startGuide3", "startGuide4", "startGuide5", "startGuide6",
        "endGuide1", "endGuide2", "endGuide3", "endGuide4", "endGuide5", "endGuide6",
    ];
}
