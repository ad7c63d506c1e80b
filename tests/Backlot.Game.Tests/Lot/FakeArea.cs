using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>A scene area that keeps its walk-on roles and counts the roles on each point; points fire only when told.</summary>
sealed class FakeArea : Component, ISceneArea
{
    public readonly Dictionary<int, ISceneRole> walkOns = new();
    public readonly HashSet<int> points = new();
    public Func<int, bool>? fire = null;
    public int studioId;
    public Vector3 seatsAt;

    public string photoStudioConfigFormater => StudioCodes.StudioConfigFormat;
    public int photoStudioId => studioId;
    public int clickId => studioId;
    public Transform? cameraPoint;
    public Transform? cameraMoveTo => cameraPoint ?? transform;

    /// <summary>
    /// Id 0 is accepted without being listed in points, so a role can be added with no particular
    /// point.
    /// </summary>
    public bool PrepareTrigger(int stuffId) => stuffId == 0 || points.Contains(stuffId);
    /// <summary>
    /// Without a fire callback the result is false even for a listed point.
    /// </summary>
    public bool TriggerStuff(int stuffId) => points.Contains(stuffId) && (fire?.Invoke(stuffId) ?? false);
    public int CountTriggerHappen(int stuffId) => walkOns.Values.Count(r => r.GetCurrentTriggerId() == stuffId);

    public void AddWalkOnRole(ISceneRole role, int initStuffId)
    {
        // A second role with the same id replaces the first, and the role is kept even if its
        // starting point is refused.
        walkOns[role.roleId] = role;
        if (PrepareTrigger(initStuffId)) role.TriggerOn(initStuffId);
    }

    public void RemoveWalkOnRole(int roleId)
    {
        // The removed role is sent to 0; an unknown id changes nothing.
        if (walkOns.Remove(roleId, out var role)) role.TriggerOn(0);
    }

    public Vector3? SeatPosition(int seat) => seatsAt + new Vector3(seat, 0, 0);
    public Vector3? DirectorPosition => seatsAt + new Vector3(0, 0, 3);
}

/// <summary>A character that stays on whatever point it is sent to.</summary>
sealed class FakeRole : Component, ISceneRole
{
    public int trigger;
    public int gains;
    public bool walkingHome;
    /// <summary>
    /// History of the ids passed to TriggerOn, repeats included. Assigning trigger directly, as
    /// CleaningRig does for Home, leaves no entry.
    /// </summary>
    public readonly List<int> sentTo = new();

    public int roleId { get; set; }
    public Animator? animator { get; set; }
    public Transform? emoPos => transform;
    public int GetCurrentTriggerId() => trigger;

    public void TriggerOn(int triggerId)
    {
        trigger = triggerId;
        sentTo.Add(triggerId);
    }

    public void CheckGainOnStuffFinish() => gains++;

    public void ResetForReuse()
    {
        (trigger, gains, walkingHome, roleId, animator) = (0, 0, false, 0, null);
        // The list is readonly and is emptied in place, so a reused role starts without old
        // visits.
        sentTo.Clear();
    }
}
