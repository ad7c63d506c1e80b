/*
 * Runs the lesson in which the player casts studio 1, starting from a studio that has just been
 * emptied. The early steps bring the camera and arrow to the studio and grant the two staff
 * members the lesson needs; hand steps then lead through the panels. Each step hands out its own
 * flag by reference, and that flag may be set by a tap, by a panel's own action or by one of the
 * dialog hints at the end. Steps 9 and 13 both write the finish flag that stops the lesson from
 * starting again.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// The hire lesson: a first actor and director are granted, and the player casts studio 1 through its panel, hires
/// a temporary actor and names the director. Started again after a restart it empties studio 1 once more.
/// </summary>
public sealed class UpDirGuide : Guide
{
    /// <summary>
    /// Follows the unlock lesson: without a purchased studio 1 there would be nothing to cast.
    /// </summary>
    public override bool Check() => flags is { } g && g.UnlockPhotoStudioGuideFinish.Value && !g.UpDirGuideFinish.Value;

    protected override void OnStart()
    {
        // The pattern also fails when the flag store is null, so the studio is emptied only when
        // the lesson is known to be unfinished.
        if (flags is { UpDirGuideFinish.Value: false } && !PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated())
            PhotostudioStatesManager.instance!.ClearAllStuff(1);
        VxAnalytics.LogEvent("Guide", "HireActor", "Start");
    }
}

public sealed class UpDirGuideStep : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.upDirGuidaeHide1Click;

    protected override void OnBegin()
    {
        GuideActs.FollowStudio1(15, true);
        // Unlike the GuideActs helpers, this reaches the manager directly, so it has to make the
        // existence check itself.
        if (!PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated()) PhotostudioStatesManager.instance!.StopDiractorChangeScrip(1);
    }
}

public sealed class UpDirGuideStep2 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.upDirGuidaeHide2Click;

    protected override void OnBegin()
    {
        // Asks for the follow again, so the step does not depend on the one from step 1 still
        // running.
        GuideActs.FollowStudio1(15, true);
        GuideActs.Studio1Arrow(true);
    }

    /// <summary>
    /// Hides the arrow only; the camera follow goes on.
    /// </summary>
    protected override void OnCompleted() => GuideActs.Studio1Arrow(false);
}

/// <summary>Grants actor 22 and director 13 with no reveal, unless the choose action already ran.</summary>
public sealed class UpDirGuideStep3 : HandStep
{
    /// <summary>
    /// Ids passed to the card manager together with a staff type, so the same number could mean
    /// someone else under the other type.
    /// </summary>
    public const int FirstActor = 22, FirstDirector = 13;

    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint3Click;

    // The staff page's choose action sets the flag; the hand's own tap reaches that button.
    public override void OnClickTarget() { }

    protected override void OnBegin()
    {
        // Leaves when the choose flag is already set, which keeps a repeated start from granting
        // the pair again, and also when the flag store or card manager is missing.
        if (flags is not { guide2Hint3Click: false } || DrawCardManager.instance is not { } cards) return;
        cards.DrawCardNoDisplay(StaffType.Actor, FirstActor);
        cards.DrawCardNoDisplay(StaffType.Director, FirstDirector);
    }
}

public sealed class UpDirGuideStep4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint4Click;

    public override void OnClickTarget() { }
}

public sealed class UpDirGuideStep5 : HandStep
{
    /// <summary>
    /// Keeps the inherited tap handling, unlike the neighbouring steps that override it with an
    /// empty body.
    /// </summary>
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint5Click;
}

public sealed class UpDirGuideStep6 : HandStep
{
    /// <summary>
    /// Limits the check in IsCompleted to once per step object; endGuide4 covers the case of a new
    /// object.
    /// </summary>
    bool reported;

    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint6Click;

    public override void OnClickTarget() { }

    /// <summary>
    /// Has a side effect on its first call with a flag store: it logs the event whether or not the
    /// step's own flag is set. If endGuide4 is false, the first call sets it and logs, and the
    /// second goes straight to the base result. A new step object that finds endGuide4 true logs
    /// nothing.
    /// </summary>
    public override bool IsCompleted()
    {
        if (!reported && flags is { } g)
        {
            reported = true;
            if (!g.endGuide4.Value)
            {
                g.endGuide4.Value = true;
                VxAnalytics.LogEvent("Guide", "HireActor", "Complete");
            }
        }
        return base.IsCompleted();
    }
}

public sealed class UpDirGuideStep7 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint7Click;

    protected override void OnBegin()
    {
        // Writes only while the value is false, so a repeated start causes no second write.
        if (flags is { startGuide4.Value: false } g) g.startGuide4.Value = true;
    }
}

public sealed class UpDirGuideStep8 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint8Click;

    public override void OnClickTarget() { }
}

public sealed class UpDirGuideStep8_1 : HandStep
{
    /// <summary>
    /// Steps 8_1 to 8_3 each have their own flag, so one tap cannot complete two of them.
    /// </summary>
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint8_1Click;
}

public sealed class UpDirGuideStep8_2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint8_2Click;
}

public sealed class UpDirGuideStep8_3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint8_3Click;
}

/// <summary>The studio panel shut: the lesson is done.</summary>
public sealed class UpDirGuideStep9 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide2Hint9Click;

    public override void OnClickTarget() { }

    protected override void OnCompleted()
    {
        // Ends the lesson as far as Check is concerned, even though further steps are declared
        // below.
        if (flags is { } g) g.UpDirGuideFinish.Value = true;
        VxAnalytics.LogEvent("Guide", "HireActor", "Complete");
    }

    /// <summary>Stops the hire panel's free and video countdown and runs its finished handler.</summary>
    public void StopCardAdsCountdown() => Panel.GetExist<CardAcquirePanel>("CardAcquirePanel")?.StopCountdown(false);
}

public sealed class UpDirGuideStep10 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.upDirGuidaeHide10Click;

    /// <summary>
    /// Holds the step back until the card panel is open, in addition to the base conditions.
    /// </summary>
    public override bool IsReady() => base.IsReady() && Panel.IsOpened("CardAbilityPanel");
}

public sealed class UpDirGuideStep11 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.upDirGuidaeHide11Click;
}

public sealed class UpDirGuideStep12 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.upDirGuidaeHide12Click;
}

public sealed class UpDirGuideStep13 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.upDirGuidaeHide13Click;

    protected override void OnCompleted()
    {
        // Without a flag store nothing is recorded. Otherwise the finish flag is written even if
        // step 9 already did so, which changes nothing.
        if (flags is not { } g) return;
        g.UpDirGuideFinish.Value = true;
        if (!g.endGuide3.Value) g.endGuide3.Value = true;
    }
}

/// <summary>Marks the hire lesson's opening dialog in its template; it has no behaviour of its own.</summary>
public sealed class UpDirGuideHint1 : Engine.Scenes.Component { }

public sealed class UpDirGuideGuideHint4 : DialogHint
{
    public override void HaveClickDialog()
    {
        // This is not the flag step 4 hands out, which is guide2Hint4Click, so a tap here does not
        // complete that step.
        if (flags is { } g) g.upDirGuidaeHide4Click = true;
    }
}

public sealed class UpDirGuideGuideHint10 : DialogHint
{
    public override void HaveClickDialog()
    {
        // Sets the flag that UpDirGuideStep10 hands out, which is how the tap on this dialog
        // reaches the step.
        if (flags is { } g) g.upDirGuidaeHide10Click = true;
    }
}
