using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    /// <summary>Places a staff member straight in the rest room, at a random spot of its box, as a rest-room role.</summary>
    void LoadStaffAndResetToRestRoom(int photostudioId, int slotSeq, int staffId, int staffType)
    {
        var p = paths;
        if (p == null) return;
        p.PutAwayIfWalking(staffType, staffId);
        var figure = p.GenerateStaffInPlace(staffType, staffId, GetRandomRestRoomStaffGenPos());
        int seq = SeqOf(photostudioId);
        List<StaffIdPair> list;
        int roleId;
        switch (staffType)
        {
            case StaffKinds.Director:
                roleId = CalculateDiractorRestRoomRoleId(seq);
                list = diractorIdPairWhichNotActing;
                break;
            case StaffKinds.Actor or StaffKinds.TempActor:
                roleId = CalculateActorRestRoomRoleId(seq, slotSeq);
                list = actorIdPairWhichNotActing;
                break;
            default:
                Log.Error("未知将要生成的休息室人员类型: " + StaffKinds.Name(staffType));
                return;
        }
        list.Add(Waiting(staffId));
        if (figure != null) SetToRestRoomRole(figure, roleId, staffId, staffType);
    }

    /// <summary>Wraps a standing figure in a rest-room role, registered with the rest room's points.</summary>
    void SetToRestRoomRole(SceneObject staff, int restRoomRoleId, int staffId, int type)
    {
        var waiting = type == StaffKinds.Director ? diractorIdPairWhichNotActing : actorIdPairWhichNotActing;
        if (Entry(waiting, staffId, anyRole: true) < 0)
        {
            // Nothing would ever take such a role down again: the figure is put away instead.
            Log.Error((type == StaffKinds.Director ? "未找到导演id: " : "未找到演员id: ") + staffId);
            paths?.PutAwayIfWalking(type, staffId);
            return;
        }
        var shell = TakeShell();
        var role = shell?.GetComponent<ISceneRole>();
        if (shell == null || role == null)
        {
            Log.Error("No rest-room role to wrap staff " + staffId);
            return;
        }
        Switch(staff, false);
        shell.transform.position = staff.transform.position;
        shell.transform.rotation = staff.transform.rotation;
        shell.transform.localScale = Vector3.One;
        staff.SetParent(shell);
        staff.transform.localPosition = Vector3.Zero;
        staff.transform.localRotation = Quaternion.Identity;
        role.roleId = restRoomRoleId;
        role.animator = staff.GetComponentInChildren<Animator>(includeInactive: true);
        if (role.animator != null && roleAnimCon != null) role.animator.controller = roleAnimCon;
        shell.SetActive(true);
        photostudio?.AddWalkOnRole(role, newRoleResetToStuff);
        // The first entry of the staff member takes the role.
        var entry = waiting[Entry(waiting, staffId, anyRole: true)];
        entry.roleId = restRoomRoleId;
        entry.role = role;
    }

    /// <summary>
    /// Dismantles the staff member's rest-room roles. With <paramref name="recycle"/> its figure is put away and it
    /// leaves the list; without, it stays listed as walking or waiting with no role.
    /// </summary>
    public void DetachStaff(int staffModelId, List<StaffIdPair> idPairList, int staffType, bool recycle)
    {
        while (true)
        {
            int at = Entry(idPairList, staffModelId, anyRole: recycle);
            if (at < 0) return;
            var entry = idPairList[at];
            if (entry.roleId != 0) photostudio?.RemoveWalkOnRole(entry.roleId);
            if (entry.role is { } role) Dismantle(role);
            if (recycle)
            {
                paths?.PutAwayIfWalking(staffType, staffModelId);
                idPairList.RemoveAt(at);
                Release(entry);
            }
            else (entry.roleId, entry.role) = (0, null);
        }
    }

    /// <summary>The first entry of the staff member: any, or only one that holds a role.</summary>
    static int Entry(List<StaffIdPair> list, int staffId, bool anyRole)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].staffId == staffId && (anyRole || (list[i].roleId != 0 && list[i].role != null))) return i;
        return -1;
    }

    void Dismantle(ISceneRole role)
    {
        var shell = role.owner;
        if (role.animator != null && actorAnimCon != null) role.animator.controller = actorAnimCon;
        var figure = shell.GetComponentInChildren<StaffDrawCardAnimate>(includeInactive: true)?.owner;
        if (figure != null && figure != shell)
        {
            var at = shell.transform.position;
            var turn = shell.transform.rotation;
            figure.SetParent(null);
            figure.transform.position = at;
            figure.transform.rotation = turn;
            Switch(figure, true);
        }
        role.CheckGainOnStuffFinish();
        PutBack(shell, role);
    }

    static void Switch(SceneObject figure, bool on)
    {
        if (figure.GetComponent<StaffDrawCardAnimate>() is { } animate) animate.enabled = on;
        if (figure.GetComponent<PathFollower>() is { } follower) follower.enabled = on;
    }
}
