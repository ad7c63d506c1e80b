using Backlot.Engine.Diagnostics;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    /// <summary>A slot's current actor changed. One who moved to another slot of the studio keeps walking there.</summary>
    void OnStudioActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState)
    {
        if (oldActorId != 0 && !IsNextActor(photostudioId, oldActorId)) DetachActor(oldActorId, true);
        PutAwayDisplacedNext(photostudioId, actorSlot, newActorId);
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
    /// this studio is not placed again, or the lounge would show a double of a person still on the set; it walks there
    /// after the shoot like the others.
    /// </summary>
    void OnStudioNextActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState)
    {
        var c = cycle!;
        if (oldActorId != 0 && c.FindActorSlot(photostudioId, oldActorId) < 0 && !IsNextActor(photostudioId, oldActorId))
            PutAway(StaffKinds.OfActorId(oldActorId), oldActorId, actorIdPairWhichNotActing);
        if (newActorId == 0 || c.FindActorSlot(photostudioId, newActorId) >= 0) return;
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
        bool stays = current == next || (current != 0 && StaffKinds.OfActorId(current) == StaffKinds.Actor && IsNextActor(photostudioId, current));
        switch (newActorState)
        {
            case GoToRest when stays:
                if (StaffKinds.OfActorId(current) == StaffKinds.TempActor)
                {
                    p?.PutAwayIfWalking(StaffKinds.TempActor, current);
                    p?.ToTemp(StaffKinds.TempActor, current, config, start, true);
                    c.SetPhotostudioSlotActorId(photostudioId, actorSlot, 0);
                }
                else
                {
                    p?.PutAwayIfWalking(StaffKinds.Actor, current);
                    p?.ToLounge(StaffKinds.Actor, current, config, start, true);
                    actorIdPairWhichNotActing.Add(Waiting(current));
                }
                break;
            case GoToRest:
                // A replacement who is leaving this very set walks to the rest room itself.
                if (next != 0 && !Has(actorIdPairWhichNotActing, next) && c.FindActorSlot(photostudioId, next) < 0)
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

    /// <summary>
    /// Assigning a slot after the shoot replaces its next actor too, though the change names only the current one. The
    /// next actor who was waiting in the rest room for this slot would stay there as a double: it is put away.
    /// </summary>
    void PutAwayDisplacedNext(int photostudioId, int actorSlot, int newActorId)
    {
        int roleId = CalculateActorRestRoomRoleId(SeqOf(photostudioId), actorSlot);
        for (int i = actorIdPairWhichNotActing.Count - 1; i >= 0; i--)
        {
            if (i >= actorIdPairWhichNotActing.Count) continue;
            var e = actorIdPairWhichNotActing[i];
            if (e.roleId != roleId || e.staffId == newActorId || IsNextActor(photostudioId, e.staffId)) continue;
            PutAway(StaffKinds.OfActorId(e.staffId), e.staffId, actorIdPairWhichNotActing);
        }
    }

    /// <summary>Whether the actor holds a slot of the studio in the next shoot: then it stays with the studio.</summary>
    bool IsNextActor(int photostudioId, int actorId)
    {
        var c = cycle!;
        for (int slot = 0; slot < c.GetActorSlotCount(photostudioId); slot++)
            if (c.GetNextActorId(photostudioId, slot) == actorId) return true;
        return false;
    }

    static bool Has(List<StaffIdPair> list, int staffId)
    {
        for (int i = 0; i < list.Count; i++) if (list[i].staffId == staffId) return true;
        return false;
    }

    /// <summary>Detaches a displaced staff member and puts away any figure of it still standing about.</summary>
    void PutAway(int staffType, int staffId, List<StaffIdPair> list)
    {
        DetachStaff(staffId, list, staffType, true);
        paths?.PutAwayIfWalking(staffType, staffId);
    }
}
