/*
 * Introduces the festival once the first studio has made enough films and the screen is free of
 * panels and auditions. The opening dialog waits for the festival button, suspends studio 1's
 * countdown and closes the open panels; the hand steps then lead the player on and resume the
 * countdown as they complete. The finish flag is written by the second step and again by the
 * fourth, and either write makes Check false.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Films;

namespace Backlot.Game.Guides;

/// <summary>At 45 films of the first studio, once the wall-of-fame button shows: a nomination opens and the player meets the festival.</summary>
public sealed class Guide9 : Guide
{
    /// <summary>
    /// The film threshold is inclusive: with unlockwallGuide at 45, 44 films fail and 45 pass.
    /// Without a game data manager the count reads as 0.
    /// </summary>
    public override bool Check() =>
        base.Check() && flags is { } g && g.guide8Finish.Value && GuideActs.FirstStudioFilms >= g.unlockwallGuide && !g.guide9Finish.Value &&
        Audition.Idle && GuideActs.NoPanelOpen;

    protected override void OnStart() => VxAnalytics.LogEvent("Guide", "Awards", "Start");
}

/// <summary>Shows itself once the wall-of-fame button on the HUD is up.</summary>
public sealed class Guide9Step1 : DialogStep
{
    public string wallOfFameButton = GuideTargets.FestivalButton;

    protected override ref bool Flag(GuideStateManager g) => ref g.guide9Hint1Click;

    protected override void OnBegin()
    {
        // Must be matched by RestoreCountdown, which steps 2 and 3 call on completion.
        GuideActs.SuspendCountdown();
        GuideActs.CloseAllPanelsButFilmDetail();
    }

    /// <summary>
    /// Looks the button up by its scene path, so a renamed HUD object would keep this dialog from
    /// ever becoming ready.
    /// </summary>
    public override bool IsReady() => base.IsReady() && runtime.FindObject(wallOfFameButton) != null;
}

public sealed class Guide9Step2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide9Hint2Click;

    public override void OnClickTarget() { }

    protected override void OnBegin()
    {
        // The check has to come first, since the null-forgiving operator only silences the
        // compiler and does not guard the call.
        if (!MovieRecordNomineeManager.HaveBeenDestroyedOrHaveNotInstantiated()) MovieRecordNomineeManager.instance!.RemainRewardTimeOver();
    }

    protected override void OnCompleted()
    {
        VxAnalytics.LogEvent("Guide", "Awards", "Complete");
        GuideActs.RestoreCountdown();
        // From here on the lesson counts as done, whether or not the later steps are reached.
        if (flags is { } g) g.guide9Finish.Value = true;
    }
}

public sealed class Guide9Step3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide9Hint3Click;

    public override void OnClickTarget() { }

    protected override void OnCompleted() => GuideActs.RestoreCountdown();
}

public sealed class Guide9Step4 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide9Hint4Click;

    protected override void OnCompleted()
    {
        if (flags is { } g) g.guide9Finish.Value = true;
        VxAnalytics.LogEvent("Guide", "Comfort", "Complete");
    }
}
