using Backlot.Engine.Diagnostics;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    /// <summary>A slot's current actor changed.</summary>
    void OnStudioActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState)
    {
        if (oldActorId != 0) DetachActor(oldActorId, true);
        if (newActorId == 0) return;
        switch (newActorState)
        {
            case Leave or GoToRest:
                Log.Error("换到的新演员状态不应该为: " + newActorState + ", 摄影棚id:" + photostudioId + ", 槽位:" + actorSlot +
                          ", 旧演员id:" + oldActorId + ", 新演员id:" + newActorId + ", 旧演员状态:" + oldActorState);
                return;
            case Resting:
                DetachActor(newActorId, true);
                LoadStaffAndResetToRestRoom(photostudioId, actorSlot, newActorId, StaffKinds.OfActorId(newActorId));
                return;
            case BackPhotostudio when oldActorId == 0:
                LoadStaffAndResetToRestRoom(photostudioId, actorSlot, newActorId, StaffKinds.OfActorId(newActorId));
                return;
        }
    }

    /// <summary>
    /// A slot's next actor changed while the studio shoots: the new one waits in the rest room. One who is acting in
    /// this very slot is not placed again, or the lounge would show a double of a person still on the set.
    /// </summary>
    void OnStudioNextActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState)
    {
        var c = cycle!;
        int current = c.GetCurrentActorId(photostudioId, actorSlot);
        if (oldActorId != 0 && oldActorId != current) PutAway(StaffKinds.OfActorId(oldActorId), oldActorId, actorIdPairWhichNotActing);
        if (newActorId == 0 || newActorId == current) return;
        DetachActor(newActorId, true);
        LoadStaffAndResetToRestRoom(photostudioId, actorSlot, newActorId, StaffKinds.OfActorId(newActorId));
    }

    void OnStudioActorStateChange(int photostudioId, int actorSlot, int oldActorState, int newActorState)
    {
        var c = cycle!;
        var p = paths;
        int current = c.GetCurrentActorId(photostudioId, actorSlot);
        int next = c.GetNextActorId(photostudioId, actorSlot);
        string config = StudioConfigName(photostudioId);
        var start = StartOf(photostudioId, actorSlot);
        switch (newActorState)
        {
            case GoToRest when current == next:
                if (StaffKinds.OfActorId(current) == StaffKinds.TempActor)
                {
                    p?.CacheStaff(StaffKinds.TempActor, current);
                    p?.ToTemp(StaffKinds.TempActor, current, config, start, true);
                    c.SetPhotostudioSlotActorId(photostudioId, actorSlot, 0);
                }
                else
                {
                    p?.CacheStaff(StaffKinds.Actor, current);
                    p?.ToLounge(StaffKinds.Actor, current, config, start, true);
                    actorIdPairWhichNotActing.Add(new StaffIdPair(0, current, null));
                }
                break;
            case GoToRest:
                if (next != 0 && !Has(actorIdPairWhichNotActing, next))
                    LoadStaffAndResetToRestRoom(photostudioId, actorSlot, next, StaffKinds.OfActorId(next));
                p?.ToTemp(StaffKinds.OfActorId(current), current, config, start, true);
                break;
            case BackPhotostudio:
                DetachStaff(next, actorIdPairWhichNotActing, StaffKinds.OfActorId(next), false);
                p?.ToStudio(StaffKinds.OfActorId(next), next, actorSlot, config);
                break;
        }
    }

    public void DetachActor(int actorId, bool recycle) =>
        DetachStaff(actorId, actorIdPairWhichNotActing, StaffKinds.OfActorId(actorId), recycle);

    static bool Has(List<StaffIdPair> list, int staffId)
    {
        for (int i = 0; i < list.Count; i++) if (list[i].staffId == staffId) return true;
        return false;
    }

    /// <summary>Detaches a displaced staff member and puts away any figure of it still standing about.</summary>
    void PutAway(int staffType, int staffId, List<StaffIdPair> list)
    {
        DetachStaff(staffId, list, staffType, true);
        int serial = StaffPathManager.GetSerial(staffType, staffId);
        if (paths is { } p && p.FindStaffInPath(serial) != null) p.CacheStaff(staffType, staffId);
    }
}
