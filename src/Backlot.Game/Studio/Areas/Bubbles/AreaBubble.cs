using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// A bubble pinned over something on the lot: it pops in, follows its target after every frame, and shrinks away
/// once its time is up; a target that is hidden, or a bubble that cannot be placed, hands it back to its pool.
/// </summary>
public abstract class AreaBubble : Component
{
    public Transform? follow;
    public double closeTime = Emoticon.closing;

    protected Tween pop;

    /// <summary>The shrinking has begun (or the bubble was never timed).</summary>
    protected bool closeStarted => closeTime >= Emoticon.closing;

    /// <summary>Seconds the shrinking takes.</summary>
    protected virtual float closeSeconds => EmoticonContorller.instance?.closeAnimDuration ?? 0.3f;

    /// <summary>Tells the pool that owns the bubble to let go of <paramref name="target"/>.</summary>
    protected abstract void ReleaseFrom(Transform target);

    /// <summary>Moves the bubble over its target; false when it cannot be shown there.</summary>
    protected abstract bool Place();

    /// <summary>Grows in over <paramref name="seconds"/> and stays for <paramref name="duration"/> seconds of real time.</summary>
    protected void PopIn(float seconds, float duration)
    {
        pop.Kill();
        transform.localScale = Vector3.Zero;
        pop = Tweens.Scale(transform, 1, seconds).SetEase(Ease.OutElastic).SetRealTime();
        closeTime = runtime.Clock.unscaledTime + duration;
    }

    public void CloseSelf()
    {
        closeTime = Emoticon.closing;
        pop.Kill();
        transform.localScale = Vector3.One;
        // One shrinking at a time: the target it began on is kept here, and the handler is made with the bubble, so
        // a bubble that its pool made up front closes for the first time making nothing.
        closingFrom = follow;
        pop = Tweens.Scale(transform, 0, closeSeconds).SetEase(Ease.InSine).SetRealTime().OnComplete(onShrunk);
    }

    Transform? closingFrom;
    readonly Action onShrunk;

    protected AreaBubble() => onShrunk = () => Closed(closingFrom);

    /// <summary>A bubble bound again meanwhile stays with its new target.</summary>
    void Closed(Transform? bound)
    {
        if (bound == null || follow != bound) return;
        ReleaseFrom(bound);
        if (follow == bound) Unbind();
    }

    public void Unbind()
    {
        follow = null;
        pop.Kill();
        owner.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        if (follow == null)
        {
            Unbind();
            return;
        }
        if (!follow.owner.activeInHierarchy || !Place())
        {
            ReleaseFrom(follow);
            if (follow != null) Unbind();
            return;
        }
        if (runtime.Clock.unscaledTime >= closeTime) CloseSelf();
    }
}
