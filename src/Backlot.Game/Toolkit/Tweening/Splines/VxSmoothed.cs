using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

public enum VxSmoothingType
{
    Lerp = 0,
    Slerp = 1,
}

/// <summary>
/// A rotation that follows its target over <see cref="duration"/> seconds of game time; each new target starts a fresh
/// interpolation from wherever the value stands.
/// </summary>
public struct VxSmoothedQuaternion
{
    public VxSmoothingType smoothingType;
    public float duration;
    public Quaternion currentValue;
    public Quaternion targetValue;
    public Quaternion startValue;
    public float startTime;

    public VxSmoothedQuaternion(Quaternion value)
    {
        currentValue = startValue = targetValue = value;
        startTime = VxSmoothing.Now;
        smoothingType = VxSmoothingType.Lerp;
        duration = 0.2f;
    }

    public static implicit operator VxSmoothedQuaternion(Quaternion value) => new(value);

    public Quaternion smoothValue
    {
        get => VxSmoothing.Read(ref currentValue, smoothingType, startValue, targetValue, startTime, duration, Quaternion.Lerp, Quaternion.Slerp);
        set => VxSmoothing.Retarget(ref startValue, ref startTime, ref targetValue, smoothValue, value);
    }

    public float x { readonly get => currentValue.X; set => smoothValue = targetValue with { X = value }; }
    public float y { readonly get => currentValue.Y; set => smoothValue = targetValue with { Y = value }; }
    public float z { readonly get => currentValue.Z; set => smoothValue = targetValue with { Z = value }; }
    public float w { readonly get => currentValue.W; set => smoothValue = targetValue with { W = value }; }
}

/// <summary>A 3D vector that follows its target the same way; spherical smoothing turns direction and length.</summary>
public struct VxSmoothedVector3
{
    public VxSmoothingType smoothingType;
    public float duration;
    public Vector3 currentValue;
    public Vector3 targetValue;
    public Vector3 startValue;
    public float startTime;

    public VxSmoothedVector3(Vector3 value)
    {
        currentValue = startValue = targetValue = value;
        startTime = VxSmoothing.Now;
        smoothingType = VxSmoothingType.Lerp;
        duration = 0.2f;
    }

    public static implicit operator VxSmoothedVector3(Vector3 value) => new(value);

    public Vector3 smoothValue
    {
        get => VxSmoothing.Read(ref currentValue, smoothingType, startValue, targetValue, startTime, duration, Vector3.Lerp, VxSmoothing.Slerp);
        set => VxSmoothing.Retarget(ref startValue, ref startTime, ref targetValue, smoothValue, value);
    }

    public float x { readonly get => currentValue.X; set => smoothValue = targetValue with { X = value }; }
    public float y { readonly get => currentValue.Y; set => smoothValue = targetValue with { Y = value }; }
    public float z { readonly get => currentValue.Z; set => smoothValue = targetValue with { Z = value }; }
}

/// <summary>The timing and the mode switch both smoothed values share.</summary>
static class VxSmoothing
{
    /// <summary>The game's scaled time: a time scale of 0 holds the value still.</summary>
    public static float Now => (float)(Runtime.Current?.Clock.time ?? 0);

    /// <summary>
    /// The value now, stored as <paramref name="current"/>: the fraction of <paramref name="duration"/> gone since
    /// <paramref name="startTime"/>, clamped, through the chosen blend. An unknown mode keeps the last value.
    /// </summary>
    public static T Read<T>(ref T current, VxSmoothingType type, T start, T target, float startTime, float duration, Func<T, T, float, T> lerp, Func<T, T, float, T> slerp)
    {
        float f = Math.Clamp((Now - startTime) / duration, 0f, 1f);
        switch (type)
        {
            case VxSmoothingType.Lerp: current = lerp(start, target, f); break;
            case VxSmoothingType.Slerp: current = slerp(start, target, f); break;
        }
        return current;
    }

    /// <summary>Starts a fresh interpolation toward <paramref name="target"/> from <paramref name="now"/>, the value just read.</summary>
    public static void Retarget<T>(ref T start, ref float startTime, ref T targetValue, T now, T target)
    {
        start = now;
        startTime = Now;
        targetValue = target;
    }

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var da = a / la;
        var db = b / lb;
        float dot = Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        float angle = MathF.Acos(dot) * t;
        var ortho = db - da * dot;
        var dir = ortho.LengthSquared() < 1e-12f ? da : da * MathF.Cos(angle) + Vector3.Normalize(ortho) * MathF.Sin(angle);
        return dir * (la + (lb - la) * t);
    }
}
