/*
 * Shows the cleaning area and the lounge with the camera on them. The steps finish in different
 * ways: some on a flag set by a click or a timer, some on their own timer, Guide5Step12 on an
 * event from StaffPathManager and Guide5Step15 on the panel that is open. Camera follows can
 * outlive the step that began them, so a later step has to stop them. Guide5Step2 and Guide5Step16
 * both end the lesson through Guide5.Finish. The hint classes at the end write the same dialog
 * flags that the dialog steps expose.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// The cleaning-and-lounge lesson, once a film detail window has been closed: the cleaning area and the lounge,
/// explained with the camera on them.
/// </summary>
public sealed class Guide5 : Guide
{
    /// <summary>
    /// Looked up here by Guide5Step8 and Guide5Step15 and by the steps of Guide11. The path must
    /// match the scene; a lookup that finds nothing gives null, which the callers pass on or skip.
    /// </summary>
    public const string CleaningArea = "PhotoStudioUnlockController/PhotoStudios/71";
    public const string CleaningArrow = CleaningArea + "/Arrow";

    /// <summary>
    /// Here g.Guide5 is the finish flag in the store, not this class.
    /// </summary>
    public override bool Check() => flags is { } g && !g.Guide5.Value && g.firstStartGuide5.Value && GuideActs.NoPanelOpen;

    protected override void OnStart()
    {
        if (flags is { closeFilmDetaiWindows.Value: true } g) g.firstStartGuide5.Value = true;
        VxAnalytics.LogEvent("Guide", "CleanGroupLounge", "Start");
    }

    /// <summary>
    /// Shared by the steps that can close the lesson. Setting the flag makes Check fail from then
    /// on; the event is logged even when there are no flags.
    /// </summary>
    internal static void Finish()
    {
        if (flags is { } g) g.Guide5.Value = true;
        VxAnalytics.LogEvent("Guide", "CleanGroupLounge", "Complete");
    }
}

/// <summary>A step that completes when a delayed action bound to it has run.</summary>
public abstract class TimedStep : GuideStep
{
    /// <summary>
    /// Set by the subclass's delayed action and not reset here, so a finished step stays finished.
    /// </summary>
    protected bool m_Complete;

    public override bool IsCompleted() => m_Complete;
}

public sealed class Guide5Step1 : GuideStep
{
    public bool m_IsComplete;

    protected override void OnBegin()
    {
        // Falls back to GuideActs.Studio1 when the scene path finds no object.
        GuideActs.Follow(runtime.FindObject(Guide5Step8.StudioOnePath)?.transform ?? GuideActs.Studio1, 3, false, 2);
        GuideActs.CloseAllPanelsButFilmDetail();
        runtime.Timers.After(2, () =>
        {
            // Both lines run in one callback, so the camera is already released when the step is
            // next asked whether it is complete.
            m_IsComplete = true;
            GuideActs.StopFollow();
        }, owner);
    }

    public override bool IsCompleted() => m_IsComplete;
}

public sealed class Guide5Step2 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step2_Dialog;

    protected override void OnCompleted() => Guide5.Finish();
}

public sealed class Guide5Step3 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step3_TapBoxOffice;

    /// <summary>
    /// The analytics spans cross steps: BoxOffice runs from here to Guide5Step6, CleanGroup from
    /// Guide5Step7 to Guide5Step9, and Lounge from Guide5Step11 to Guide5Step13. Leaving out one
    /// end of a pair leaves its span open.
    /// </summary>
    protected override void OnBegin() => VxAnalytics.LogEvent("Guide", "BoxOffice", "Start");
}

public sealed class Guide5Step4 : GuideStep
{
    public override bool IsCompleted() => false;
}

public sealed class Guide5Step5 : TimedStep
{
    protected override void OnBegin() => runtime.Timers.After(2, () => m_Complete = true, owner);
}

public sealed class Guide5Step6 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step6_CloseBoxOffice;

    protected override void OnCompleted() => VxAnalytics.LogEvent("Guide", "BoxOffice", "Complete");
}

public sealed class Guide5Step7 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step7_Dialog;

    protected override void OnCompleted() => VxAnalytics.LogEvent("Guide", "CleanGroup", "Start");
}

/// <summary>The camera glides to the cleaning area; two seconds on, the step is done.</summary>
public sealed class Guide5Step8 : FlagStep
{
    public const string StudioOnePath = "PhotoStudioUnlockController/PhotoStudios/1";

    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step8_MoveToCleanRoom;

    protected override void OnBegin()
    {
        // Looked up once and kept by the callback, so both follows aim at the same transform, or
        // at null if the area is missing.
        var area = runtime.FindObject(Guide5.CleaningArea)?.transform;
        GuideActs.Follow(area, 3, false);
        runtime.Timers.After(2, () =>
        {
            GuideActs.StopFollow();
            // Begun again with true as the last argument and left running when the step ends, so
            // the camera is still on the area for the next step.
            GuideActs.Follow(area, 3, true);
            // The timer sets the flag itself, so this step needs no click.
            if (flags is { } g) g.guide5Step8_MoveToCleanRoom = true;
        }, owner);
    }
}

public sealed class Guide5Step9 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step9_Dialog;

    protected override void OnCompleted() => VxAnalytics.LogEvent("Guide", "CleanGroup", "Complete");
}

public sealed class Guide5Step11 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step11_Dialog;

    protected override void OnBegin() => VxAnalytics.LogEvent("Guide", "Lounge", "Start");
}

/// <summary>The staff let go; the camera follows the first actor that sets off, until an actor ends a walk.</summary>
public sealed class Guide5Step12 : GuideStep
{
    public StaffPathManager? m_StaffPathMgr;
    public bool m_Complete;
    /// <summary>
    /// True only while both handlers are attached, which lets Unsubscribe be called repeatedly.
    /// </summary>
    bool subscribed;

    protected override void OnBegin()
    {
        m_StaffPathMgr = StaffPathManager.HaveBeenDestroyedOrHaveNotInstantiated() ? null : StaffPathManager.instance;
        if (m_StaffPathMgr != null)
        {
            // The handlers are attached before AutoLeave(true) below, so an actor who sets off at
            // once is not missed.
            m_StaffPathMgr.onStaffLoad += OnStaffLoad;
            m_StaffPathMgr.onMoveEnd += OnMoveEnd;
            subscribed = true;
        }
        GuideActs.AutoLeave(true);
        if (flags is { } g) g.firstGuide5follow.Value = true;
    }

    /// <summary>
    /// Stays attached until the step lets go, so each actor loaded in that time takes the camera
    /// over from the one before. Other staff types leave the camera alone.
    /// </summary>
    void OnStaffLoad(int type, int id, SceneObject figure)
    {
        Log.Error("StaffType" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (type != (int)StaffType.Actor) return;
        Log.Error("tyoe" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));
        GuideActs.StopFollow();
        GuideActs.Follow(figure.transform, 1, false);
    }

    /// <summary>
    /// The end of any actor's walk counts, whatever its path type, and it need not be the actor the
    /// camera follows.
    /// </summary>
    void OnMoveEnd(int staffType, int id, string studioConfigName, SceneObject? staff, StaffPathType pathType)
    {
        if (staffType == (int)StaffType.Actor) m_Complete = true;
    }

    /// <summary>
    /// Asking also cleans up: after an actor's walk has ended, the camera and the handlers are
    /// released before true is returned. Guide5follow releases them too, but only m_Complete
    /// decides the answer.
    /// </summary>
    public override bool IsCompleted()
    {
        if (m_Complete || flags is { Guide5follow.Value: true }) Unsubscribe();
        return m_Complete;
    }

    void Unsubscribe()
    {
        // Stands before the guard, so the camera is released even when there was no manager to
        // subscribe to.
        GuideActs.StopFollow();
        if (!subscribed || m_StaffPathMgr == null) return;
        m_StaffPathMgr.onStaffLoad -= OnStaffLoad;
        m_StaffPathMgr.onMoveEnd -= OnMoveEnd;
        subscribed = false;
    }

    /// <summary>
    /// Covers a step that is removed before it completes; otherwise the manager's events would keep
    /// hold of it and go on calling it.
    /// </summary>
    protected override void OnRemoved() => Unsubscribe();
}

public sealed class Guide5Step13 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step13_Dialog;

    protected override void OnCompleted() => VxAnalytics.LogEvent("Guide", "Lounge", "Complete");
}

public sealed class Guide5Step15 : GuideStep
{
    public SceneObject? m_Arrow;

    protected override void OnBegin()
    {
        m_Arrow = runtime.FindObject(Guide5.CleaningArea)?.Find("Arrow");
        m_Arrow?.SetActive(true);
    }

    /// <summary>
    /// Any studio's panel will do, whereas Guide11Step3 accepts only the cleaning area's.
    /// </summary>
    public override bool IsCompleted() => Panel.top is PhotostudioPanel;

    protected override void OnCompleted()
    {
        m_Arrow?.SetActive(false);
        // Ends a follow begun by an earlier step, such as the one Guide5Step8 leaves running.
        GuideActs.StopFollow();
    }
}

public sealed class Guide5Step16 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step16_Dialog;

    protected override void OnBegin()
    {
        GuideActs.FollowStudio1(15, false);
        runtime.Timers.After(2, GuideActs.StopFollow, owner);
    }

    protected override void OnCompleted() => Guide5.Finish();
}

public sealed class Guide5Step16_SelectCleanToolUpgrade : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step16_SelectCleanTools;

    protected override void OnBegin()
    {
        // An early choice does not count. If the dialog flag is still false, a true left in this
        // flag is cleared and the step waits for a new one; once the dialog has been clicked, the
        // flag is kept and can complete the step directly.
        if (flags is { guide5Step16_Dialog: false } g) g.guide5Step16_SelectCleanTools = false;
    }
}

public sealed class Guide5Step17_UpgradeCleanTool : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step17_UpgradeCleanTools;

    protected override void OnBegin()
    {
        // The same rule for the upgrade itself: it is forgotten if made before the dialog of
        // Guide5Step16 was clicked.
        if (flags is { guide5Step16_Dialog: false } g) g.guide5Step17_UpgradeCleanTools = false;
    }
}

public abstract class Guide5DialogHint : DialogHint
{
    /// <summary>
    /// Returned by reference so that HaveClickDialog can assign through it; a subclass only has to
    /// name the field.
    /// </summary>
    protected abstract ref bool Flag(GuideStateManager g);

    public override void HaveClickDialog()
    {
        if (flags is { } g) Flag(g) = true;
    }
}

/// <summary>
/// Shares its flag with Guide5Step2, so a click here answers that dialog.
/// </summary>
public sealed class Guide5Step1Hint : Guide5DialogHint
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step2_Dialog;
}

public sealed class Guide5Step7Hint : Guide5DialogHint
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step7_Dialog;
}

public sealed class Guide5Step9Hint : Guide5DialogHint
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step9_Dialog;
}

public sealed class Guide5Step11Hint : Guide5DialogHint
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step11_Dialog;
}

public sealed class Guide5Step13Hint : Guide5DialogHint
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step13_Dialog;
}

public sealed class Guide5Step16Hint : Guide5DialogHint
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide5Step16_Dialog;
}
