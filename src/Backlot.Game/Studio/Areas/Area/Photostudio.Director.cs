/*
 * Keeps the studio's director model in step with the cycle's id and state changes. A new id
 * rebuilds the model, and the state then shows it, hides it or hands it over to a walking figure.
 * DirectorPlayRandomAnim places the model and sets nextDirectorAnim, the time after which the
 * frame step calls it again; a chair unlock calls it directly.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    public const string StandShot = "StandShot";

    public void OnStudioDiractorIdChange(int photostudioId, int oldDiractorId, int newDiractorId, int oldDiractorState, int newDiractorState)
    {
        if (photostudioId != photoStudioId) return;
        ReplaceDirectorModel(newDiractorId);
        if (newDiractorId != 0) OnStudioDiractorStateChange(photostudioId, oldDiractorState, newDiractorState);
        else directorAnim?.owner.SetActive(false);
    }

    void ReplaceDirectorModel(int newDiractorId)
    {
        if (directorAnim != null)
        {
            directorAnim.owner.Destroy();
            directorAnim = null;
        }
        if (newDiractorId != 0)
        {
            var path = LotLinks.Roster(runtime)?.GetModelPath(StaffKinds.Director, newDiractorId);
            var model = path != null ? runtime.Resources.Instantiate(path, owner) : null;
            if (model != null)
            {
                model.name = "Director";
                model.transform.localScale = new System.Numerics.Vector3(directorScale);
                directorAnim = model.GetComponentInChildren<Animator>(includeInactive: true) ?? model.AddComponent<Animator>();
                directorAnim.controller = diractorAnimCon;
            }
        }
        // Seating moves the model, so it comes before the puff, which appears at the model's
        // position. With no model this only sets the next attempt.
        DirectorPlayRandomAnim();
        if (directorAnim != null) Puff(directorAnim.transform.position);
    }

    public void OnStudioDiractorStateChange(int photostudioId, int oldDiractorState, int newDiractorState)
    {
        if (photostudioId != photoStudioId) return;
        switch (newDiractorState)
        {
            case Idle or Acting:
                directorAnim?.owner.SetActive(true);
                DirectorPlayRandomAnim();
                break;
            case Leave:
                HandDirectorToWalkers();
                break;
            case GoToRest or Resting or BackPhotostudio:
                directorAnim?.owner.SetActive(false);
                break;
        }
    }

    /// <summary>The director leaves as a walking figure standing where the model stood.</summary>
    void HandDirectorToWalkers()
    {
        var c = cycle;
        // The spot is taken from the model at floor height, else from the leave point, else from
        // the area itself.
        var standing = directorAnim != null ? directorAnim.transform.position with { Y = 0 } : roleLeavePos?.transform.position ?? transform.position;
        directorAnim?.owner.SetActive(false);
        if (c == null) return;
        int id = c.GetCurrentDiractorId(photoStudioId);
        if (StaffPathManager.instance is { } paths)
        {
            // A figure of this director already walking is put away first, so the same director is
            // not on the lot twice.
            paths.PutAwayIfWalking(StaffKinds.Director, id);
            paths.GenerateStaffInPlace(StaffKinds.Director, id, standing);
        }
        // Leave is only passed through: the state moves on to GoToRest even when there is no path
        // manager.
        c.SetDiractorState(photoStudioId, GoToRest);
    }

    /// <summary>On the chair: a random numbered animation for its length. Without the chair: standing, looking on.</summary>
    public void DirectorPlayRandomAnim()
    {
        if (directorAnim == null || directorAnim.destroyed)
        {
            nextDirectorAnim = now + 10;
            return;
        }
        var model = directorAnim.owner;
        bool chair = ObservableProperty<double>.GetValue(directorChairUnlockStr) >= directorChairUnlockLevel;
        if (!chair || directorAnimDurations.Count == 0)
        {
            Seat(model, directorStandPos, directorStandLookAt);
            directorAnim.CrossFade(StandShot, 0.25f);
            // The long wait does not delay the chair, since its unlock calls this method at once.
            nextDirectorAnim = now + 300;
            return;
        }
        Seat(model, directorPos, directorLookAt);
        // The number is both the state's name and the index of its duration, so the two must
        // agree: 2 plays state "2" for directorAnimDurations[2].
        int i = runtime.Random.Range(0, directorAnimDurations.Count);
        directorAnim.CrossFade(AnimNames.Of(runtime, i), 0.25f);
        nextDirectorAnim = now + directorAnimDurations[i];
    }

    static void Seat(SceneObject model, Transform? at, Transform? lookAt)
    {
        // Without a point the model keeps its parent, place and scale.
        if (at == null) return;
        if (model.parent != at.owner) model.SetParent(at.owner);
        model.transform.localPosition = Vector3.Zero;
        model.transform.localScale = Vector3.One;
        // The target is taken at the model's own height, so the model turns without tilting.
        if (lookAt != null) model.transform.LookAt(lookAt.position with { Y = model.transform.position.Y });
    }

    public void OnDirectorChairUnlockChange(double value)
    {
        // Equality keeps the puff to the moment the value lands on the unlock level; higher values
        // only restart the animation.
        if (value == directorChairUnlockLevel && directorPos != null) Puff(directorPos.position);
        DirectorPlayRandomAnim();
    }

    void ShowDirectorCircle()
    {
        var board = AreaLinks.Board(runtime);
        if (board == null || directorScriptCirclePos == null) return;
        DiractorChangeScriptCountCircleController.instance?.ShowCount(directorScriptCirclePos, photoStudioId, board.photostudioDiractorChangeScriptTime * 1e9f);
    }
}
