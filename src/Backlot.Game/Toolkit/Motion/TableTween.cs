using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>
/// One running table-driven tween: a kind ("move", "color", ...) on one object, its timing, and the apply step of its
/// kind. Start values are read when the delay ends; each cycle ends with the completion handler, a looping tween
/// then starts over (or turns back, for ping-pong) until it is stopped.
/// </summary>
public sealed class TableTween
{
    internal Action? begin;
    internal Action<float, float>? apply;
    internal Func<object?>? value;
    internal Action? end;
    internal long createdFrame;
    internal float waited, running;
    internal bool started, reverse;

    public SceneObject target { get; internal set; } = null!;
    public string type { get; internal set; } = "";
    public string method { get; internal set; } = "";
    public float time { get; internal set; } = 1f;
    public float delay { get; internal set; }
    public EaseType easeType { get; internal set; } = EaseType.easeOutExpo;
    public LoopKind loopType { get; internal set; }
    public string? onUpdate { get; internal set; }
    public string? onComplete { get; internal set; }
    public object? onCompleteParams { get; internal set; }

    /// <summary>The object whose components get the completion; the tweened object unless given.</summary>
    public SceneObject? onCompleteTarget { get; internal set; }
    public bool isRunning { get; internal set; } = true;
    public bool isPaused { get; internal set; }

    /// <summary>Advances by <paramref name="dt"/> seconds; false once the tween has ended.</summary>
    internal bool Advance(float dt)
    {
        if (target.destroyed) return false;
        if (isPaused) return true;
        if (!started)
        {
            waited += dt;
            if (waited < delay) return true;
            dt = waited - delay;
            started = true;
            begin?.Invoke();
        }
        running += dt;
        float t = time <= 0 ? 1f : Math.Min(1f, running / time);
        float shown = reverse ? 1f - t : t;
        apply?.Invoke(EaseTypes.Evaluate(easeType, shown), shown);
        if (onUpdate != null) Messages.Send(target, onUpdate, value?.Invoke());
        if (t < 1f) return isRunning;
        if (onComplete != null) Messages.Send(onCompleteTarget ?? target, onComplete, onCompleteParams);
        if (!isRunning) return false;
        switch (loopType)
        {
            case LoopKind.loop:
                running = 0;
                begin?.Invoke();
                return true;
            case LoopKind.pingPong:
                running = 0;
                reverse = !reverse;
                return true;
            default:
                end?.Invoke();
                isRunning = false;
                return false;
        }
    }
}
