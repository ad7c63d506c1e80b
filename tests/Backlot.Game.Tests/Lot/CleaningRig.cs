/*
 * Prepares a StaffingWorld for the cleaning tests. Add returns a callback that creates the area,
 * cleaners, trash and scheduler on a runtime, and the extension methods look those objects up
 * again afterwards.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>Puts the cleaning scheduler, its area, cleaners at home and three trash objects into a lot.</summary>
static class CleaningRig
{
    public static Action<Runtime> Add(int cleaners, float walkTime = 2) => rt =>
    {
        // The FakeCycle must exist before this callback runs, since it is looked up here and used
        // without a null check.
        rt.FindObjectOfType<FakeCycle>()!.autoCleaner = false;
        var area = new SceneObject("CleaningArea").AddComponent<FakeCleaningArea>(a => a.walkTime = walkTime);
        var scheduler = new SceneObject("PhotostudioCleanScheduler");
        for (int i = 0; i < cleaners; i++)
        {
            var role = new SceneObject("Cleaner" + i, scheduler).AddComponent<FakeRole>(r => { r.roleId = 900 + i; r.trigger = FakeCleaningArea.Home; });
            // The area picks free cleaners from this list, so a role left out of it would not be
            // sent anywhere.
            area.cleaners.Add(role);
        }
        var trashRoot = new SceneObject("Trash");
        var pool = new SceneObject[3];
        for (int i = 0; i < pool.Length; i++)
        {
            pool[i] = new SceneObject("Trash" + i, trashRoot);
            pool[i].SetActive(false);
        }
        scheduler.AddComponent<PhotostudioCleanScheduler>(s =>
        {
            s.photostudio = area;
            // Entry n - 1 belongs to studio n, and the ids must match FakeCleaningArea: GoTo(1) is
            // 11 and GoBack(4) is 44.
            s.cleanerGoToPhotostudioStuffIds = [11, 12, 13, 14];
            s.cleanerCleanAtPhototstudioStuffIds = [21, 22, 23, 24];
            s.cleanerTakeAroundAtPhotostudioStuffIds = [31, 32, 33, 34];
            s.cleanerGoBackStuffIds = [41, 42, 43, 44];
            s.trashPoses = [.. Enumerable.Range(1, 4).Select(n => new SceneObject("TrashPos" + n))];
            s.trashPool = pool;
        });
    };

    public static PhotostudioCleanScheduler Scheduler(this StaffingWorld w) => w.runtime.FindObjectOfType<PhotostudioCleanScheduler>()!;

    public static FakeCleaningArea Area(this StaffingWorld w) => w.runtime.FindObjectOfType<FakeCleaningArea>()!;

    /// <summary>
    /// Takes a studio number from 1. True for exactly one active trash object, so a doubled one
    /// fails as well as a missing one.
    /// </summary>
    public static bool HasTrash(this StaffingWorld w, int studio) =>
        w.Scheduler().trashPoses[studio - 1]!.children.Count(c => c.activeSelf) == 1;
}
