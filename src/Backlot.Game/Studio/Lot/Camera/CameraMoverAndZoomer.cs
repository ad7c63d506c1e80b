using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// The lot's orthographic camera: a drag pans it with inertia, the wheel (standing for a pinch) zooms it within its
/// limits, and tutorials, hints, taps and reveals make it glide to a target and follow it. One strategy at a time
/// receives the drags and runs every frame and after every frame.
/// </summary>
public sealed partial class CameraMoverAndZoomer : Singleton<CameraMoverAndZoomer>, IBeginDrag, IDrag, IEndDrag
{
    public Camera? cam;
    public float cameraSizeMin = 42;
    public float cameraSizeMax = 56;
    public float cameraSizeMinScaling = 27;
    public float cameraAutoScaleBackDuration = 0.5f;
    public Vector3 minPos = new(-40, 70, -150);
    public Vector3 maxPos = new(150, 70, 30);
    public float cameraMoveSpeedMul = -2.1f;
    public float inertiaTime = 5;
    public float exp = 2;
    public bool runCameraClamOrthographicSize = true;
    public bool Active = true;
    public List<float> enlargeSizes = [40, 31.4f, 40, 53, 38, 38.3f, 28.6f, 50];
    public float currentEnlargeSize;
    public bool followingTarget;
    public bool allowCurrentFollowOverride = true;
    public DragStrategy currentStrategy = null!;
    public TimerHandle? closeTimer, selectTimer;

    /// <summary>Puts the full-window drag catcher in front of the camera at the first frame unless the scene has one.</summary>
    public bool makeDragCatcher = true;

    /// <summary>The inertia exponent the strategies read; taken from <see cref="exp"/> at the first frame.</summary>
    public float expStatic { get; private set; } = 2;

    protected override void OnCreated() => currentStrategy = new DragStrategy(this);

    protected override void OnFirstFrame()
    {
        cam ??= Camera.main;
        // Drags reach the camera through the pointer's event system, which the interface may not have made yet.
        EventSystem.For(runtime);
        if (cam != null && makeDragCatcher) CameraDragCatcher.Under(cam, this);
        // A follow asked for before this frame (a tutorial's, a reveal's) is kept.
        if (currentStrategy.GetType() == typeof(DragStrategy)) currentStrategy = new DragStrategy(this);
        expStatic = exp;
        currentEnlargeSize = cam?.orthographicSize ?? cameraSizeMin;
    }

    protected override void OnFrame()
    {
        if (!Active) return;
        WheelFrame();
        currentStrategy.OnFrame();
    }

    protected override void OnAfterFrame()
    {
        if (Active) currentStrategy.OnAfterFrame();
    }

    public void OnBeginDrag(PointerEvent e) => OnBeginDrag();
    public void OnDrag(PointerEvent e) => OnDrag();
    public void OnEndDrag(PointerEvent e) => OnEndDrag();

    public void OnBeginDrag()
    {
        if (!Active || followingTarget) return;
        allowCurrentFollowOverride = true;
        EndWheelPinch();
        float size = cam?.orthographicSize ?? cameraSizeMin;
        switch (touchCount)
        {
            case 2:
                currentStrategy = Made(new TwoFingerDragStrategy(this), cameraSizeMinScaling, 0);
                break;
            case 1:
                currentStrategy = Made(new SingleFingerDragStrategy(this), size * cameraMoveSpeedMul, inertiaTime);
                break;
            default:
                currentStrategy = Made(new DragStrategy(this), 0, 0);
                break;
        }
        currentStrategy.OnBeginDrag();
    }

    public void OnDrag()
    {
        if (Active) currentStrategy.OnDrag();
    }

    public void OnEndDrag()
    {
        if (Active) currentStrategy.OnEndDrag();
    }

    /// <summary>A held mouse button is one touch: the window has no touches of its own.</summary>
    int touchCount => runtime.Input.pointerHeld || runtime.Input.pointerReleased ? 1 : 0;

    T Made<T>(T strategy, float val1, float val2) where T : DragStrategy
    {
        strategy.Init(cam, minPos, maxPos, cameraSizeMin, cameraSizeMax, cameraAutoScaleBackDuration, val1, val2);
        return strategy;
    }

    public void Set(float speedMul, float inertiaTime, float inertiaExp)
    {
        cameraMoveSpeedMul = speedMul;
        this.inertiaTime = inertiaTime;
        exp = inertiaExp;
        expStatic = inertiaExp;
    }
}
