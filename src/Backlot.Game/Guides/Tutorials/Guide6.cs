/*
 * Leads the player through upgrading studio 1 after the director's rest lesson. The steps hold the
 * world still while they run: Guide6Step0_5 suspends the countdown and Guide6Step1 sets the shoot
 * scale to 0. Guide6.Finish undoes both, so a sequence has to reach Guide6Step1_1 or Guide6Step5,
 * the steps that call it. The hand steps between them only wait on their own click flags.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Guides;

/// <summary>
/// The studio-upgrade lesson: shooting pauses, the coins are topped up, and the player upgrades studio 1's first
/// item to level 5. Its end unlocks the ad buffs, the hint button and the rest of the HUD.
/// </summary>
public sealed class Guide6 : Guide
{
    /// <summary>
    /// The flag comes from the last dialog of FollowDirectorRestGuide, whose own Check demands that
    /// it is false, so the two lessons never qualify together.
    /// </summary>
    public override bool Check() => flags is { } g && g.guideFollowDirectorDialog2Click && !g.guide6Finish.Value;

    protected override void OnStart()
    {
        // True only while the lesson runs: Finish sets it back to false.
        if (flags is { } g) g.firstStartGuide6 = true;
        VxAnalytics.LogEvent("Guide", "StudioUpgrade", "Start");
    }

    /// <summary>The lesson's end, from whichever step a template ends on.</summary>
    internal static void Finish()
    {
        if (flags is { } g)
        {
            g.guide6Finish.Value = true;
            g.firstStartGuide6 = false;
        }
        // From here on the clean-up does not depend on the flags, so shooting, countdown and
        // camera are released even when there are none.
        GuideActs.ShootScale(1);
        VxAnalytics.LogEvent("Guide", "StudioUpgrade", "Complete");
        GuideActs.RestoreCountdown();
        GuideActs.StopFollow();
    }
}

public sealed class Guide6Step0_5 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint0_5Click;

    protected override void OnBegin()
    {
        // The camera stays on the studio after this step; Guide6Step5 or Finish stops it.
        GuideActs.FollowStudio1(15, true);
        GuideActs.Studio1Arrow(true);
        GuideActs.SuspendCountdown();
    }

    protected override void OnCompleted() => GuideActs.Studio1Arrow(false);
}

public sealed class Guide6Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint1Click;

    protected override void OnBegin()
    {
        GuideActs.TopUp(3500, 3500);
        // Holds through the following steps until Finish sets the scale back to 1.
        GuideActs.ShootScale(0);
    }
}

/// <summary>Done once studio 1's first item is at level 5, however it got there; the hand on its upgrade button stays until then.</summary>
public sealed class Guide6Step1_1 : GuideStep
{
    public const int Level = 5;

    /// <summary>
    /// Reads the level and not a click, so level 4 keeps waiting while 5 or 7 completes. A studio
    /// already at 5 passes on the first check.
    /// </summary>
    public override bool IsCompleted() => ObservableProperty<double>.GetValue(GuideStateManager.Studio1Item1) >= Level;

    protected override void OnCompleted() => Guide6.Finish();
}

/// <summary>
/// The hand steps from here to Guide6Step4 differ only in the field they return. Each needs its
/// own: two steps sharing one would both be answered by a single click.
/// </summary>
public sealed class Guide6Step1_2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint1_2Click;
}

public sealed class Guide6Step1_3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint1_3Click;
}

public sealed class Guide6Step1_4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint1_4Click;
}

public sealed class Guide6Step1_5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint1_5Click;
}

public sealed class Guide6Step2 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2Click;

    protected override void OnBegin()
    {
        // The further coins depend on the answer of TopUp: on false the step leaves at once and
        // adds nothing.
        if (!GuideActs.TopUp(6000, 0)) return;
        Log.Error("升级行为给钱");
        GuideActs.AddCoins(6000);
    }
}

public sealed class Guide6Step2_0 : HandStep
{
    /// <summary>
    /// guide6Hint2Click_0 is a separate field from guide6Hint2Click, which belongs to the dialog of
    /// Guide6Step2.
    /// </summary>
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2Click_0;
}

public sealed class Guide6Step2_1 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2_1Click;
}

public sealed class Guide6Step2_2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2_2Click;
}

public sealed class Guide6Step2_3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2_3Click;
}

public sealed class Guide6Step2_4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2_4Click;
}

public sealed class Guide6Step2_5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint2_5Click;
}

public sealed class Guide6Step3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint3Click;
}

public sealed class Guide6Step4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint4Click;
}

public sealed class Guide6Step5 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide6Hint5Click;

    /// <summary>
    /// Releases the camera while the dialog shows; Finish asks for it again for sequences that end
    /// without this step.
    /// </summary>
    protected override void OnBegin() => GuideActs.StopFollow();

    protected override void OnCompleted() => Guide6.Finish();
}
