using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Studio.Lot;

/// <summary>One finger (or the mouse) pans the camera with the scene under it, and a flick glides on and dies out.</summary>
public sealed class SingleFingerDragStrategy(CameraMoverAndZoomer mover) : DragStrategy(mover)
{
    public Vector3 lastFrameConvertedTouchViewportPos;
    public double inertiaFinishTime;
    public Vector3 inertiaConvertedViewportSpeed;
    public float moveSpeed;
    public float inertiaTime;

    /// <summary>
    /// A mouse often stops a frame before its button comes up: a release this soon after the last movement, with
    /// none in between, throws with the speed of that movement.
    /// </summary>
    public const double FlickWindow = 0.05;

    Vector3 lastStepSpeed;

    Vector3 touch => GetConvertedXzMousePos(mover.runtime.Input.pointerPosition);

    public override void Init(Camera? camera, Vector3 minPos, Vector3 maxPos, float camMin, float camMax, float scaleBackDuration, float val1, float val2)
    {
        base.Init(camera, minPos, maxPos, camMin, camMax, scaleBackDuration, val1, val2);
        moveSpeed = val1;
        inertiaTime = val2;
    }

    public override void OnBeginDrag()
    {
        inertiaFinishTime = now + inertiaTime;
        lastFrameConvertedTouchViewportPos = touch;
    }

    public override void OnDrag()
    {
        var current = touch;
        double since = now + inertiaTime - inertiaFinishTime;
        inertiaFinishTime = now + inertiaTime;
        lastStepSpeed = since > 0 ? (current - lastFrameConvertedTouchViewportPos) / (float)since : Vector3.Zero;
        if (camera != null) camera.transform.localPosition += moveSpeed * (current - lastFrameConvertedTouchViewportPos);
        lastFrameConvertedTouchViewportPos = current;
        inertiaConvertedViewportSpeed = Vector3.Zero;
    }

    /// <summary>The speed is the movement since the last drag report over the time since it.</summary>
    public override void OnEndDrag()
    {
        double since = now + inertiaTime - inertiaFinishTime + Epsilon;
        var moved = touch - lastFrameConvertedTouchViewportPos;
        inertiaConvertedViewportSpeed = moved == Vector3.Zero && since <= FlickWindow + 1e-9
            ? lastStepSpeed
            : moved / (float)Math.Max(since, 1e-6);
        inertiaFinishTime = now + inertiaTime;
    }

    public override void OnFrame()
    {
        if (camera == null) return;
        camera.transform.localPosition += inertiaConvertedViewportSpeed * moveSpeed * (float)mover.runtime.Clock.deltaTime;
        float left = inertiaTime > 0 ? (float)Math.Clamp((inertiaFinishTime - now) / inertiaTime + Epsilon, 0, 1) : 0;
        inertiaConvertedViewportSpeed *= MathF.Pow(left, mover.expStatic);
    }

    public override void OnAfterFrame()
    {
        if (camera != null) camera.transform.position = ClampMinMax(camera.transform.position);
        base.OnAfterFrame();
    }
}
