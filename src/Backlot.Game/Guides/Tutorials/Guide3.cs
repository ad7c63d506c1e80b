/*
 * Teaches the player to change studio 1's script. Guide3 decides when the lesson may start, and
 * the steps then each hand their base class a reference to one click flag in GuideStateManager.
 * The steps also share settings that outlive them: the countdown is suspended at the start and is
 * not restored here, and the script choice forced by Guide3Step2 and Guide3Step2_2 holds until
 * Guide3Step4 completes. Guide3Step4 and Guide3Step12 can both end the lesson by setting
 * Guide3Finish, which stops Check from passing again. The two hint classes at the end turn a click
 * on a dialog into the matching flag.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// The script lesson: studio 1's script stand, the panel's free change and out again. Started, it parks studio 1's
/// countdown so the director's own pick cannot pull the panel away, and a studio still waiting gets its script and
/// free changes back, so a restart finds the change it teaches.
/// </summary>
public sealed class Guide3 : Guide
{
    /// <summary>
    /// Without flags the pattern fails and the answer is false. The two earlier lessons must be
    /// finished first. Unlike Guide10 and Guide11, this does not ask base.Check().
    /// </summary>
    public override bool Check() =>
        flags is { } g && g.UnlockPhotoStudioGuideFinish.Value && g.UpDirGuideFinish.Value && !g.Guide3Finish.Value;

    protected override void OnStart()
    {
        GuideActs.SuspendCountdown();
        // Only state 0 is reset; in any other state the studio keeps its script and its records.
        // The manager test has to come first, because the next line uses the instance without a
        // null check.
        if (GuideActs.StudioState(1) == 0 && !PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated())
            PhotostudioScriptManager.instance!.CleanCurrentScriptIdAndRecordsAndResetTimes(1);
        VxAnalytics.LogEvent("Guide", "ChangeScript", "Start");
    }
}

public sealed class Guide3Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint1Click;

    protected override void OnBegin()
    {
        // Two seconds of camera on the studio, then the timer lets it go again. The timer is given
        // the owner, as a delay that belongs to this step.
        GuideActs.FollowStudio1(15, false);
        runtime.Timers.After(2, GuideActs.StopFollow, owner);
    }
}

public sealed class Guide3Step2 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint2Click;

    protected override void OnBegin()
    {
        GuideActs.FollowStudio1(15, false);
        runtime.Timers.After(2, () =>
        {
            // The first follow is ended before the second begins. The two differ only in the last
            // argument, false for the first two seconds and true from then on.
            GuideActs.StopFollow();
            GuideActs.FollowStudio1(15, true);
        }, owner);
        GuideActs.Studio1Arrow2(true);
        // This outlives the step: Guide3Step2_2 replaces the 4 with 3, and Guide3Step4 passes -1
        // when it completes.
        GuideActs.NonrandomScript(4);
    }

    protected override void OnCompleted() => GuideActs.Studio1Arrow2(false);
}

/// <summary>A dialog that holds back for a second after it begins.</summary>
public abstract class LateDialogStep : DialogStep
{
    /// <summary>
    /// Seconds. HoldBack reads it when it is called, so a subclass that wants another delay must
    /// set it first, as Guide4Step4 does.
    /// </summary>
    public float holdBack = 1;

    /// <summary>
    /// Nothing is held back unless a subclass calls this, either from OnBegin or from OnShown, and
    /// the delay counts from that call.
    /// </summary>
    protected void HoldBack()
    {
        showHint = false;
        runtime.Timers.After(holdBack, () => showHint = true, owner);
    }
}

public sealed class Guide3Step2_1 : LateDialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint2_1Click;

    protected override void OnBegin() => HoldBack();
}

public sealed class Guide3Step2_2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint2_2Click;

    /// <summary>
    /// Left empty to drop the base reaction to a click on the target, so nothing in this class sets
    /// the flag on that click.
    /// </summary>
    public override void OnClickTarget() { }

    protected override void OnBegin() => GuideActs.NonrandomScript(3);
}

public sealed class Guide3Step3 : LateDialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint3Click;

    /// <summary>
    /// Called from OnShown and not from OnBegin, so the second counts from when the dialog is
    /// shown.
    /// </summary>
    protected override void OnShown() => HoldBack();
}

/// <summary>Out of the script panel: the lesson is done and studio 1 shoots its film.</summary>
public sealed class Guide3Step4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint4Click;

    public override void OnClickTarget() { }

    protected override void OnBegin()
    {
        GuideActs.FollowStudio1(15, false);
        GuideActs.SuspendCountdown();
        // Still in force after this step. The first dialog of the director's rest lesson turns
        // leaving on again when it completes, and so does Guide4Step3.
        GuideActs.AutoLeave(false);
    }

    protected override void OnCompleted()
    {
        // FollowDirectorRestGuide.Check waits for this flag, so setting it also opens the way to
        // that lesson once a first film exists.
        if (flags is { } g) g.Guide3Finish.Value = true;
        GuideActs.NonrandomScript(-1);
        // The lesson ends with the countdown still suspended; RestoreCountdown is left to later
        // lessons, for example Guide4Step5 or Guide6.Finish.
        GuideActs.SuspendCountdown();
        VxAnalytics.LogEvent("Guide", "ChangeScript", "Complete");
    }
}

public sealed class Guide3Step5 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint5Click;
}

public sealed class Guide3Step6 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint6Click;
}

public sealed class Guide3Step7 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint7Click;
}

public sealed class Guide3Step8 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint8Click;
}

public sealed class Guide3Step9 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint9Click;
}

public sealed class Guide3Step10 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint10Click;
}

public sealed class Guide3Step11 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint11Click;
}

public sealed class Guide3Step12 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide3Hint12Click;

    /// <summary>
    /// If the panel does not exist, the scroll is skipped and the step carries on.
    /// </summary>
    protected override void OnShown() => Panel.GetExist<PhotostudioPanel>("PhotostudioPanel")?.StartScrollViewScroll();

    protected override void OnCompleted()
    {
        if (flags is not { } g) return;
        g.Guide3Finish.Value = true;
        // The lesson's finish flag is set in either case, but endGuide5 lets the analytics event
        // through only the first time it is found false.
        if (g.endGuide5.Value) return;
        g.endGuide5.Value = true;
        VxAnalytics.LogEvent("Guide", "ShootMovie", "Complete");
    }
}

public sealed class Guide3Step1Hint : DialogHint
{
    public override void HaveClickDialog()
    {
        if (flags is { } g) g.guide3Hint1Click = true;
    }
}

/// <summary>
/// Clicking this dialog sets the flag that Guide3Step12 exposes.
/// </summary>
public sealed class Guide312 : DialogHint
{
    public override void HaveClickDialog()
    {
        if (flags is { } g) g.guide3Hint12Click = true;
    }
}
