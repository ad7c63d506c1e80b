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
}
