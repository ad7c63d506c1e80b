using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// The cleaning area's points for four studios, after the content rules: go-to 11..14 takes one free cleaner (one on
/// its home point 1) and reports its arrival at the studio after <see cref="walkTime"/> (at once for 0); clean-at
/// 21..24 and take-around 31..34 keep it; go-back 41..44 walks it home.
/// </summary>
sealed class FakeCleaningArea : Component, ISceneArea
{
    public const int Home = 1;
    public float walkTime = 2;
    public readonly List<FakeRole> cleaners = new();

    public string photoStudioConfigFormater => "";
    public int photoStudioId => 0;
    public int clickId => 7;
    public Transform? cameraMoveTo => transform;
    public System.Numerics.Vector3? DirectorPosition => null;
    public System.Numerics.Vector3? SeatPosition(int seat) => null;

    public static int GoTo(int studio) => 10 + studio;
    public static int CleanAt(int studio) => 20 + studio;
    public static int GoBack(int studio) => 40 + studio;

    public bool PrepareTrigger(int stuffId) => stuffId is 0 or Home || (stuffId > 10 && stuffId < 45);

    public bool TriggerStuff(int stuffId)
    {
        if (stuffId is < 11 or > 14) return false;
        var free = cleaners.FirstOrDefault(r => r.owner.activeInHierarchy && r.trigger == Home);
        if (free == null) return false;
        free.TriggerOn(stuffId);
        Arrive(free, stuffId, () => runtime.Services.Find<IStudioCycle>()!.SetCleanerState(stuffId - 10, StudioCodes.CleanerWaitActorGoOut));
        return true;
    }

    public int CountTriggerHappen(int stuffId) => cleaners.Count(r => r.owner.activeInHierarchy && r.trigger == stuffId);

    public void AddWalkOnRole(ISceneRole role, int initStuffId) { }
    public void RemoveWalkOnRole(int roleId) { }

    /// <summary>Watches the cleaners sent home: they get there after the walk.</summary>
    protected override void OnFrame()
    {
        foreach (var r in cleaners)
            if (r.trigger is > 40 and < 45 && !r.walkingHome)
            {
                r.walkingHome = true;
                Arrive(r, r.trigger, () => { r.walkingHome = false; r.TriggerOn(Home); });
            }
    }

    void Arrive(FakeRole role, int point, Action arrived)
    {
        if (walkTime <= 0)
        {
            arrived();
            return;
        }
        runtime.Timers.After(walkTime, () =>
        {
            if (role.trigger == point) arrived();
        });
    }
}
