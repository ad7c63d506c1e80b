using Backlot.Dev.Gallery.Hiring;
using Backlot.Dev.Gallery.Studio;
using Backlot.Engine.Testing;
using Backlot.Game.Staff.Audition;

namespace Backlot.Dev.Gallery.Audition;

/// <summary>The audition at the moments a player meets them: the task, a swipe under way, the stage test, a loss.</summary>
static class AuditionSheets
{
    static AuditionGameManager Begin(HeadlessHost host)
    {
        HiringSheets.Boot(host);
        // The stage is drawn in 3D, which the lot would stand in front of.
        StudioStage.WithoutLot(host);
        host.runtime.Resources.Instantiate("AuditionManager");
        var m = AuditionGameManager.instance!;
        m.CanErrorSlide.Value = true;
        host.Step();
        m.State = EAuditionGameState.Transition;
        host.RunFor(3.2);
        return m;
    }

    public static void Task(HeadlessHost host) => Begin(host);

    /// <summary>The task read, one fitting résumé kept, the next half swiped toward the right answer.</summary>
    public static void Swipe(HeadlessHost host)
    {
        var m = Begin(host);
        var p = m.mAuditionPanel!;
        p.TaskDetailCloseBtn!.onClick.Invoke();
        host.RunFor(0.5);
        for (int i = 0; i < 10 && m.mResumeList.Count == 0; i++)
        {
            m.Chose(m.IsRightActor());
            host.RunFor(2.6);
        }
        p.mCheck = false;
        m.SetSlideProgress(m.IsRightActor() ? 0.6f : -0.6f, false);
    }

    /// <summary>The stage test read: the manager waiting with both placards as a candidate walks in.</summary>
    public static void Stage(HeadlessHost host)
    {
        Check(host);
        var m = AuditionGameManager.instance!;
        m.mAuditionPanel!.TaskDetailCloseBtn2!.onClick.Invoke();
        host.RunFor(0.8);
    }

    /// <summary>Three résumés accepted, the stage test's task over a candidate walking in.</summary>
    public static void Check(HeadlessHost host)
    {
        var m = Begin(host);
        m.mAuditionPanel!.TaskDetailCloseBtn!.onClick.Invoke();
        for (int i = 0; i < 30 && m.State == EAuditionGameState.Filter; i++)
        {
            m.Chose(m.IsRightActor());
            host.RunFor(2.2);
        }
        host.RunFor(0.6);
    }

    /// <summary>A candidate mid-performance with the manager raising the yes sign.</summary>
    public static void Perform(HeadlessHost host)
    {
        Check(host);
        var m = AuditionGameManager.instance!;
        m.mAuditionPanel!.TaskDetailCloseBtn2!.onClick.Invoke();
        host.RunFor(2.2);
        m.mAuditionPanel!.mCheck = false;
        m.SetSlideProgress(0.7f, false);
        host.RunFor(0.3);
    }

    public static void Fail(HeadlessHost host)
    {
        var m = Begin(host);
        m.mAuditionPanel!.TaskDetailCloseBtn!.onClick.Invoke();
        m.Chose(!m.IsRightActor());
        host.RunFor(2.2);
    }

    public static void Exit(HeadlessHost host)
    {
        var m = Begin(host);
        m.mAuditionPanel!.TaskDetailCloseBtn!.onClick.Invoke();
        host.RunFor(0.5);
        m.mAuditionPanel!.OpenExitWindow();
    }
}
