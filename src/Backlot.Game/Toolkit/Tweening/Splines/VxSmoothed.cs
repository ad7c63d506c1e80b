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
        get
        {
            float f = Math.Clamp((VxSmoothing.Now - startTime) / duration, 0f, 1f);
            switch (smoothingType)
            {
                case VxSmoothingType.Lerp: currentValue = Quaternion.Lerp(startValue, targetValue, f); break;
                case VxSmoothingType.Slerp: currentValue = Quaternion.Slerp(startValue, targetValue, f); break;
                default: return currentValue;
            }
            return currentValue;
        }
        set
        {
            startValue = smoothValue;
            startTime = VxSmoothing.Now;
            targetValue = value;
        }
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
        get
        {
            float f = Math.Clamp((VxSmoothing.Now - startTime) / duration, 0f, 1f);
            switch (smoothingType)
            {
                case VxSmoothingType.Lerp: currentValue = Vector3.Lerp(startValue, targetValue, f); break;
                case VxSmoothingType.Slerp: currentValue = VxSmoothing.Slerp(startValue, targetValue, f); break;
                default: return currentValue;
            }
            return currentValue;
        }
        set
        {
            startValue = smoothValue;
            startTime = VxSmoothing.Now;
            targetValue = value;
        }
    }

    public float x { readonly get => currentValue.X; set => smoothValue = targetValue with { X = value }; }
    public float y { readonly get => currentValue.Y; set => smoothValue = targetValue with { Y = value }; }
    public float z { readonly get => currentValue.Z; set => smoothValue = targetValue with { Z = value }; }
}

static class VxSmoothing
{
    /// <summary>The game's scaled time: a time scale of 0 holds the value still.</summary>
    public static float Now => (float)(Runtime.Current?.Clock.time ?? 0);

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
