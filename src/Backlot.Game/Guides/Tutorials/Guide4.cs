/*
 * Walks the player through the box office, starting when studio 1 has at least one film and no
 * panel is open. Guide4Step1 stops the film display, suspends the countdown and keeps the staff
 * from leaving. Guide4Step3 undoes the first and the last of these, and Guide4Step5 restores the
 * countdown, so a sequence that has Guide4Step1 needs both. The finish flag is set by Guide4Step5
 * or Guide4Step6.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Films;

namespace Backlot.Game.Guides;

/// <summary>
/// The box-office lesson. Its finish flag is set on a fresh store, so it only runs from a store where that flag was
/// written false; its click flags are set from every start, so it runs through in a few frames.
/// </summary>
public sealed class Guide4 : Guide
{
    public override bool Check()
    {
        if (flags is not { } g) return false;
        int state = GuideActs.StudioState(1);
        // With state 2, one film, no panel and the flag false this passes; state 1 or zero films
        // makes it wait.
        return (state == 0 || state == 2) && GuideActs.FirstStudioFilms > 0 && GuideActs.NoPanelOpen && !g.Guide4Finish.Value;
    }

    /// <summary>
    /// Has to stay false for the quick run-through: with cleared flags the steps would wait for
    /// real clicks.
    /// </summary>
    protected override bool ClearsStepFlags => false;

    protected override void OnStart()
    {
        GuideActs.StopFollow();
        VxAnalytics.LogEvent("Guide", "GuideBoxOffice", "Start");
    }
}

public sealed class Guide4Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide4Hint1Click;

    protected override void OnBegin()
    {
        if (!FilmDisplayManager.HaveBeenDestroyedOrHaveNotInstantiated()) FilmDisplayManager.instance!.StopFilmDisplay();
        if (flags is { } g) g.CheckGuide4Finish.Value = true;
        GuideActs.SuspendCountdown();
        GuideActs.AutoLeave(false);
    }
}

public sealed class Guide4Step2 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide4Hint2Click;
}

public sealed class Guide4Step3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide4Hint3Click;

    protected override void OnCompleted()
    {
        // Undoes what Guide4Step1 stopped, with the same test for a missing manager.
        if (!FilmDisplayManager.HaveBeenDestroyedOrHaveNotInstantiated()) FilmDisplayManager.instance!.ReplayFilmDisplay();
        GuideActs.AutoLeave(true);
    }
}

public sealed class Guide4Step4 : LateDialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide4Hint4Click;

    protected override void OnBegin()
    {
        // Set before the call, because HoldBack passes the value to its timer at once.
        holdBack = 2;
        HoldBack();
    }
}

public sealed class Guide4Step5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide4Hint5Click;

    protected override void OnBegin()
    {
        // The same delay as in LateDialogStep, written out because this is a hand step and cannot
        // inherit it.
        showHint = false;
        runtime.Timers.After(2, () => showHint = true, owner);
    }

    protected override void OnCompleted()
    {
        GuideActs.RestoreCountdown();
        GuideActs.AutoLeave(true);
        if (flags is { } g) g.Guide4Finish.Value = true;
        VxAnalytics.LogEvent("Guide", "GuideBoxOffice", "Complete");
    }
}

public sealed class Guide4Step6 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide4Hint6Click;

    protected override void OnCompleted()
    {
        if (flags is not { } g) return;
        g.Guide4Finish.Value = true;
        // Written only while false, so a value that is already true is not assigned again.
        if (!g.endGuide6.Value) g.endGuide6.Value = true;
    }
}

/// <summary>
/// A click here sets guide4Hint2Click, the flag that Guide4Step2 exposes.
/// </summary>
public sealed class Guide4Step1Hint : DialogHint
{
    public override void HaveClickDialog()
    {
        if (flags is { } g) g.guide4Hint2Click = true;
    }
}

public sealed class Guide4Step6Hint : DialogHint
{
    public override void HaveClickDialog()
    {
        if (flags is { } g) g.guide4Hint6Click = true;
    }
}
