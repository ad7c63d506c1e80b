using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// A handle on a tween or a sequence. The state behind it is pooled and carries a generation that moves on when it goes
/// back to the pool, and every use of the handle checks it: a handle kept past its tween's end reads as ended and does
/// nothing, whoever the pool has handed that state to since. The default handle is such an ended one.
/// </summary>
public readonly struct TweenBase : ITweenHandle, IEquatable<TweenBase>
{
    internal readonly TweenNode? node;
    readonly int generation;

    internal TweenBase(TweenNode? node, int generation)
    {
        this.node = node;
        this.generation = generation;
    }

    internal TweenBase(TweenNode node) : this(node, node.generation) { }

    internal TweenNode? live => node != null && node.generation == generation ? node : null;
    TweenNode? ITweenHandle.live => live;

    public float delay => live?.delay ?? 0;
    public float duration => live?.duration ?? 0;
    public int loops => live?.loops ?? 1;
    public LoopType loopType => live?.loopType ?? LoopType.Restart;
    public bool realTime => live?.realTime ?? false;
    public Ease ease => live?.ease ?? Ease.OutQuad;

    /// <summary>What <see cref="TweenSystem.KillTweensOf"/> matches: a transform, a widget, or any object given.</summary>
    public object? target => live?.target;

    /// <summary>The scene object whose destruction ends this tween silently.</summary>
    public SceneObject? owner => live?.owner;

    public Action? onComplete => live?.onComplete;
    public Action? onUpdate => live?.onUpdate;

    /// <summary>Playing or paused: neither completed nor killed.</summary>
    public bool isActive => live?.isActive ?? false;
    public bool isPaused => live?.isPaused ?? false;
    public bool isComplete => live?.isComplete ?? false;
    public bool isPlaying => live?.isPlaying ?? false;

    /// <summary>One play's length with its delay, or all plays' when looping a fixed number of times.</summary>
    public double totalDuration => live?.totalDuration ?? 0;

    public void Pause() => live?.Pause();
    public void Play() => live?.Play();

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false) => live?.Kill(complete);

    /// <summary>Jumps to the end value of the last play and completes, once.</summary>
    public void Complete() => live?.Complete();

    public bool Equals(TweenBase other) => node == other.node && generation == other.generation;
    public override bool Equals(object? obj) => obj is TweenBase other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(node, generation);
    public static bool operator ==(TweenBase a, TweenBase b) => a.Equals(b);
    public static bool operator !=(TweenBase a, TweenBase b) => !a.Equals(b);
}
