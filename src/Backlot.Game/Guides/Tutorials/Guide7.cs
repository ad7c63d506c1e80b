/*
 * Takes the player through hiring a director from the staff collection. The countdown is suspended
 * by the first step and restored only when Guide7Step7 completes, so the sequence must run to that
 * step. Between them the hand steps ignore clicks on their target and leave their flags to be set
 * elsewhere. The Audition helper here also serves the checks of Guide10 and Guide11.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>At 15 films of the first studio: the staff collection, its director page and hire button, a free draw and the card.</summary>
public sealed class Guide7 : Guide
{
    /// <summary>
    /// The threshold is read from the flags on each check, and passing it is enough: at 15, a count
    /// of 14 waits while 15 or 20 starts the lesson.
    /// </summary>
    public override bool Check() =>
        flags is { } g && GuideActs.FirstStudioFilms >= g.unlockCardGuide && !g.guide7Finish.Value && Audition.Idle;

    protected override void OnStart() => VxAnalytics.LogEvent("Guide", "HireDirector", "Start");
}

/// <summary>Whether the audition mini-game is at rest (or not in the scene at all).</summary>
public static class Audition
{
    public static bool Idle => AuditionGameManager.instance is not { } a || a.State == EAuditionGameState.Disable;
}

public sealed class Guide7Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint1Click;

    protected override void OnBegin() => GuideActs.SuspendCountdown();
}

public sealed class Guide7Step2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint2Click;

    public override void OnClickTarget() { }

    protected override void OnBegin()
    {
        // Logged two seconds after the step begins, not in answer to a click.
        runtime.Timers.After(2, () => VxAnalytics.LogEvent("Guide", "HireDirector", "ClickButton"), owner);
        GuideActs.CloseAllPanelsButFilmDetail();
    }
}

public sealed class Guide7Step3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint3Click;

    public override void OnClickTarget() { }
}

public sealed class Guide7Step4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint4Click;

    public override void OnClickTarget() { }
}

public sealed class Guide7Step5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint5Click;

    public override void OnClickTarget() { }
}

public sealed class Guide7Step6 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint6Click;

    /// <summary>
    /// Holds the dialog until the card's panel is open, so its text does not appear before the
    /// card.
    /// </summary>
    public override bool IsReady() => base.IsReady() && Panel.IsOpened("CardAbilityPanel");
}

public sealed class Guide7Step7 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide7Hint7Click;

    public override void OnClickTarget() { }

    protected override void OnCompleted()
    {
        if (flags is { } g) g.guide7Finish.Value = true;
        GuideActs.RestoreCountdown();
        // Unlike the other timers, this one is given no owner, so it is not tied to the step,
        // which is just ending.
        runtime.Timers.After(2, () => VxAnalytics.LogEvent("Guide", "HireDirector", "Complete"));
    }
}
