/*
 * Brings a runtime to a fully built home scene in a fixed order: flags, scene load, areas, item
 * levels, then staff. The managers are static instances, read only after the scene has loaded and
 * run. Frames run after the load, after the areas are bought and at the end, so the game can react
 * to each change.
 */
using Backlot.Content.Scenes;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Dev.Shared;

/// <summary>The home scene from a save with the tutorials done, then every area bought, every item at its top level and the four studios cast.</summary>
static class CompleteHome
{
    static readonly string[] TutorialFlags =
    [
        "UnlockPhotoStudioGuideFinish", "UpDirGuideFinish", "closeFilmDetaiWindows", "guide6CheckFinish", "guide6Finish", "Guide3", "Guide4",
        "Guide5", "guide7Finish", "guide8Finish", "guide9Finish", "guide10Finish", "firstGuide5follow", "Guide5follow", "firstGuide10",
        "guide11Finish", "guide11CheckFinish", "CheckGuide4Finish", "guideRestRoomFinish", "guideFollowDirectorRestFinish",
        "startGuide1", "startGuide2", "startGuide3", "startGuide4", "startGuide5", "startGuide6",
        "endGuide1", "endGuide2", "endGuide3", "endGuide4", "endGuide5", "endGuide6",
    ];

    /// <summary>Builds it in <paramref name="runtime"/> (with the catalogue installed), stepping frames of <paramref name="step"/>.</summary>
    public static void Build(Runtime runtime, double step = 1.0 / 60)
    {
        void Run(double seconds)
        {
            // The step must be above zero or this never ends. A last partial step counts as a
            // whole one: 1 second at 0.3 runs 4 frames, 1.2 seconds.
            for (double t = 0; t < seconds; t += step) runtime.Frame(step);
        }
        // Stored before the load, so the scene starts with the tutorials already done.
        foreach (var flag in TutorialFlags) VxPrefs.SetBool(flag, true, true);
        runtime.Scenes.LoadNow(HomeScene.Name);
        Run(10);
        var registry = GameData.instance!;
        for (int id = 1; id <= 4; id++) registry.SetGameDataLevel(StudioConfigName(id) + ".UnlockMoneyRequired", 1);
        foreach (var area in new[] { "Scenes1Group1Config", "Scenes1Group2Config" }) registry.SetGameDataLevel(area + ".UnlockMoneyRequired", 1);
        Run(1);
        var items = PhotoStudioItemDataManager.instance!;
        // Each item goes to its own maxLevel; an area whose data is null counts as having no
        // items.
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
            // The actor number carries on across studios, so no actor is cast twice: if studio 1
            // has 3 slots it gets actors 1 to 3, and studio 2 starts at 4. Studio ids count from
            // 1, the array from 0.
            for (int slot = 0; slot < studios.photostudioCurrentActorIds[id - 1].actorsIds.Length; slot++, actor++)
            {
                Hire(staff, StaffType.Actor, actor);
                studios.SetPhotostudioSlotActorId(id, slot, actor);
            }
        }
        Run(10);
    }

    static void Hire(StaffDataManager staff, StaffType type, int id)
    {
        // Upgrades only from level 0; someone missing or already hired is left alone.
        if (staff.GetStaff(type, id) is { level: 0 } s) staff.StaffUpgrade(s);
    }
}
