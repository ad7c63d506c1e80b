/*
 * Finishes the walks that the path manager reports through onMoveEnd. OnMoveEnd picks a handler by
 * the path walked: an arrival at the studio idles the place and puts the figure away, one in the
 * rest room turns the figure into a role, and one at the exit hides it. Start-up also calls
 * OnMoveEndToStudio directly, with no figure, for studios that were going back. The handlers need
 * an initialized cycle.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    void OnMoveEnd(int staffType, int id, string studioConfigName, SceneObject? staff, StaffPathType pathType)
    {
        switch (pathType)
        {
            case StaffPathType.Lounge: OnMoveEndToRestRoom(staffType, id, studioConfigName, staff); break;
            case StaffPathType.Studio: OnMoveEndToStudio(staffType, id, studioConfigName, staff); break;
            case StaffPathType.Temp: OnMoveEndTemp(staffType, id, studioConfigName, staff); break;
        }
    }

    /// <summary>Back at the studio: the staff member is idle there and its walking figure is put away.</summary>
    void OnMoveEndToStudio(int staffType, int id, string studioConfigName, SceneObject? staff)
    {
        var c = cycle!;
        int studio = StudioOf(studioConfigName);
        if (staffType == StaffKinds.Director)
        {
            if (studio != 0 && c.GetCurrentDiractorId(studio) == id) c.SetDiractorState(studio, StudioCodes.Idle);
            DetachDirector(id, true);
            return;
        }
        // Someone who lost the slot during the walk gets -1: no state changes, but the detach
        // below still runs.
        int slot = studio != 0 ? c.FindActorSlot(studio, id) : -1;
        if (slot >= 0) c.SetActorState(studio, slot, StudioCodes.Idle);
        DetachActor(id, true);
    }

    /// <summary>In the rest room: the figure becomes a rest-room role, unless it no longer belongs to the studio.</summary>
    void OnMoveEndToRestRoom(int staffType, int id, string studioConfigName, SceneObject? staff)
    {
        var c = cycle!;
        int studio = StudioOf(studioConfigName);
        int seq = studio != 0 ? SeqOf(studio) : 0;
        switch (staffType)
        {
            case StaffKinds.Actor:
                int slot = studio != 0 ? c.FindActorSlot(studio, id) : -1;
                // The role id comes from the current slot: studio sequence 2 and slot 3 give 100 *
                // 2 + 101 + 3 = 304. With no slot or no figure there is nothing to wrap, so the
                // waiting entry added when the walk began is dropped.
                if (slot < 0 || staff == null) DetachActor(id, true);
                else SetToRestRoomRole(staff, CalculateActorRestRoomRoleId(seq, slot), id, StaffKinds.Actor);
                break;
            case StaffKinds.Director:
                if (LotLinks.Guide(runtime) is { } guide) guide.targetDirector = null;
                if (studio != 0 && staff != null && c.GetCurrentDiractorId(studio) == id)
                    SetToRestRoomRole(staff, CalculateDiractorRestRoomRoleId(seq), id, StaffKinds.Director);
                else DetachDirector(id, true);
                break;
            default:
                Log.Error("人员类型: " + StaffKinds.Name(staffType) + " 不应该前往休息室");
                break;
        }
    }

    /// <summary>Out through the exit: the staff member is gone and its figure switched off.</summary>
    void OnMoveEndTemp(int staffType, int id, string studioConfigName, SceneObject? staff)
    {
        switch (staffType)
        {
            case StaffKinds.Director: DetachDirector(id, true); break;
            case StaffKinds.Actor or StaffKinds.TempActor: DetachActor(id, true); break;
            default: Log.Error("人员类型: " + StaffKinds.Name(staffType) + ", 不应该走向临时出口"); break;
        }
        // Starting a walk to the exit adds no waiting entry, so the detach above may find none and
        // return without putting the figure away; this call hides it even then.
        staff?.SetActive(false);
    }
}
