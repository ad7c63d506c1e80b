using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>Fluent settings for a tween, given right after it is made; on a handle whose tween has ended they do nothing.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T t, float seconds) where T : struct, ITweenHandle { if (t.live is { } n) n.delay = Math.Max(0, seconds); return t; }
    public static T SetEase<T>(this T t, Ease ease) where T : struct, ITweenHandle { if (t.live is { } n) n.ease = ease; return t; }

    /// <summary>Plays <paramref name="loops"/> times in all (-1: forever), restarting or going back and forth.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : struct, ITweenHandle
    {
        if (t.live is { } n)
        {
            n.loops = loops < 0 ? -1 : Math.Max(1, loops);
            n.loopType = type;
        }
        return t;
    }

    /// <summary>Counts real seconds, untouched by the game's time scale.</summary>
    public static T SetRealTime<T>(this T t, bool realTime = true) where T : struct, ITweenHandle { if (t.live is { } n) n.realTime = realTime; return t; }
    public static T OnComplete<T>(this T t, Action action) where T : struct, ITweenHandle { if (t.live is { } n) n.onComplete = action; return t; }
    public static T OnUpdate<T>(this T t, Action action) where T : struct, ITweenHandle { if (t.live is { } n) n.onUpdate = action; return t; }

    /// <summary>Makes <paramref name="owner"/>'s destruction end the tween, and lets a kill by that object reach it.</summary>
    public static T SetOwner<T>(this T t, SceneObject owner) where T : struct, ITweenHandle { if (t.live is { } n) n.owner = owner; return t; }
    public static T SetTarget<T>(this T t, object target) where T : struct, ITweenHandle { if (t.live is { } n) n.target = target; return t; }

    /// <summary>The end is an offset from the start read when the delay ends.</summary>
    public static Tween SetRelative(this Tween t, bool relative = true) { if (t.live is { } n) n.relative = relative; return t; }

    public static Tween From(this Tween t, float value) => From(t, new Vector4(value, 0, 0, 0));
    public static Tween From(this Tween t, Vector3 value) => From(t, new Vector4(value, 0));
    public static Tween From(this Tween t, Vector2 value) => From(t, new Vector4(value, 0, 0));
    public static Tween From(this Tween t, Color value) => From(t, value.ToVector4());

    public static Tween From(this Tween t, Quaternion value)
    {
        if (t.live is { } n)
        {
            n.fromRotation = value;
            n.hasFrom = true;
        }
        return t;
    }

    static Tween From(Tween t, Vector4 value)
    {
        if (t.live is { } n)
        {
            n.from = value;
            n.hasFrom = true;
        }
        return t;
    }
}
