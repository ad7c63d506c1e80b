using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// A decorative interaction point: a prop that animates by itself, can make named roles show an emoticon, and can
/// set off other points after it started. It shares the points' ids and is fired through the area; its random
/// firing can be gated on the states of one studio.
/// </summary>
public class FakeStuff : Component
{
    public const float stopped = 3.4028235e37f, never = 3.4028236e33f;

    public int stuffId;
    public Photostudio? photostudio;
    public float triggerCheckInterval;
    public float triggerProbability;
    public double lastCheck = -99999;
    public int targetPhotostudioId;
    public List<int> studioStateConditions = [];
    public float stateCheckInterval = 0.5f;
    public double lastStateCheck;
    public List<Animator> anims = [];
    public float animDuration;
    public double animStartTime = stopped;
    public List<int> roleIdsWhoWillEmoticon = [];
    public List<int> forceOtherStuffHappen = [];
    public float forceOtherStuffHappenAfter;
    public float forceOtherStuffHappenRetryInterval = -1;
    public double nextOtherStuffHappen = never;

    double now => runtime.Clock.time;

    protected override void OnFirstFrame() => photostudio ??= owner.GetComponentInParent<Photostudio>();

    protected override void OnShown() => lastCheck = now;

    public virtual void PlayAnim()
    {
        animStartTime = now;
        for (int i = 0; i < anims.Count; i++) anims[i].SetBool("On", true);
        nextOtherStuffHappen = now + forceOtherStuffHappenAfter;
        if (photostudio == null) return;
        for (int i = 0; i < roleIdsWhoWillEmoticon.Count; i++) photostudio.ShowEmoticonOnRole(roleIdsWhoWillEmoticon[i], stuffId);
    }

    public virtual void StopAnim()
    {
        animStartTime = stopped;
        for (int i = 0; i < anims.Count; i++) anims[i].SetBool("On", false);
    }

    public bool StudioStateSatisfied()
    {
        if (targetPhotostudioId == 0) return true;
        var cycle = AreaLinks.Cycle(runtime);
        return cycle != null && studioStateConditions.Contains(cycle.GetStudioState(targetPhotostudioId));
    }

    protected override void OnFrame()
    {
        if (now < lastStateCheck + stateCheckInterval) return;
        lastStateCheck = now;
        if (!StudioStateSatisfied()) return;
        if (now >= lastCheck + triggerCheckInterval)
        {
            lastCheck = now;
            if (runtime.Random.value <= triggerProbability) photostudio?.TriggerStuff(stuffId);
        }
        if (now >= animStartTime + animDuration) StopAnim();
        if (now < nextOtherStuffHappen) return;
        bool lastFired = false;
        for (int i = 0; i < forceOtherStuffHappen.Count; i++)
        {
            bool fired = photostudio?.TriggerStuff(forceOtherStuffHappen[i]) ?? false;
            if (i == forceOtherStuffHappen.Count - 1) lastFired = fired;
        }
        nextOtherStuffHappen = forceOtherStuffHappen.Count > 0 && lastFired ? never
            : forceOtherStuffHappenRetryInterval > 0 ? now + forceOtherStuffHappenRetryInterval : never;
    }
}

/// <summary>An older start-cleaning prop: it plays like any decorative point and says it is no longer needed.</summary>
public sealed class PhotostudioStartCleanFakeStuff : FakeStuff
{
    public Component? photostudioRelayScheduler;
    public int willCircleStuffId;

    public override void PlayAnim()
    {
        base.PlayAnim();
        Backlot.Engine.Diagnostics.Log.Error("不再需要这个了");
    }
}
