using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// A runtime's tweens, ticked at <see cref="FrameStage.Tweens"/>. Tween objects are pooled, so a steady frame
/// allocates nothing; callers hold them through handles that a recycled object no longer answers. A tween made during a frame starts counting time from the next one. Destroying a tween's
/// owner ends the tween silently; deactivating it does not.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    // Room for a busy lot's tweens from the start: a rare moment with more of them at once than ever before grows
    // neither list in the middle of play.
    const int Room = 512;

    readonly List<TweenNode> active = new(Room);
    readonly Stack<TweenCore> tweenPool = new(Room);
    readonly Stack<SequenceCore> sequencePool = new();

    TweenSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.Lifecycle.objectDestroyed.AddListener(OnDestroyed);
    }

    public Runtime runtime { get; }

    /// <summary>Tweens playing or paused, children of sequences not counted.</summary>
    public int count
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++) if (active[i].isActive && active[i].parent == null) n++;
            return n;
        }
    }

    public static TweenSystem Of(Runtime runtime) => runtime.Services.Find<TweenSystem>() ?? Create(runtime);

    static TweenSystem Create(Runtime runtime)
    {
        var system = new TweenSystem(runtime);
        runtime.Services.Set(system);
        runtime.AddSystem(FrameStage.Tweens, system);
        return system;
    }

    internal TweenCore NewTween(TweenKind kind, object? target, SceneObject? owner, float duration)
    {
        var t = tweenPool.Count > 0 ? tweenPool.Pop() : new TweenCore();
        t.kind = kind;
        Activate(t, target, owner, duration);
        return t;
    }

    public Sequence NewSequence(SceneObject? owner = null)
    {
        var s = sequencePool.Count > 0 ? sequencePool.Pop() : new SequenceCore();
        Activate(s, owner, owner, 0);
        s.ease = Ease.Linear;
        return new Sequence(s);
    }

    void Activate(TweenNode t, object? target, SceneObject? owner, float duration)
    {
        t.system = this;
        t.target = target;
        t.owner = owner;
        t.duration = Math.Max(0, duration);
        t.isActive = true;
        t.createdFrame = runtime.Clock.frameCount;
        active.Add(t);
    }

    /// <summary>Ends every tween of <paramref name="target"/> (or owned by it, when it is a scene object); returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        int n = 0;
        // Completion callbacks may add tweens; those are not this call's business.
        int end = active.Count;
        for (int i = 0; i < end; i++)
        {
            var t = active[i];
            if (!t.isActive || t.parent != null) continue;
            if (!ReferenceEquals(t.target, target) && !(target is SceneObject o && t.owner == o)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    void OnDestroyed(SceneObject _)
    {
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (!t.isActive || t.parent != null) continue;
            if (t.owner is { destroyed: true }) t.isActive = false;
            else if (t is SequenceCore s) s.DropDestroyed();
        }
    }

    public void Tick(Runtime runtime)
    {
        var clock = runtime.Clock;
        long frame = clock.frameCount;
        int end = active.Count;
        for (int i = 0; i < end; i++)
        {
            var t = active[i];
            if (!t.isActive || t.parent != null) continue;
            double dt = t.createdFrame == frame ? 0 : t.realTime ? clock.unscaledDeltaTime : clock.deltaTime;
            t.Advance(dt);
        }
        Sweep();
    }

    void Sweep()
    {
        int w = 0;
        for (int r = 0; r < active.Count; r++)
        {
            var t = active[r];
            if (t.parent != null) continue;
            if (!t.isActive) { Recycle(t); continue; }
            active[w++] = t;
        }
        active.RemoveRange(w, active.Count - w);
    }

    internal void Recycle(TweenNode t)
    {
        if (t is SequenceCore s) s.ReturnChildren(this);
        t.Reset();
        if (t is TweenCore tw) tweenPool.Push(tw);
        else sequencePool.Push((SequenceCore)t);
    }
}
