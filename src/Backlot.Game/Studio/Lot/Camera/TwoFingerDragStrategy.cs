using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// A pinch zooms between <see cref="cameraSizeMinScaling"/> and the largest size; once it ends the size eases back to
/// at least the smallest size outside a pinch. The mouse wheel drives it through <see cref="BeginPinch"/> and
/// <see cref="Pinch"/>, its notches standing for the distance between two fingers.
/// </summary>
public sealed class TwoFingerDragStrategy(CameraMoverAndZoomer mover) : DragStrategy(mover)
{
    public float beginCameraSize;
    public float beginConvertedViewportDiff;
    public float cameraSizeMinScaling;

    public override void Init(Camera? camera, Vector3 minPos, Vector3 maxPos, float camMin, float camMax, float scaleBackDuration, float val1, float val2)
    {
        base.Init(camera, minPos, maxPos, camMin, camMax, scaleBackDuration, val1, val2);
        cameraSizeMinScaling = val1;
        scaleBackStartTime = Never;
    }

    // A mouse gives one touch: the drag forms of a pinch never see two, so only the wheel pinches here.
    public override void OnBeginDrag() => scaleBackStartTime = Never;

    public void BeginPinch(float fingerDistance)
    {
        scaleBackStartTime = Never;
        beginConvertedViewportDiff = fingerDistance;
        beginCameraSize = camera?.orthographicSize ?? 0;
    }

    public void Pinch(float fingerDistance)
    {
        if (camera == null || fingerDistance <= 0) return;
        float size = Math.Clamp(beginCameraSize / fingerDistance * beginConvertedViewportDiff, cameraSizeMinScaling, camMax);
        camera.orthographicSize = size;
        mover.currentEnlargeSize = size;
    }

    public override void OnEndDrag()
    {
        scaleBackStartTime = now;
        if (camera != null) mover.currentEnlargeSize = camera.orthographicSize;
    }

    public override float GetCamMinThisFrame() =>
        Math.Clamp(camera?.orthographicSize ?? camMin, cameraSizeMinScaling, Math.Max(camMin, cameraSizeMinScaling));
}
