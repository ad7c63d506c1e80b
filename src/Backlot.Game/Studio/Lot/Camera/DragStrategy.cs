using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// How the lot's camera answers drags and what it does each frame. The base only keeps the size within its limits:
/// a size below <see cref="camMin"/> is raised back to it within <see cref="scaleBackDuration"/> of the start.
/// </summary>
public class DragStrategy
{
    /// <summary>Seconds that stand for never, and a time stamp far in the future.</summary>
    public const double Never = 1.7014118346046923e38;

    /// <summary>The smallest positive float, which keeps divisions away from zero.</summary>
    public const float Epsilon = float.Epsilon;

    protected readonly CameraMoverAndZoomer mover;

    public float whRate = 0.5625f;
    public Camera? camera;
    public Vector3 minPos, maxPos;
    public float camMin, camMax;
    public double scaleBackStartTime;
    public float scaleBackDuration;

    public DragStrategy(CameraMoverAndZoomer mover) => this.mover = mover;

    protected double now => mover.runtime.Clock.unscaledTime;

    public virtual void Init(Camera? camera, Vector3 minPos, Vector3 maxPos, float camMin, float camMax, float scaleBackDuration, float val1, float val2)
    {
        var main = Camera.main;
        whRate = main != null ? main.pixelWidth / Math.Max(1f, main.pixelHeight) : whRate;
        this.camera = camera ?? main;
        this.minPos = minPos;
        this.maxPos = maxPos;
        this.camMin = camMin;
        this.camMax = camMax;
        scaleBackStartTime = now;
        this.scaleBackDuration = scaleBackDuration;
    }

    public virtual void OnBeginDrag() { }
    public virtual void OnDrag() { }
    public virtual void OnEndDrag() { }
    public virtual void OnFrame() { }

    public virtual void OnAfterFrame()
    {
        if (camera == null || !mover.runCameraClamOrthographicSize) return;
        float min = GetMinScale(scaleBackStartTime, scaleBackDuration, GetCamMinThisFrame(), camMin);
        camera.orthographicSize = Math.Clamp(camera.orthographicSize, Math.Min(min, camMax), camMax);
    }

    /// <summary>Linear from <paramref name="startMin"/> to <paramref name="finalMin"/> over the duration from the start time.</summary>
    public virtual float GetMinScale(double startTime, float duration, float startMin, float finalMin)
    {
        float t = duration > 0 ? (float)Math.Clamp((now - startTime) / duration, 0, 1) : 1;
        return startMin + (finalMin - startMin) * t;
    }

    public virtual float GetCamMinThisFrame() => Math.Min(camera?.orthographicSize ?? camMin, camMin);

    /// <summary>A viewport point with x in screen heights, so one unit means the same distance both ways.</summary>
    public Vector3 ConvertViewportPos(Vector3 v) => new(v.X * whRate, v.Y, v.Z);

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) => Vector3.Clamp(value, Vector3.Min(min, max), Vector3.Max(min, max));

    public Vector3 ClampMinMax(Vector3 v) => Clamp(v, minPos, maxPos);

    public static Vector3 ToX0Y(Vector3 v) => new(v.X, 0, v.Y);

    /// <summary>The screen point as a ground-plane offset: (viewport x in screen heights, 0, viewport y).</summary>
    public Vector3 GetConvertedXzMousePos(Vector2 screenPos)
    {
        var main = Camera.main;
        if (main == null) return Vector3.Zero;
        var v = main.ScreenToViewportPoint(new Vector3(screenPos, 0));
        return ToX0Y(ConvertViewportPos(v));
    }
}
