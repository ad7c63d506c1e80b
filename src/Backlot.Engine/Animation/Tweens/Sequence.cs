using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// A handle on tweens and callbacks laid out on one timeline. Its children belong to it from the moment they are added:
/// they play only through it and go back to the pool with it. Each loop replays the timeline from the start. Like every
/// tween handle it stops reaching its sequence once that has finished and gone back to the pool (see <see cref="TweenBase"/>).
/// </summary>
public readonly struct Sequence : ITweenHandle, IEquatable<Sequence>
{
    internal readonly SequenceCore? node;
    readonly int generation;

    internal Sequence(SequenceCore node)
    {
        this.node = node;
        generation = node.generation;
    }

    internal SequenceCore? live => node != null && node.generation == generation ? node : null;
    TweenNode? ITweenHandle.live => live;

    public TweenBase handle => new(node, generation);

    public int childCount => live?.childCount ?? 0;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(TweenBase tween)
    {
        if (live is { } s && tween.live is { } t) s.Append(t);
        return this;
    }

    /// <summary>Plays <paramref name="tween"/> alongside the last appended or inserted one.</summary>
    public Sequence Join(TweenBase tween)
    {
        if (live is { } s && tween.live is { } t) s.Join(t);
        return this;
    }

    public Sequence Insert(double at, TweenBase tween)
    {
        if (live is { } s && tween.live is { } t) s.Insert(at, t);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        live?.AppendInterval(seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(live?.duration ?? 0, call);

    public Sequence InsertCallback(double at, Action call)
    {
        live?.InsertCallback(at, call);
        return this;
    }

    public float delay => handle.delay;
    public float duration => handle.duration;
    public int loops => handle.loops;
    public LoopType loopType => handle.loopType;
    public bool realTime => handle.realTime;
    public Ease ease => handle.ease;
    public object? target => handle.target;
    public SceneObject? owner => handle.owner;
    public Action? onComplete => handle.onComplete;
    public Action? onUpdate => handle.onUpdate;
    public bool isActive => handle.isActive;
    public bool isPaused => handle.isPaused;
    public bool isComplete => handle.isComplete;
    public bool isPlaying => handle.isPlaying;
    public double totalDuration => handle.totalDuration;

    public void Pause() => handle.Pause();
    public void Play() => handle.Play();
    public void Kill(bool complete = false) => handle.Kill(complete);
    public void Complete() => handle.Complete();

    public static implicit operator TweenBase(Sequence s) => s.handle;

    public bool Equals(Sequence other) => node == other.node && generation == other.generation;
    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(node, generation);
    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);
    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
