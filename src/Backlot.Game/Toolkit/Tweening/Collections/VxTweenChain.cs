/*
 * Builds the timeline that VxTweenCollection plays: both classes add to flowItems and keep
 * duration up to date, while playback is inherited. An item that Accept refuses is not added, yet
 * the same object comes back, so calls can be strung together.
 */
namespace Backlot.Game.Toolkit.Tweening;

/// <summary>Tweens played one after another.</summary>
public sealed class VxTweenChain : VxTweenCollection
{
    public VxTweenChain() : this(new VxTweenCollectionConfig()) { }

    public VxTweenChain(VxTweenCollectionConfig config) : base(config) { }

    public VxTweenChain Append(VxTweenBase tween) => AppendItem(new TweenFlowItem(duration, tween));

    public VxTweenChain AppendDelay(float delay) => AppendItem(new TweenFlowItem(duration, delay));

    public VxTweenChain Prepend(VxTweenBase tween) => PrependItem(new TweenFlowItem(0f, tween));

    public VxTweenChain PrependDelay(float delay) => PrependItem(new TweenFlowItem(0f, delay));

    VxTweenChain AppendItem(TweenFlowItem item)
    {
        if (!Accept(item, chain: true)) return this;
        flowItems.Add(item);
        duration += item.duration;
        UpdateTotalDuration();
        return this;
    }

    VxTweenChain PrependItem(TweenFlowItem item)
    {
        if (!Accept(item, chain: true)) return this;
        // The others shift before the insert, or the new item would move too. Prepending a length
        // of 1 to items at 0 and 2 moves them to 1 and 3.
        foreach (var other in flowItems) other.startTime += item.duration;
        flowItems.Insert(0, item);
        duration += item.duration;
        UpdateTotalDuration();
        return this;
    }
}

/// <summary>Tweens each placed at a start time of its own; they may overlap.</summary>
public sealed class VxTweenFlow : VxTweenCollection
{
    public VxTweenFlow() : this(new VxTweenCollectionConfig()) { }

    public VxTweenFlow(VxTweenCollectionConfig config) : base(config) { }

    public VxTweenFlow Insert(float startTime, VxTweenBase tween)
    {
        var item = new TweenFlowItem(startTime, tween);
        if (!Accept(item, chain: false)) return this;
        flowItems.Add(item);
        // Playing forward, GoTo walks from each end and stops at the first start time past its
        // limit, so an unsorted list could leave items unplaced. Equal start times may land in
        // either order.
        flowItems.Sort(static (a, b) => a.startTime.CompareTo(b.startTime));
        duration = Math.Max(item.endTime, duration);
        UpdateTotalDuration();
        return this;
    }
}
