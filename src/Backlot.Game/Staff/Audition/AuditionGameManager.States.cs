using Backlot.Game.Core;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionGameManager
{
    /// <summary>
    /// Setting a new state cleans up the old one and enters the new. A game starts only from Disable: a second press
    /// of the entrance while one runs is ignored.
    /// </summary>
    public EAuditionGameState State
    {
        get => mState;
        set
        {
            if (value == mState) return;
            if (value == EAuditionGameState.Transition && mState != EAuditionGameState.Disable) return;
            var old = mState;
            mState = value;
            Leave(old);
            Enter(value);
        }
    }

    void Leave(EAuditionGameState old)
    {
        if (old == EAuditionGameState.Check)
        {
            mResumeList.Clear();
            mCheckIndex = 0;
            mCurActorState = EAuditionActorState.Spawn;
            mCurEmotion = EEmotionType.Amaze;
            mCurCheckModel = null;
        }
        else if (old == EAuditionGameState.Filter) StopSliding();
    }

    void Enter(EAuditionGameState state)
    {
        switch (state)
        {
            case EAuditionGameState.Disable:
                AuditionGameScene?.ResetGame();
                mAuditionPanel?.ResetScene();
                mCDTimer = 0;
                mCDCount = true;
                break;
            case EAuditionGameState.Transition:
                AuditionGameActive(true);
                AuditionGameScene?.Transition();
                After(TransitionSeconds, () => State = EAuditionGameState.Filter);
                if (GuideStateManager.instance is { } g && !g.guide11Finish.Value) PhotostudioStatesManager.instance?.StopDiractorChangeScrip(1);
                break;
            case EAuditionGameState.Filter: StartFilter(); break;
            case EAuditionGameState.Check: StartCheck(); break;
        }
    }

    /// <summary>
    /// Shows or hides the stage. From the first moment it covers the lot and the HUD and takes every click: the lot's
    /// camera stops, the HUD and panels hide and stop taking clicks.
    /// </summary>
    public void AuditionGameActive(bool active)
    {
        if (CameraMoverAndZoomer.instance is { } mover) mover.Active = !active;
        // The lot's camera stops drawing while the stage's own camera shows the room.
        if (active && mLotCamera == null && Engine.Rendering.Camera.main is { } lot && AuditionGameScene is { } s && !Under(lot.owner, s.owner))
            mLotCamera = lot;
        if (mLotCamera is { destroyed: false } camera) camera.enabled = !active;
        if (!active) mLotCamera = null;
        if (AuditionGameScene is { } scene) scene.Active(active);
        AuditionGameUI?.Cover(active);
        HiringCovers.HideMain(active);
        HiringCovers.HidePanels(active);
    }

    void StartFilter()
    {
        VxAnalytics.LogEvent("Audition", "Game", "Start");
        if (mPasserbyModelList.Count == 0) mPasserbyModelList = Passersby(Shell.Tables.GameDataManager.instance?.PasserbyConfig);
        mResumeList.Clear();
        mNotMatchCount = 0;
        mCurResume = null;
        mCurModel = PickTarget();
        if (mCurModel == null)
        {
            EndGame();
            return;
        }
        mCurActorResumeIndex = random.Range(0, 3);
        mAuditionPanel = AuditionGameUI?.OpenGamePanel();
        mCurAgeCondition = HalfRandom() ? EAgeCondition.Under : EAgeCondition.Over;
        int d = random.Range(1, mAgeMatchRange + 1);
        mCurAge = mCurAgeCondition == EAgeCondition.Over ? mCurModel.age - d : mCurModel.age + d;
        mAuditionPanel?.ShowRequest(mCurModel.sexy, mCurAge, mCurAgeCondition);
        mAuditionPanel?.ShowTaskDetail(mCurModel.sexy, mCurAge, mCurAgeCondition);
        NextResume();
        AuditionGameActive(true);
        AuditionGameScene?.StartFilter();
    }

    /// <summary>After the audition lesson a random actor by the free draw's weights; before it, always actor 4.</summary>
    StaffModel? PickTarget()
    {
        if (DrawCardManager.instance is not { } draw) return null;
        if (GuideStateManager.instance is { } g && !g.guide10Finish.Value) return draw.GetDrawCardNoDisplay(StaffType.Actor, TutorialActorId);
        int sex = random.value <= 0.5f ? 1 : 0;
        return draw.GetRandomStaff(StaffType.Actor, sex, false) ?? draw.GetRandomStaff(StaffType.Actor, 1 - sex, false);
    }

    Engine.Rendering.Camera? mLotCamera;

    static bool Under(Engine.Scenes.SceneObject o, Engine.Scenes.SceneObject root)
    {
        for (var p = o; p != null; p = p.parent)
            if (p == root) return true;
        return false;
    }

    public bool HalfRandom() => random.value > 0.5f;

    static Engine.Platform.RandomSource random => CoreServices.random;

    void StopSliding()
    {
        mSliding = false;
        mAuditionPanel?.CanSlider(false);
    }

    void StartSliding()
    {
        mSliding = true;
        mAuditionPanel?.CanSlider(true);
    }

    public bool sliding => mSliding;
}
