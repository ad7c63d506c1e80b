using Backlot.Content.People;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The lounge's settings for the rest-room scheduler: the role resting staff are wrapped in, the controllers their
/// figures play while resting and after, and the point they start on. Given to the scheduler of this lounge at the
/// first frame, wherever it was made; settings it already has stay.
/// </summary>
public sealed class RestRoomSettings : Component
{
    public Photostudio? lounge;
    public ISceneArea?[] studios = [];
    public SceneObject? roleShell;
    public int newRoleResetToStuff;

    protected override void OnFirstFrame()
    {
        foreach (var s in runtime.FindObjectsOfType<PhotoActorScheduler>())
            if (s.photostudio == null || s.photostudio == (ISceneArea?)lounge) Give(s);
    }

    /// <summary>Fills in what the scheduler lacks of the lounge's settings.</summary>
    public void Give(PhotoActorScheduler s)
    {
        s.photostudio ??= lounge;
        if (s.targetPhotostudios.Length == 0) s.targetPhotostudios = studios;
        s.roleShell ??= roleShell;
        s.roleAnimCon ??= AreaControllers.Role(runtime);
        s.actorAnimCon ??= PersonController.Get(runtime);
        if (s.newRoleResetToStuff == 0) s.newRoleResetToStuff = newRoleResetToStuff;
    }
}
