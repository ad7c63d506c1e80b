/*
 * Runs the stage round, where accepted candidates perform one by one and the player must pick out
 * the target, and also closes the game for every outcome. StartCheck draws an emotion and calls
 * the first candidate; the actor's state changes then open and close swiping and call the next
 * one. A swipe reaches Judge, which wins, sends the actor off or fails the game. GameFail leaves
 * the game open behind its fail window, while EndGame releases everything and returns the state to
 * Disable.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Services.Ads;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionGameManager
{
    /// <summary>
    /// Each emotion here needs an entry in mEnotionDic, or GetShowAnimName throws when it looks up
    /// the target's animations.
    /// </summary>
    static readonly EEmotionType[] Emotions = [EEmotionType.Happy, EEmotionType.Angry, EEmotionType.Sad, EEmotionType.Amaze];

    void StartCheck()
    {
        mCurEmotion = Emotions[random.Range(0, Emotions.Length)];
        AuditionGameScene?.StartCheck();
        mAuditionPanel?.ShowTaskDetail2(mCurEmotion);
        mAuditionPanel?.StartCheck(mCurEmotion);
        CallNextCandidate();
    }

    /// <summary>
    /// Candidates come in the order they were accepted. With three résumés the calls use indexes 0,
    /// 1 and 2; a fourth call means the target was never accepted on stage, and the game is lost.
    /// </summary>
    void CallNextCandidate()
    {
        RestartStepClock();
        mCurCheckModel = null;
        if (mCheckIndex >= mResumeList.Count)
        {
            GameFail();
            return;
        }
        // The model is set before the actor spawns, because IsRightActor and GetShowAnimName judge
        // whoever mCurCheckModel names.
        mCurCheckModel = mResumeList[mCheckIndex++];
        AuditionGameScene?.SpawnActor(mCurCheckModel);
    }

    void OnActorStateChange(EAuditionActorState state)
    {
        // Actor events that arrive after the round has ended must not call another candidate or
        // reopen swiping.
        if (mState != EAuditionGameState.Check) return;
        mCurActorState = state;
        switch (state)
        {
            case EAuditionActorState.Arrive:
                StartSliding();
                AuditionGameScene?.ActorShow();
                break;
            case EAuditionActorState.BeginLeave: StopSliding(); break;
            case EAuditionActorState.Leave: CallNextCandidate(); break;
        }
    }

    /// <summary>The target shows the requested emotion; everyone else one of the other three.</summary>
    public string GetShowAnimName()
    {
        if (IsRightActor())
        {
            var names = mEnotionDic[mCurEmotion];
            return names[random.Range(0, names.Length)];
        }
        // Three emotions with two animations each give six names, drawn with equal chance.
        var others = new List<string>(6);
        foreach (var (emotion, names) in mEnotionDic)
            if (emotion != mCurEmotion) others.AddRange(names);
        return others[random.Range(0, others.Count)];
    }

    void Judge(bool accept)
    {
        // Chose has just stopped sliding, so it is started again even when the swipe is ignored
        // below.
        StartSliding();
        // A verdict counts only between arrival and the start of the exit.
        if (mCurActorState is not (EAuditionActorState.Arrive or EAuditionActorState.ShowComplete)) return;
        bool right = IsRightActor();
        mAuditionPanel?.Verdict(accept == right);
        if (accept && right)
        {
            VxAnalytics.LogEvent("Audition", "Game", "Complete");
            GetAward();
            EndGame();
        }
        else if (!accept && !right) AuditionGameScene?.ActorLeave();
        else GameFail();
    }

    /// <summary>Loses the game; the fail window still offers the card for a video.</summary>
    public void GameFail()
    {
        VxAnalytics.LogEvent("Audition", "Game", "Fail");
        if (mState == EAuditionGameState.Check) VxAnalytics.LogEvent("Audition", "Fail", "Resume");
        else if (mState == EAuditionGameState.Filter) VxAnalytics.LogEvent("Audition", "Fail", "Performance");
        // The state changes only after the events above, which read mState to tell the phases
        // apart.
        State = EAuditionGameState.GameFail;
        AuditionGameScene?.GameFail();
        StopSliding();
        if (mCurModel is { } target) mAuditionPanel?.ShowFailWindow(target.iconPath, target.sexy, target.rating);
    }

    /// <summary>The target's card, shown at once with the light off.</summary>
    public void GetAward()
    {
        if (mCurModel is { } target) DrawCardManager.instance?.DrawCardAndDisplay(target.type, target.id, lightOn: false);
    }

    public void WatchAdv()
    {
        GetAward();
        EndGame();
    }

    /// <summary>
    /// Ends the game however it went: cancels its pending timers, gives the lot back, and counts it for the missions
    /// once. Ending when no game runs does nothing.
    /// </summary>
    public void EndGame()
    {
        // This guard keeps a second call from counting the same game twice for the missions.
        if (mState == EAuditionGameState.Disable) return;
        // A settle timer left pending would otherwise act on a game that is already closed.
        CancelTimers();
        StopSliding();
        AuditionGameActive(false);
        AuditionGameUI?.CloseGamePanel();
        mAuditionPanel = null;
        State = EAuditionGameState.Disable;
        if (!MissionManager.HaveBeenDestroyedOrHaveNotInstantiated() && MissionManager.instance is { } missions)
        {
            // The total goes up before the check, which is passed the new value: the fifth game
            // reports 5.
            missions.auditionGameTotalFinishCount.Value++;
            missions.CheckComplete(MissionType.PlayAuditionGame, 1, missions.auditionGameTotalFinishCount.Value);
        }
        MainPanel.instance?.ShowAuditionGameBtn(false);
        ShowAuditionGameBtn(false);
        PhotostudioStatesManager.instance?.ResumeDiractorChangeScript(1);
        UserCategoryManager.instance?.OnCloseFullScreenPanel();
    }
}
