/*
 * Keeps a list of timed items, tweens or plain delays, and applies play, pause, reverse and
 * property queries to all of them as one unit. The constructor copies its config and registers the
 * collection with the manager. Items pass through Accept, which refuses those that do not fit and
 * takes the tween away from the manager, so it is not driven twice. Queries walk flowItems in list
 * order and go down into nested collections through the same overridden methods.
 */
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Several tweens played as one timeline: each item starts at its own time on the collection's loop. Items leave
/// the manager's list when they join, and the collection ticks them directly. A collection is made registered and
/// paused, and stays listed when it completes, so it can be restarted.
/// </summary>
public partial class VxTweenCollection : VxTweenBase
{
    public sealed class TweenFlowItem
    {
        public float startTime;
        public float duration;
        public VxTweenBase? tween;

        public TweenFlowItem(float startTime, VxTweenBase tween)
        {
            this.startTime = startTime;
            this.tween = tween;
            // The length is read once, here. If the tween's loops or duration change later,
            // endTime does not follow.
            duration = tween.totalDuration;
        }

        /// <summary>A pure delay: it only occupies time.</summary>
        public TweenFlowItem(float startTime, float duration)
        {
            this.startTime = startTime;
            this.duration = duration;
        }

        /// <summary>
        /// An item starting at 2 with a duration of 3 ends at 5.
        /// </summary>
        public float endTime => startTime + duration;
    }

    protected readonly List<TweenFlowItem> flowItems = new();

    public VxTweenCollection(VxTweenCollectionConfig config)
    {
        allowEvents = true;
        fireLoopBegin = true;
        autoRemoveOnComplete = false;
        id = config.id;
        loopType = config.loopType;
        loops = config.loops;
        updateType = config.updateType;
        onInit = config.onInit;
        onStart = config.onStart;
        onLoopBegin = config.onLoopBegin;
        onUpdate = config.onUpdate;
        onLoopEnd = config.onLoopEnd;
        onComplete = config.onComplete;
        state = State.Paused;
        timeScale = 1f;
        duration = 0f;
        totalDuration = 0f;
        // Registration comes last, when the state is already Paused and the callbacks are in
        // place.
        VxTweenManager.AddTween(this);
    }

    public IReadOnlyList<TweenFlowItem> items => flowItems;

    /// <summary>The common checks of an item; an accepted item's tween leaves the manager and is set running.</summary>
    protected bool Accept(TweenFlowItem item, bool chain)
    {
        // A pure delay has no tween and passes this check. A destroyed VxTween has lost its target
        // and is refused here without a log message.
        if (item.tween is { } invalid && !invalid.IsValid()) return false;
        if (float.IsInfinity(item.duration))
        {
            Log.Error(chain
                ? "adding a Tween with infinite iterations to a TweenChain is not permitted"
                : "adding a Tween with infinite iterations to a TweenFlow is not permitted");
            return false;
        }
        if (item.tween is { } t && t.reversed != reversed)
        {
            Log.Error(chain
                ? "adding a Tween that doesn't match the isReversed property of the TweenChain is not permitted."
                : "adding a Tween that doesn't match the isReversed property of the TweenFlow is not permitted.");
            return false;
        }
        // Reached only after every check has passed, so a refused tween keeps its place in the
        // manager and its state.
        if (item.tween is { } accepted)
        {
            VxTweenManager.RemoveTween(accepted);
            accepted.Play();
        }
        return true;
    }

    protected void UpdateTotalDuration() => SetTotalDuration();

    public List<VxTween> TweensWithTarget(object target)
    {
        var found = new List<VxTween>();
        foreach (var item in flowItems)
        {
            // Targets are compared by reference, not by Equals. Nested collections are searched by
            // recursion, so the result is flat and in item order.
            if (item.tween is VxTween single && ReferenceEquals(single.target, target)) found.Add(single);
            else if (item.tween is VxTweenCollection inner) found.AddRange(inner.TweensWithTarget(target));
        }
        return found;
    }

    public override bool IsValid() => true;

    public override bool ContainsTweenProperty(TweenProperty property)
    {
        foreach (var item in flowItems)
            if (item.tween != null && item.tween.ContainsTweenProperty(property)) return true;
        return false;
    }

    public override bool RemoveTweenProperty(TweenProperty property)
    {
        // Stops at the first item that holds the property; an equal property in a later item
        // stays.
        foreach (var item in flowItems)
            if (item.tween != null && item.tween.ContainsTweenProperty(property)) return item.tween.RemoveTweenProperty(property);
        return false;
    }

    public override List<TweenProperty> AllTweenProperties()
    {
        // The list is new on each call, so editing it does not change the tweens, but the
        // properties in it are the tweens' own.
        var all = new List<TweenProperty>();
        foreach (var item in flowItems)
            if (item.tween != null) all.AddRange(item.tween.AllTweenProperties());
        return all;
    }

    public override void Play()
    {
        state = State.Running;
        foreach (var item in flowItems) item.tween?.Play();
    }

    public override void Pause()
    {
        state = State.Paused;
        foreach (var item in flowItems) item.tween?.Pause();
    }

    /// <summary>Only the items that lie ahead in the new direction run.</summary>
    public override void Reverse()
    {
        // The base runs first because the direction tests below read the state it leaves.
        base.Reverse();
        float l = loopTime;
        bool back = reversed || isLoopingBackOnPingPong;
        foreach (var item in flowItems)
        {
            if (item.tween is not { } t) continue;
            // Accept requires items to share the collection's direction; this keeps that true
            // after a reversal.
            if (t.reversed != reversed) t.Reverse();
            t.Pause();
            // With an item from 2 to 5 and a loop time of 6, it plays going back (6 >= 2) but
            // stays paused going forward (6 > 5). At 3 it plays either way.
            if (back ? l >= item.startTime : l <= item.endTime) t.Play();
        }
    }
}
