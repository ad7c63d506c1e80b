using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// What the lot's schedulers, taps and reveals use of a scene area (a studio, the rest room, the cleaning area): its
/// identity, its camera point, the trigger engine that sends roles to interaction points, and its walk-on roles.
/// </summary>
public interface ISceneArea
{
    SceneObject owner { get; }
    bool isActiveAndEnabled { get; }

    string photoStudioConfigFormater { get; }
    int photoStudioId { get; }
    int clickId { get; }
    Transform? cameraMoveTo { get; }

    /// <summary>True for 0; false, with a warning, for a point the area does not hold.</summary>
    bool PrepareTrigger(int stuffId);

    /// <summary>Fires a point; true when it took at least one role.</summary>
    bool TriggerStuff(int stuffId);

    /// <summary>How many registered roles have the point as their current trigger.</summary>
    int CountTriggerHappen(int stuffId);

    void AddWalkOnRole(ISceneRole role, int initStuffId);
    void RemoveWalkOnRole(int roleId);

    /// <summary>Where the character of seat <paramref name="seat"/> (a studio's actor slot) stands, if it has one.</summary>
    Vector3? SeatPosition(int seat);

    /// <summary>Where the studio's director model stands, if there is one.</summary>
    Vector3? DirectorPosition { get; }
}
