/*
 * Teaches the player to upgrade the lounge, starting after two earlier lessons are done. Two
 * dialogs open it, the second making sure there are coins to spend; then the camera and an arrow
 * point out the lounge until its panel is opened. Five hand steps cover the upgrades and a last
 * one closes the panel. Each step hands out its own flag by reference, and the tap on the closing
 * target also writes the finish flag.
 */
using Backlot.Game.Core.Analytics;

namespace Backlot.Game.Guides;

/// <summary>
/// The lounge lesson: coins topped up, the lounge's panel, five upgrades and out again. It waits for the
/// follow-director lesson: before that the lot does not answer a tap on the lounge.
/// </summary>
public sealed class UpgradeRestRoomGuide : Guide
{
    /// <summary>
    /// The last condition reads a plain dialog flag rather than a finish flag, so that dialog must
    /// have been tapped first.
    /// </summary>
    public override bool Check() =>
        flags is { } g && g.Guide4Finish.Value && !g.guideRestRoomFinish.Value && g.guideFollowDirectorDialog2Click;

    protected override void OnStart()
    {
        if (flags is { } g) g.firstStartGuide6 = true;
        VxAnalytics.LogEvent("Guide", "LougeUpgrade", "Start");
    }
}

public sealed class UpgradeRestRoomGuideStepDialog1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepDialog1Click;
}

public sealed class UpgradeRestRoomGuideStepDialog2 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepDialog2Click;

    /// <summary>
    /// Done before the upgrade steps so that they can be paid for: 500 coins become 7500, while a
    /// balance of 7000 or more is left alone.
    /// </summary>
    protected override void OnBegin() => GuideActs.TopUp(7000, 7000);
}

public sealed class UpgradeRestRoomGuideStepOpenPanel : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepOpenPanelClick;

    protected override void OnBegin()
    {
        GuideActs.Follow(GuideActs.Lounge, 15, true);
        GuideActs.LoungeArrow(true);
        GuideActs.SuspendCountdown();
    }

    /// <summary>
    /// Only the arrow is taken down here; the countdown suspended in OnBegin stays suspended.
    /// </summary>
    protected override void OnCompleted() => GuideActs.LoungeArrow(false);
}

public sealed class UpgradeRestRoomGuideStepUpgrade1 : HandStep
{
    /// <summary>
    /// The five upgrade steps differ only in their flag. Sharing one would let a single tap
    /// complete them all.
    /// </summary>
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepUpgrade1Click;
}

public sealed class UpgradeRestRoomGuideStepUpgrade2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepUpgrade2Click;
}

public sealed class UpgradeRestRoomGuideStepUpgrade3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepUpgrade3Click;
}

public sealed class UpgradeRestRoomGuideStepUpgrade4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepUpgrade4Click;
}

public sealed class UpgradeRestRoomGuideStepUpgrade5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepUpgrade5Click;
}

public sealed class UpgradeRestRoomGuideStepClosePanel : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideRestRoomStepClosePanelCLick;

    /// <summary>
    /// The base call is kept so the step's usual tap handling still runs before the lesson is
    /// marked finished.
    /// </summary>
    public override void OnClickTarget()
    {
        base.OnClickTarget();
        if (flags is { } g) g.guideRestRoomFinish.Value = true;
    }
}
