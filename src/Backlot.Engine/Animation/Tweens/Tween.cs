/*
 * Gives callers a small value to hold in place of the pooled tween state. It remembers the state
 * object and the generation that object had when the handle was made, and reaches the state only
 * while the two still match. Nearly every member forwards through an untyped TweenBase, which
 * repeats that check and supplies the values an ended tween reads as.
 */
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// A handle on one value changing over time, made by <see cref="Tweens"/>. Like every tween handle it stops reaching
/// its tween once that has finished and gone back to the pool (see <see cref="TweenBase"/>).
/// </summary>
public readonly struct Tween : ITweenHandle, IEquatable<Tween>
{
    internal readonly TweenCore? node;
    readonly int generation;

    internal Tween(TweenCore node)
    {
        this.node = node;
        generation = node.generation;
    }

    internal TweenCore? live => node != null && node.generation == generation ? node : null;
    TweenNode? ITweenHandle.live => live;

    /// <summary>
    /// Passes on the generation stored here, not the node's current one; otherwise a stale handle
    /// would come back to life on whichever tween uses the node now.
    /// </summary>
    public TweenBase handle => new(node, generation);

    public TweenKind Kind => live?.kind ?? default;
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

    public static implicit operator TweenBase(Tween t) => t.handle;

    /// <summary>
    /// Compares identity rather than liveness, so copies of a handle stay equal after the tween has
    /// ended.
    /// </summary>
    public bool Equals(Tween other) => node == other.node && generation == other.generation;
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(node, generation);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
