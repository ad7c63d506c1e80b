using Backlot.Engine.Timing;

namespace Backlot.Engine.Animation;

/// <summary>
/// The pooled state of tweens and callbacks laid out on one timeline. Its children belong to it from the moment they
/// are added: they play only through it and go back to the pool with it. Each loop replays the timeline from the start.
/// Callers hold it through a <see cref="Sequence"/>.
/// </summary>
sealed class SequenceCore : TweenNode
{
    readonly List<(double at, TweenNode tween)> children = new();
    readonly List<(double at, Action call)> callbacks = new();
    double lastStart;
    double position = -1;

    internal int childCount => children.Count;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    internal void Append(TweenNode tween) => Insert(duration, tween);

    /// <summary>Plays <paramref name="tween"/> alongside the last appended or inserted one.</summary>
    internal void Join(TweenNode tween) => Insert(lastStart, tween);

    internal void Insert(double at, TweenNode tween)
    {
        Adopt(tween);
        children.Add((at, tween));
        lastStart = at;
        double total = tween.loops < 0 ? tween.delay + tween.duration : tween.totalDuration;
        duration = (float)Math.Max(duration, at + total);
    }

    internal void AppendInterval(float seconds) => duration += Math.Max(0, seconds);

    internal void InsertCallback(double at, Action call)
    {
        callbacks.Add((at, call));
        duration = (float)Math.Max(duration, at);
    }

    void Adopt(TweenNode tween)
    {
        if (tween == this || tween.parent != null) throw new InvalidOperationException("A tween can belong to one sequence only");
        tween.parent = this;
        // A child loops inside its slot; forever is cut to one play so the sequence can end.
        if (tween.loops < 0) tween.loops = 1;
    }

    protected override void Start() { }

    protected override void Apply(float fraction, long play)
    {
        double now = fraction * duration;
        if (now < position) Rewind();
        for (int i = 0; i < callbacks.Count; i++)
        {
            var (at, call) = callbacks[i];
            if (!TimeRule.Reached(position, at) && TimeRule.Reached(now, at)) Call(call);
            if (!isActive) return;
        }
        position = now;
        for (int i = 0; i < children.Count; i++)
        {
            var (at, tween) = children[i];
            if (!tween.isActive || !TimeRule.Reached(now, at)) continue;
            tween.GoTo(now - at);
        }
    }

    /// <summary>A new loop: children play again from their start values, read once.</summary>
    void Rewind()
    {
        position = -1;
        for (int i = 0; i < children.Count; i++)
        {
            var t = children[i].tween;
            if (t.isComplete) { t.isComplete = false; t.isActive = true; }
            t.elapsed = 0;
        }
    }

    /// <summary>Kills the children whose owner is gone, without completing them.</summary>
    internal void DropDestroyed()
    {
        for (int i = 0; i < children.Count; i++)
        {
            var t = children[i].tween;
            if (t.owner is { destroyed: true }) { t.isActive = false; t.isComplete = false; }
            if (t is SequenceCore s) s.DropDestroyed();
        }
    }

    internal void ReturnChildren(TweenSystem pool)
    {
        for (int i = 0; i < children.Count; i++) pool.Recycle(children[i].tween);
        children.Clear();
    }

    internal override void Reset()
    {
        base.Reset();
        ease = Ease.Linear;
        callbacks.Clear();
        lastStart = 0;
        position = -1;
    }
}
