using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    /// <summary>
    /// A studio going back waits for every returning figure to arrive. A place whose returner has no figure on its way
    /// (none was ever placed, or it was put away mid-walk by a reassignment) would hold the studio for ever: it is
    /// idle at once instead.
    /// </summary>
    protected override void OnFrame()
    {
        if (cycle is not { initialized: true } c || paths is not { } p) return;
        PutAwayStrayRestRoomRoles(c);
        for (int seq = 0; seq < c.TotalPhotostudioCount(); seq++)
        {
            int id = c.photostudioMinId + seq;
            if (c.GetStudioState(id) != GoBack) continue;
            for (int slot = 0; slot < c.GetActorSlotCount(id); slot++)
            {
                if (c.GetCurrentActorId(id, slot) == 0 || c.GetActorState(id, slot) != BackPhotostudio) continue;
                int returner = c.GetNextActorId(id, slot);
                if (returner != 0 && !p.IsWalkingToStudio(StaffPathManager.GetSerial(StaffKinds.OfActorId(returner), returner)))
                    c.SetActorState(id, slot, Idle);
            }
            int director = c.GetNextDiractorId(id);
            if (c.GetCurrentDiractorId(id) != 0 && c.GetDiractorState(id) == BackPhotostudio && director != 0 &&
                !p.IsWalkingToStudio(StaffPathManager.GetSerial(StaffKinds.Director, director)))
                c.SetDiractorState(id, Idle);
        }
    }

    /// <summary>
    /// A rest-room role stands for someone who waits for the studio's next shoot. Not every reassignment says whom it
    /// displaced (picking the acting actor again after the shoot names no one), so a role whose staff member no longer
    /// waits there (not in the next cast, on the set, or the studio past its cleaning) is put away.
    /// </summary>
    void PutAwayStrayRestRoomRoles(IStudioCycle c)
    {
        for (int i = actorIdPairWhichNotActing.Count - 1; i >= 0; i--)
        {
            if (i >= actorIdPairWhichNotActing.Count) continue;
            var e = actorIdPairWhichNotActing[i];
            if (e.role == null || e.roleId < 101) continue;
            int studio = c.photostudioMinId + (e.roleId - 101) / 100;
            int state = c.GetStudioState(studio);
            bool waits = state is Shooting or CleanerGoToPhotostudioAndActorGoOutPhotostudio or Cleaning && IsNextActor(studio, e.staffId) &&
                         !(state == Shooting && c.FindActorSlot(studio, e.staffId) >= 0);
            if (!waits) PutAway(StaffKinds.OfActorId(e.staffId), e.staffId, actorIdPairWhichNotActing);
        }
        for (int i = diractorIdPairWhichNotActing.Count - 1; i >= 0; i--)
        {
            if (i >= diractorIdPairWhichNotActing.Count) continue;
            var e = diractorIdPairWhichNotActing[i];
            if (e.role == null || e.roleId < 120) continue;
            int studio = c.photostudioMinId + (e.roleId - 120) / 100;
            int state = c.GetStudioState(studio);
            bool waits = state is Shooting or CleanerGoToPhotostudioAndActorGoOutPhotostudio or Cleaning && c.GetNextDiractorId(studio) == e.staffId &&
                         !(state == Shooting && c.GetCurrentDiractorId(studio) == e.staffId);
            if (!waits) PutAway(StaffKinds.Director, e.staffId, diractorIdPairWhichNotActing);
        }
    }
}
