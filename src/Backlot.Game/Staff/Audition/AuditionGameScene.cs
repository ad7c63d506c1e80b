using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Game.Staff.Audition;

/// <summary>
/// The audition's stage: a casting office with its own animated camera. In the filtering phase a résumé lies on the
/// desk under a hand that follows the drag; in the checking phase the manager holds up a yes or no sign while each
/// candidate walks in, performs and walks off.
/// </summary>
public sealed partial class AuditionGameScene : Component
{
    public const string ForTheManager = "ForTheManager", ForAnActor = "ForAnActor";
    public const string TowardsTheRight = "TowardsTheRight", Aleft = "Aleft", TowardsTheRightOut = "TowardsTheRight_Out",
        TowardsTheLeftOut = "TowardsTheLeft_Out", HandReset = "Reset";
    public const string HoldUpSignRight = "HoldUpSign_Right", HoldUpSignLeft = "HoldUpSign_Left";

    public Animator? AuditionCamera;
    public SceneObject? HandTrans;
    public Animator? HandAnim;
    public SceneObject? MaleIcon, FemaleIcon;
    public WorldText? AgeText;

    /// <summary>The résumé on the desk: hidden until a candidate is written on it, so it never shows an empty form.</summary>
    public SceneObject? ResumePaper;

    /// <summary>Where the candidate's portrait lies on the résumé, and how wide it is there in world units.</summary>
    public SceneObject? ResumePhotoAt;
    public float resumePhotoSize = 0.2f;

    /// <summary>The portrait on the résumé, put there with the first résumé shown.</summary>
    public SpriteRenderer? ResumePhoto;
    public SceneObject? YesProgressTrans, NoProgressTrans;
    public Localized3DText? YesProgressText, NoProgressText;
    public OverlayMaterial? YesProgressMat, NoProgressMat;
    public Animator? mManagerAnim;
    public SceneObject? mYesSign, mNoSign;
    public WorldText? YesSignText, NoSignText;
    public Color SignTextColor = Color.white;

    /// <summary>The colours the overlays wash toward, read when the stage is created.</summary>
    public Color yesColour = new(0.3f, 0.8f, 0.4f), noColour = new(0.95f, 0.35f, 0.35f);

    SceneObject? mSpawnPoint, mShowPoint, mLeavePoint, mCameraPoint01, mCameraPoint02;
    public AuditionActor? mCurAuditionActor;

    public readonly EngineEvent<EAuditionActorState> OnActorStateChange = new();

    public SceneObject? showPoint => mShowPoint;
    public SceneObject? cameraPoint01 => mCameraPoint01;
    public SceneObject? cameraPoint02 => mCameraPoint02;

    protected override void OnCreate()
    {
        mSpawnPoint = owner.Find("ActorPoint/SpawnPoint");
        mShowPoint = owner.Find("ActorPoint/ShowPoint");
        mLeavePoint = owner.Find("ActorPoint/LeavePoint");
        mCameraPoint01 = owner.Find("CameraPoint/CameraPoint01");
        mCameraPoint02 = owner.Find("CameraPoint/CameraPoint02");
        if (YesProgressTrans?.GetComponent<MeshRenderer>() is { } yes) YesProgressMat ??= new OverlayMaterial(yes, yesColour);
        if (NoProgressTrans?.GetComponent<MeshRenderer>() is { } no) NoProgressMat ??= new OverlayMaterial(no, noColour);
    }

    public void Active(bool on) => owner.SetActive(on);

    /// <summary>A trigger the camera is already at stays set; each move clears the other's, so no stale one pulls it back.</summary>
    public void Transition() => CameraTo(ForTheManager, ForAnActor);

    void CameraTo(string trigger, string other)
    {
        AuditionCamera?.ResetTrigger(other);
        AuditionCamera?.SetTrigger(trigger);
    }

    /// <summary>A fresh résumé on the paper, without the last one's verdict.</summary>
    public void ShowResume(ResumeModel resume)
    {
        YesProgressText?.owner.SetActive(false);
        NoProgressText?.owner.SetActive(false);
        MaleIcon?.SetActive(resume.Sex == 1);
        FemaleIcon?.SetActive(resume.Sex == 0);
        if (AgeText != null) AgeText.text = resume.Age.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowPhoto(resume.IconPath.Length > 0 ? runtime.Resources.Load<Sprite>(resume.IconPath) : null);
        ResumePaper?.SetActive(true);
    }

