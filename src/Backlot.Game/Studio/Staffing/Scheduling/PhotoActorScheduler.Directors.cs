/*
 * Answers the cycle's three director events by moving figures between the set, the rest room and
 * the exit. A new current or next director may be placed straight in the rest room, while a state
 * change starts the walks, which OnMoveEnd settles on arrival. The handlers share
 * diractorIdPairWhichNotActing, where a director needs an entry before its figure can become a
 * rest-room role.
 */
using Backlot.Engine.Diagnostics;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    void OnStudioDiractorIdChange(int photostudioId, int oldDiractorId, int newDiractorId, int oldDiractorState, int newDiractorState)
    {
        if (oldDiractorId != 0) DetachDirector(oldDiractorId, true);
        if (newDiractorId == 0) return;
        if (newDiractorState is Leave or GoToRest)
        {
            Log.Error("换到的新导演状态不应该为: " + newDiractorState + ", 摄影棚id:" + photostudioId + ", 旧导演id:" + oldDiractorId +
                      ", 新导演id:" + newDiractorId + ", 旧导演状态:" + oldDiractorState);
            return;
        }
        if (newDiractorState == Resting || (newDiractorState == BackPhotostudio && oldDiractorId == 0))
        {
            // LoadStaffAndResetToRestRoom adds an entry without looking for an existing one, so a
            // director already listed is taken out first or would be listed twice.
            DetachDirector(newDiractorId, true);
            LoadStaffAndResetToRestRoom(photostudioId, diractorSlotSeq, newDiractorId, StaffKinds.Director);
        }
    }

    /// <summary>The director for the next shoot waits in the rest room; the one directing now is not placed twice.</summary>
    void OnStudioNextDiractorIdChange(int photostudioId, int oldDiractorId, int newDiractorId, int oldDiractorState, int newDiractorState)
    {
        int current = cycle!.GetCurrentDiractorId(photostudioId);
        if (oldDiractorId != 0 && oldDiractorId != current) PutAway(StaffKinds.Director, oldDiractorId, diractorIdPairWhichNotActing);
        if (newDiractorId == 0 || newDiractorId == current) return;
        DetachDirector(newDiractorId, true);
        LoadStaffAndResetToRestRoom(photostudioId, diractorSlotSeq, newDiractorId, StaffKinds.Director);
    }

    void OnStudioDiractorStateChange(int photostudioId, int oldDiractorState, int newDiractorState)
    {
        var c = cycle!;
        var p = paths;
        int current = c.GetCurrentDiractorId(photostudioId);
        int next = c.GetNextDiractorId(photostudioId);
        string config = StudioConfigName(photostudioId);
        var start = StartOf(photostudioId, diractorSlotSeq);
        switch (newDiractorState)
        {
            // With current 7 and next 7, director 7 walks to the rest room and will return. With
            // next 9, director 7 leaves by the exit and 9 waits instead; with next 0 nobody takes
            // the place.
            case GoToRest when current == next:
                p?.PutAwayIfWalking(StaffKinds.Director, current);
                p?.ToLounge(StaffKinds.Director, current, config, start, true);
                diractorIdPairWhichNotActing.Add(Waiting(current));
                break;
            case GoToRest:
                // A next director chosen during the shoot is already listed by
                // OnStudioNextDiractorIdChange, and placing it again would add a second entry.
                if (next != 0 && !Has(diractorIdPairWhichNotActing, next))
                    LoadStaffAndResetToRestRoom(photostudioId, diractorSlotSeq, next, StaffKinds.Director);
                p?.PutAwayIfWalking(StaffKinds.Director, current);
                p?.ToTemp(StaffKinds.Director, current, config, start, true);
                break;
            case BackPhotostudio:
                // Without recycling, the role is dismantled but the figure stays out, freed from
                // its shell and with its path follower enabled again, so this must come before
                // ToStudio. The entry stays listed without a role until the arrival removes it.
                DetachStaff(next, diractorIdPairWhichNotActing, StaffKinds.Director, false);
                p?.ToStudio(StaffKinds.Director, next, diractorSlotSeq, config);
                break;
        }
    }

    public void DetachDirector(int directorId, bool recycle) =>
        DetachStaff(directorId, diractorIdPairWhichNotActing, StaffKinds.Director, recycle);
}
