using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class StaffPathManager
{
    /// <summary>The figure walks the studio's lounge path, from <paramref name="pos"/> onto it when given.</summary>
    public void ToLounge(int type, int id, string studioConfigName, Vector3? pos, bool isSplineMove)
    {
        var path = GetLoungePath(studioConfigName);
        var figure = LoadStaff(type, id, pos ?? path?.start ?? Vector3.Zero, Quaternion.Identity);
        if (figure == null) return;
        if (type == StaffKinds.Director && LotLinks.Guide(runtime) is { } guide) guide.targetDirector = figure.transform;
        int serial = GetSerial(type, id);
        m_ToLounge.TryAdd(serial, figure);
        DirctorDict.TryAdd(serial, figure);
        if (isSplineMove && path != null)
        {
            Walk(figure, path, startFromHere: pos.HasValue, type, id, studioConfigName, StaffPathType.Lounge, StaffWalk.End.Arrive);
            return;
        }
        if (path == null && isSplineMove) Log.Error("No lounge path for " + studioConfigName);
        Halt(figure);
        RaiseMoveEnd(type, id, studioConfigName, figure, StaffPathType.Lounge);
    }

    /// <summary>The figure walks out along the studio's temporary exit.</summary>
    public void ToTemp(int type, int id, string studioConfigName, Vector3? pos, bool isSplineMove)
    {
        var path = GetTempPath(studioConfigName);
        var figure = LoadStaff(type, id, pos ?? path?.start ?? Vector3.Zero, Quaternion.Identity);
        if (figure == null) return;
        TempStaff.TryAdd(GetSerial(type, id), figure);
        if (!isSplineMove)
        {
            Halt(figure);
            return;
        }
        if (path == null)
        {
            // No exit to walk: the figure leaves on the spot rather than standing there for ever.
            Log.Error("No temporary exit for " + studioConfigName);
            Halt(figure);
            ArrivedOut(type, id, studioConfigName, figure);
            return;
        }
        Walk(figure, path, startFromHere: pos.HasValue, type, id, studioConfigName, StaffPathType.Temp, StaffWalk.End.Out);
    }

    void ArrivedOut(int type, int id, string studioConfigName, SceneObject figure)
    {
        LotLinks.Screens(runtime).Puff(figure.transform.position);
        RaiseMoveEnd(type, id, studioConfigName, figure, StaffPathType.Temp);
    }

    /// <summary>
    /// The staff member's walking figure walks from where it is to the slot. A figure put away is switched on first; a
    /// slot with no path is reached on the spot. With no figure nothing happens.
    /// </summary>
    public void ToStudio(int type, int id, int slotSeq, string studioConfigName)
    {
        int serial = GetSerial(type, id);
        var figure = RemoveStaffInPath(serial);
        if (figure == null) return;
        figure.SetActive(true);
        m_ToStudio.TryAdd(serial, figure);
        if (GetStudioPath(studioConfigName, slotSeq) is { } path)
            Walk(figure, path, startFromHere: true, type, id, studioConfigName, StaffPathType.Studio, StaffWalk.End.Slot);
        else
        {
            Log.Error("No path to slot " + slotSeq.ToString(System.Globalization.CultureInfo.InvariantCulture) + " of " + studioConfigName);
            Halt(figure);
            DirctorDict.Remove(serial);
            RaiseMoveEnd(type, id, studioConfigName, figure, StaffPathType.Studio);
        }
    }

    /// <summary>Swaps a walking figure for another staff member's on the same path, a little behind it.</summary>
    public void Change(int preType, int preId, int curType, int curId, string studioConfigName)
    {
        int preSerial = GetSerial(preType, preId);
        var map = FindStaffDict(preSerial);
        var pre = map?.GetValueOrDefault(preSerial);
        if (map == null || pre?.GetComponent<PathFollower>() is not { path: { } path } preFollower) return;
        var cur = LoadStaff(curType, curId, Vector3.One, pre.transform.rotation);
        if (cur == null) return;
        var kind = map == m_ToLounge ? StaffPathType.Lounge : StaffPathType.Studio;
        float behind = path.length > 0 ? 0.05f * walkSpeed / path.length : 0;
        Walk(cur, path, startFromHere: false, curType, curId, studioConfigName, kind, StaffWalk.End.Arrive);
        if (cur.GetComponent<PathFollower>() is { } follower) follower.progress = Math.Max(0, preFollower.progress - behind);
        map.TryAdd(GetSerial(curType, curId), cur);
        CacheStaff(preType, preId);
    }

    /// <summary>Sets the figure walking at the walk speed; the arrival plays its idle animation, then the action.</summary>
    void Walk(SceneObject figure, SplinePath path, bool startFromHere, int type, int id, string studio, StaffPathType kind, StaffWalk.End end)
    {
        var walk = figure.GetComponent<StaffWalk>() ?? figure.AddComponent<StaffWalk>();
        (walk.paths, walk.type, walk.id, walk.studio, walk.kind, walk.end) = (this, type, id, studio, kind, end);
        var follower = figure.GetComponent<PathFollower>() ?? figure.AddComponent<PathFollower>();
        follower.enabled = true;
        follower.onWaypoint.RemoveAllListeners();
        follower.onArrived.RemoveAllListeners();
        follower.startFromCurrentPosition = startFromHere;
        follower.speed = walkSpeed;
        follower.Follow(path);
        follower.onArrived.AddListener(walk.onArrived);
        figure.GetComponent<StaffDrawCardAnimate>()?.PlayWalk(false);
    }

    /// <summary>A walk set by <see cref="Walk"/> has reached its end.</summary>
    internal void WalkEnded(StaffWalk walk)
    {
        switch (walk.end)
        {
            case StaffWalk.End.Out: ArrivedOut(walk.type, walk.id, walk.studio, walk.owner); break;
            case StaffWalk.End.Slot:
                DirctorDict.Remove(GetSerial(walk.type, walk.id));
                RaiseMoveEnd(walk.type, walk.id, walk.studio, walk.owner, walk.kind);
                break;
            default: RaiseMoveEnd(walk.type, walk.id, walk.studio, walk.owner, walk.kind); break;
        }
    }
}
