/*
 * Runs the lesson on assigning a director once studio 1 has finished a shoot. The guide decides
 * when to start, and its step classes each hand out one flag of the flag store by reference, which
 * is where progress is kept. The first step sends the camera to studio 1 and the second shows the
 * arrow, then clears both when it completes. The fifth step marks the lesson finished, so the
 * closing dialog after it only logs the event.
 */
using Backlot.Game.Core.Analytics;

namespace Backlot.Game.Guides;

/// <summary>
/// The assign-director lesson, when studio 1 has finished a shoot after the hire-director lesson. Assigning a
/// director anywhere completes its flag first, so it does not run in the shipped game.
/// </summary>
public sealed class Guide8 : Guide
{
    /// <summary>
    /// StudioState gives -1 while the studio cycle is not initialized, so the comparison with 2
    /// also holds the lesson back until then.
    /// </summary>
    public override bool Check() =>
        flags is { } g && g.guide7Finish.Value && GuideActs.StudioState(1) == 2 && !g.guide8Finish.Value;

    protected override void OnStart() => VxAnalytics.LogEvent("Guide", "AssignDirector", "Start");
}

public sealed class Guide8Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide8Hint1Click;

    protected override void OnBegin() => GuideActs.FollowStudio1(15, true);
}

public sealed class Guide8Step2 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide8Hint2Click;

    protected override void OnBegin() => GuideActs.Studio1Arrow(true);

    protected override void OnCompleted()
    {
        // The follow was started without an end time, so without this call the camera would stay
        // tied to studio 1.
        GuideActs.StopFollow();
        GuideActs.Studio1Arrow(false);
    }
}

public sealed class Guide8Step3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide8Hint3Click;

    /// <summary>
    /// The empty override means the hand's tap writes no flag here; the code behind the tapped
    /// button has to set it.
    /// </summary>
    public override void OnClickTarget() { }
}

public sealed class Guide8Step4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide8Hint4Click;

    public override void OnClickTarget() { }
}

public sealed class Guide8Step5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide8Hint5Click;

    public override void OnClickTarget() { }

    protected override void OnCompleted()
    {
        // Set before the last dialog, so Check is already false if the player leaves without
        // tapping that dialog.
        if (flags is { } g) g.guide8Finish.Value = true;
    }
}

public sealed class Guide8Step6 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide8Hint6Click;

    protected override void OnCompleted() => VxAnalytics.LogEvent("Guide", "AssignDirector", "Complete");
}
