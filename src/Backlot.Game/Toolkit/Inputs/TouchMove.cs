/*
 * Moves a target by the pointer's world-space motion from frame to frame, so the target keeps its
 * distance from the pointer instead of jumping to it. The first frame settles the target and the
 * limits; after that each frame turns the pointer into a world point, handles a press, hold or
 * release, and stores the point for the next delta.
 */
using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Inputs;

/// <summary>Drags <see cref="target"/> with the primary pointer, kept inside <see cref="limitRect"/> (the camera's view when empty).</summary>
public sealed class TouchMove : Component
{
    public enum Mode { Both, Horizontal, Vertical }

    /// <summary>
    /// Down and up events carry the pointer's world position; the move event carries the motion
    /// since the last frame.
    /// </summary>
    public sealed class TouchDownEvent : EngineEvent<Vector3> { }
    public sealed class TouchMoveEvent : EngineEvent<Vector3> { }
    public sealed class TouchUpEvent : EngineEvent<Vector3> { }

    public Transform? target;
    public float touchSlop = 0.01f;
    public Rect limitRect;
    public bool checkTargetColliderBounds;
    public Mode mode = Mode.Both;
    public TouchDownEvent onTouchDown = new();
    public TouchMoveEvent onTouchMove = new();
    public TouchUpEvent onTouchUp = new();
    public Vector3 touchPos, lastPos;

    protected override void OnFirstFrame()
    {
        target ??= transform;
        // A zero width or height counts as empty. The view is read once, so the limit does not
        // follow a camera that moves later.
        if ((limitRect.width == 0 || limitRect.height == 0) && Camera.main is { } camera) limitRect = camera.GetScreenWorldRect();
        if (!checkTargetColliderBounds) return;
        // A 2D collider takes precedence over a Volume; with neither, the limit stays as it is.
        Vector2? size = target.owner.GetComponent<Collider2D>() is { } c2 ? c2.bounds.size
            : target.owner.GetComponent<Volume>() is { } c3 ? new Vector2(c3.worldBounds.size.X, c3.worldBounds.size.Y) : null;
        if (size is { } s) limitRect = limitRect.GetZoomed(-s / 2);
    }

    protected override void OnFrame()
    {
        if (Camera.main is not { } camera || target == null) return;
        var input = runtime.Input;
        touchPos = camera.ScreenToWorldPoint(new Vector3(input.pointerPosition, 0));
        if (input.pointerPressed)
        {
            lastPos = touchPos;
            onTouchDown.Invoke(touchPos);
        }
        else if (input.pointerHeld)
        {
            var delta = touchPos - lastPos;
            var box = limitRect.ToBounds();
            switch (mode)
            {
                // The slop is measured against one frame's motion, not the distance since the
                // press, because lastPos advances each frame.
                case Mode.Both when delta.Length() > touchSlop:
                    target.position = (target.position + delta).Clamp(box);
                    break;
                case Mode.Horizontal when MathF.Abs(delta.X) > touchSlop:
                    target.position = target.position.OffsetX(delta.X).Clamp(box);
                    break;
                case Mode.Vertical when MathF.Abs(delta.Y) > touchSlop:
                    target.position = target.position.OffsetY(delta.Y).Clamp(box);
                    break;
            }
            // Raised on each held frame, even below the slop, with the motion before mode and
            // limits are applied.
            onTouchMove.Invoke(delta);
        }
        else if (input.pointerReleased) onTouchUp.Invoke(touchPos);
        lastPos = touchPos;
    }
}