    void ShowPhoto(Sprite? face)
    {
        if (face != null && ResumePhotoAt != null) ResumePhoto ??= ResumePhotoAt.AddComponent<SpriteRenderer>(s => s.sortingOrder = 10);
        if (ResumePhoto == null) return;
        ResumePhoto.sprite = face;
        if (face != null) ResumePhoto.pixelsPerUnit = face.size.X / Math.Max(0.01f, resumePhotoSize);
    }

    public void StartFilter()
    {
        HandTrans?.SetActive(true);
        SetSlideProgress(0, false);
        // The hand brings the round's first résumé up, filled, as it brings each next one.
        ResetHand();
    }

    public void StartCheck()
    {
        HandTrans?.SetActive(false);
        YesProgressTrans?.SetActive(false);
        NoProgressTrans?.SetActive(false);
        YesProgressText?.owner.SetActive(false);
        NoProgressText?.owner.SetActive(false);
        CameraTo(ForAnActor, ForTheManager);
        if (mManagerAnim != null)
        {
            mManagerAnim.speed = 1;
            mManagerAnim.Play(HoldUpSignRight, 0);
        }
        mYesSign?.SetActive(true);
        mNoSign?.SetActive(true);
    }

    public void MoveOutHand(bool right)
    {
        if (HandAnim == null) return;
        HandAnim.speed = 1;
        HandAnim.Play(right ? TowardsTheRightOut : TowardsTheLeftOut);
    }

    public void ResetHand()
    {
        if (HandAnim == null) return;
        HandAnim.speed = 1;
        HandAnim.Play(HandReset);
    }

    /// <summary>Puts the candidate of the résumé at the spawn point and walks it to the show point.</summary>
    public void SpawnActor(ResumeModel model)
    {
        Log.Info("model.ModelPath:" + model.ModelPath);
        var figure = runtime.Resources.Instantiate(model.ModelPath, owner);
        if (figure == null)
        {
            Log.Error("The audition has no figure at " + model.ModelPath);
            figure = new SceneObject("Candidate", owner);
        }
        mCurAuditionActor = figure.AddComponent<AuditionActor>();
        if (mSpawnPoint != null) figure.transform.position = mSpawnPoint.transform.position;
        var show = mShowPoint?.transform.position ?? figure.transform.position;
        var leave = mLeavePoint?.transform.position ?? show;
        mCurAuditionActor.Init(show, show, leave);
        OnActorStateChange.Invoke(EAuditionActorState.Spawn);
        mCurAuditionActor.WakeToShow(() => OnActorStateChange.Invoke(EAuditionActorState.Arrive));
    }

    public void ActorShow() => mCurAuditionActor?.Show(() => OnActorStateChange.Invoke(EAuditionActorState.ShowComplete));

    public void ActorLeave()
    {
        OnActorStateChange.Invoke(EAuditionActorState.BeginLeave);
        mCurAuditionActor?.Leave(() => OnActorStateChange.Invoke(EAuditionActorState.Leave));
    }

    /// <summary>Removes the candidate (its moves end with it) and hides the signs.</summary>
    public void ResetGame()
    {
        MaleIcon?.SetActive(false);
        FemaleIcon?.SetActive(false);
        if (AgeText != null) AgeText.text = "";
        if (ResumePhoto != null) ResumePhoto.sprite = null;
        ResumePaper?.SetActive(false);
        if (mCurAuditionActor is { destroyed: false } actor) actor.owner.Destroy();
        mCurAuditionActor = null;
        mYesSign?.SetActive(false);
        mNoSign?.SetActive(false);
        HandTrans?.SetActive(false);
    }

    public void GameFail() => HandTrans?.SetActive(false);

    public static float Remap(float value, float srcMin, float srcMax, float dstMin, float dstMax) =>
        (value - srcMin) * (dstMax - dstMin) / (srcMax - srcMin) + dstMin;
}
