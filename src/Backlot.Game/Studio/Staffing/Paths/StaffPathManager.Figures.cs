using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class StaffPathManager
{
    /// <summary>
    /// A figure of the staff member, active, at <paramref name="pos"/>: the cached one, else the one still kept in a walk
    /// map (so a serial never gets a second figure), else a new copy of the member's model template.
    /// </summary>
    public SceneObject? LoadStaff(int type, int id, Vector3 pos, Quaternion rot)
    {
        int serial = GetSerial(type, id);
        var figure = GetStaffFromCache(serial) ?? RemoveStaffInPath(serial) ?? MakeFigure(type, id);
        if (figure == null) return null;
        InitStaff(figure, pos, rot);
        RaiseLoaded(type, id, figure);
        return figure;
    }

    SceneObject? MakeFigure(int type, int id)
    {
        var path = LotLinks.Roster(runtime)?.GetModelPath(type, id);
        var made = path != null ? runtime.Resources.Instantiate(path) : null;
        if (made == null)
        {
            Log.Error("No figure template for " + StaffKinds.Name(type) + " " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ": " + path);
            return null;
        }
        if (id > 9999) made.name = "TmpActor" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        made.transform.localScale = new Vector3(figureScale);
        if (made.GetComponent<PathFollower>() == null) made.AddComponent<PathFollower>(f => f.speed = walkSpeed);
        if (made.GetComponent<StaffDrawCardAnimate>() == null) made.AddComponent<StaffDrawCardAnimate>();
        return made;
    }

    /// <summary>Switches the figure on at a place, out of anything it stood in and able to walk again.</summary>
    public void InitStaff(SceneObject obj, Vector3 pos, Quaternion rot)
    {
        if (obj.parent != null) obj.SetParent(null);
        obj.SetActive(true);
        if (obj.GetComponent<PathFollower>() is { } follower) follower.enabled = true;
        if (obj.GetComponent<StaffDrawCardAnimate>() is { } animate) animate.enabled = true;
        obj.transform.position = pos;
        obj.transform.rotation = rot;
    }

    /// <summary>A standing figure at <paramref name="pos"/>, counted as sent to the rest room.</summary>
    public SceneObject? GenerateStaffInPlace(int type, int id, Vector3 pos)
    {
        var figure = LoadStaff(type, id, pos, Quaternion.Identity);
        if (figure == null) return null;
        int serial = GetSerial(type, id);
        m_ToLounge.TryAdd(serial, figure);
        DirctorDict.TryAdd(serial, figure);
        Halt(figure);
        return figure;
    }

    /// <summary>Puts the staff member's walking figure away.</summary>
    public void CacheStaff(int type, int id)
    {
        int serial = GetSerial(type, id);
        if (RemoveStaffInPath(serial) is { } figure) CacheStaff(serial, figure);
        else Log.Error("Staff Was Not Found................type: " + StaffKinds.Name(type) + ", id:" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Puts the staff member's walking figure away if it has one. Staff on the set or never seen have none; callers
    /// clear the way before every walk with it, so that a serial never shows two figures.
    /// </summary>
    public void PutAwayIfWalking(int type, int id)
    {
        int serial = GetSerial(type, id);
        if (RemoveStaffInPath(serial) is { } figure) CacheStaff(serial, figure);
    }

    /// <summary>Stops, deactivates and caches a figure; caching one that is cached already changes nothing.</summary>
    public void CacheStaff(int serial, SceneObject staff)
    {
        Halt(staff);
        staff.SetActive(false);
        m_StaffCache[serial] = staff;
    }

    public SceneObject? GetStaffFromCache(int serial) =>
        m_StaffCache.Remove(serial, out var figure) && !figure.destroyed ? figure : null;

    /// <summary>Takes the serial's figure out of every walk map that holds it.</summary>
    public SceneObject? RemoveStaffInPath(int serial)
    {
        SceneObject? found = null;
        if (m_ToLounge.Remove(serial, out var a)) found = a;
        if (m_ToStudio.Remove(serial, out var b)) found ??= b;
        if (TempStaff.Remove(serial, out var c)) found ??= c;
        return found is { destroyed: false } ? found : null;
    }

    /// <summary>The first of the rest-room, studio and exit walk maps that holds the serial.</summary>
    public Dictionary<int, SceneObject>? FindStaffDict(int serial) =>
        m_ToLounge.ContainsKey(serial) ? m_ToLounge
        : m_ToStudio.ContainsKey(serial) ? m_ToStudio
        : TempStaff.ContainsKey(serial) ? TempStaff
        : null;

    public SceneObject? FindStaffInPath(int serial) => FindStaffDict(serial)?.GetValueOrDefault(serial);

    /// <summary>Whether the serial's figure is on its way to a studio slot.</summary>
    public bool IsWalkingToStudio(int serial) =>
        m_ToStudio.TryGetValue(serial, out var figure) && figure.activeInHierarchy && figure.GetComponent<PathFollower>() is { isMoving: true };

    /// <summary>How many figures of the serial exist, walking, waiting or cached (for checks: one at most).</summary>
    public int CountFigures(int serial) =>
        (m_ToLounge.ContainsKey(serial) ? 1 : 0) + (m_ToStudio.ContainsKey(serial) ? 1 : 0) +
        (TempStaff.ContainsKey(serial) ? 1 : 0) + (m_StaffCache.ContainsKey(serial) ? 1 : 0);

    void Halt(SceneObject figure)
    {
        if (figure.GetComponent<PathFollower>() is not { } follower) return;
        follower.speed = walkSpeed;
        follower.Stop();
    }
}
