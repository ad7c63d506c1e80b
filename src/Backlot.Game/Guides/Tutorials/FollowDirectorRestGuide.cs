using Backlot.Game.Core.Analytics;

namespace Backlot.Game.Guides;

/// <summary>After the first film: the staff may leave their studio, and the camera follows the director to the lounge.</summary>
public sealed class FollowDirectorRestGuide : Guide
{
    public override bool Check()
    {
        if (flags is not { } g) return false;
        int state = GuideActs.StudioState(1);
        return (state == 0 || state == 2) && GuideActs.FirstStudioFilms > 0 && GuideActs.NoPanelOpen && g.Guide3Finish.Value &&
               !g.guideFollowDirectorDialog2Click;
    }

    protected override void OnStart() => VxAnalytics.LogEvent("Guide", "FollowDirectorRest", "Start");
}

public sealed class FollowDirectorRestGuideStepDialog1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideFollowDirectorDialog1Click;

    protected override void OnBegin()
    {
        if (flags is { } g) g.guideFollowDirectorRestFinish.Value = true;
    }

    protected override void OnCompleted() => GuideActs.AutoLeave(true);
}

/// <summary>
/// Follows the director on the way to the lounge, until he is there. He sets off a moment after the staff are let
/// go, so the step gives him <see cref="setOffGrace"/> seconds before it decides that nobody walks. A player who read
/// the takings slowly finds him there already: the camera then glides to the lounge, so that the next line shows it.
/// </summary>
public sealed class FollowDirectorRestGuideStepFollowDirector : GuideStep
{
    public const int WalkingToLounge = 3;
    public float setOffGrace = 3;
    public float loungeGlide = 1.5f;

    float waited;
    bool following, toLounge;

    protected override void OnBegin() => TryFollow(nobodyWalks: false);

    void TryFollow(bool nobodyWalks)
    {
        var director = flags?.targetDirector;
        if (director == null && !nobodyWalks) return;
        GuideActs.StopFollow();
        toLounge = director == null;
        GuideActs.Follow(director ?? GuideActs.Lounge, 1, true);
        following = true;
        waited = 0;
    }

    protected override void OnFrame()
    {
        waited += (float)runtime.Clock.deltaTime;
        if (!following) TryFollow(nobodyWalks: waited >= setOffGrace);
        base.OnFrame();
    }

    public override bool IsCompleted()
    {
        if (!following) return false;
        if (toLounge) return waited >= loungeGlide;
        var director = flags?.targetDirector;
        return director == null || !director.owner.activeInHierarchy || GuideActs.DirectorState(1) != WalkingToLounge;
    }
}

public sealed class FollowDirectorRestGuideStepDialog2 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guideFollowDirectorDialog2Click;

    protected override void OnBegin() => GuideActs.StopFollow();

    protected override void OnCompleted() => VxAnalytics.LogEvent("Guide", "FollowDirectorRest", "Complete");
}
