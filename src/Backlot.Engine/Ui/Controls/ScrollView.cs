/*
 * Scrolls content by writing its anchored position, with pointer events and the frame step sharing
 * one velocity. A drag records where pointer and content started, and each move places the content
 * from those two points. Meanwhile OnFrame measures the speed, so that after the release it can
 * glide on or spring back from there. The wheel moves the content directly and cancels any glide.
 * These moves go through SetContentPosition, which raises onValueChanged only on a real change.
 */
using System.Numerics;
using Backlot.Engine.Events;

namespace Backlot.Engine.Ui;

public enum ScrollMovement { Elastic, Clamped, Unrestricted }

/// <summary>
/// Moves its <see cref="content"/> inside its viewport (its own rectangle unless set) by drag, with inertia after a
/// release and an elastic pull back past the ends, and by the wheel. Content smaller than the viewport rests at the
/// top (and left). <see cref="normalizedPosition"/> runs 0 to 1: x from the left end, y from the bottom end.
/// </summary>
public partial class ScrollView : UiPart, IBeginDrag, IDrag, IEndDrag, IScroll
{
    public UiRect? content;
    public UiRect? viewport;
    public bool horizontal;
    public bool vertical = true;
    public ScrollMovement movementType = ScrollMovement.Elastic;
    /// <summary>
    /// Smoothing time in seconds for the pull back past an end; larger values return more slowly.
    /// </summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>
    /// The share of speed left after one second of gliding: at 0.135, 1000 units a second drops to
    /// 135.
    /// </summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity = 120f;

    /// <summary>
    /// Content speed in units per second, measured during a drag with inertia and used up by
    /// OnFrame afterwards.
    /// </summary>
    public Vector2 velocity;

    public EngineEvent<Vector2> onValueChanged { get; } = new();
    public EngineEvent onBeginDrag { get; } = new();
    public EngineEvent onEndDrag { get; } = new();

    Vector2 dragStartPointer, dragStartContent, previousPosition;
    bool draggingNow;
    bool hasPrevious;

    public bool isDragging => draggingNow;

    UiRect view => viewport ?? ui;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (content == null) return;
        draggingNow = true;
        velocity = Vector2.Zero;
        // Starts from the press point, not the current one, so the distance moved before the drag
        // began is included in the first move.
        dragStartPointer = PointerInView(e.pressPosition);
        dragStartContent = content.anchoredPosition;
        onBeginDrag.Invoke();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!draggingNow || content == null) return;
        // Measured from the start of the drag rather than the last frame, so the resistance below
        // is applied once to the whole distance and does not build up.
        var target = dragStartContent + Axes(PointerInView(e.position) - dragStartPointer);
        var offset = BoundsOffset(target - content.anchoredPosition);
        if (movementType == ScrollMovement.Elastic)
        {
            var viewSize = view.size;
            // The offset is the correction back to the end. Adding it and taking off its rubber
            // value leaves the content past the end by only the damped distance.
            if (offset.X != 0) target.X -= Rubber(offset.X, viewSize.X) - offset.X;
            if (offset.Y != 0) target.Y -= Rubber(offset.Y, viewSize.Y) - offset.Y;
        }
        else if (movementType == ScrollMovement.Clamped) target += offset;
        SetContentPosition(target);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        if (!draggingNow) return;
        draggingNow = false;
        onEndDrag.Invoke();
    }

    public void OnScroll(PointerEvent e)
    {
        if (content == null) return;
        // The wheel drives one axis, and vertical wins when both are on: a delta of -1 gives +120
        // in Y at the default sensitivity.
        var delta = vertical ? new Vector2(0, -e.scrollDelta * scrollSensitivity) : new Vector2(e.scrollDelta * scrollSensitivity, 0);
        var target = content.anchoredPosition + Axes(delta);
        // Elastic content is held to its ends here too, so the wheel does not stretch it.
        if (movementType != ScrollMovement.Unrestricted) target += BoundsOffset(target - content.anchoredPosition);
        velocity = Vector2.Zero;
        SetContentPosition(target);
    }

    protected internal override void OnFrame()
    {
        if (content == null) return;
        float dt = (float)runtime.Clock.unscaledDeltaTime;
        var pos = content.anchoredPosition;
        if (!draggingNow && dt > 0)
        {
            var offset = BoundsOffset(Vector2.Zero);
            for (int axis = 0; axis < 2; axis++)
            {
                if (!AxisOn(axis)) continue;
                if (movementType == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    // Velocity carries over from the glide, so content that runs past an end slows
                    // and turns back smoothly.
                    float v = velocity[axis], goal = pos[axis] + offset[axis];
                    pos[axis] = SmoothDamp(pos[axis], goal, ref v, elasticity, dt);
                    // The spring only approaches its goal, so the last half unit is snapped to let
                    // the motion finish.
                    if (MathF.Abs(goal - pos[axis]) < 0.5f)
                    {
                        pos[axis] = goal;
                        v = 0;
                    }
                    velocity[axis] = v;
                }
                else if (inertia)
                {
                    // Raising the rate to the frame time makes the slowdown the same at any frame
                    // rate.
                    velocity[axis] *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(velocity[axis]) < 1f) velocity[axis] = 0;
                    pos[axis] += velocity[axis] * dt;
                }
                else velocity[axis] = 0;
            }
            if (movementType == ScrollMovement.Clamped)
            {
                var c = BoundsOffset(pos - content.anchoredPosition);
                pos += c;
                // Speed is dropped only on the axis that hit its end; the other keeps gliding.
                if (c.X != 0) velocity.X = 0;
                if (c.Y != 0) velocity.Y = 0;
            }
            if (pos != content.anchoredPosition) SetContentPosition(pos);
        }
        else if (draggingNow && inertia && dt > 0 && hasPrevious)
        {
            var measured = (content.anchoredPosition - previousPosition) / dt;
            // Blends towards the measured speed so one uneven frame does not decide the glide: a
            // 0.016 s frame counts for 16%, one of 0.1 s or more for all of it.
            velocity = Vector2.Lerp(velocity, measured, Math.Clamp(dt * 10f, 0f, 1f));
        }
        // Kept up to date outside drags as well, so the first measurement of a drag spans one
        // frame.
        previousPosition = content.anchoredPosition;
        hasPrevious = true;
    }

    protected virtual void SetContentPosition(Vector2 p)
    {
        if (content == null || p == content.anchoredPosition) return;
        content.anchoredPosition = p;
        onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>Stops inertia and elastic motion at once.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    bool AxisOn(int axis) => axis == 0 ? horizontal : vertical;

    Vector2 Axes(Vector2 d) => new(horizontal ? d.X : 0, vertical ? d.Y : 0);

    /// <summary>
    /// Resistance past an end, growing ever more slowly and staying below the view size: 100 units
    /// over in a 400 unit view shows as about 48.
    /// </summary>
    static float Rubber(float over, float viewSize) =>
        (1 - 1 / (MathF.Abs(over) * 0.55f / Math.Max(1f, viewSize) + 1)) * viewSize * MathF.Sign(over);

    /// <summary>
    /// One step of a critically damped spring, where exp approximates e to the power -x. From rest,
    /// 100 units off with a smooth time of 0.1 and a 0.016 s step, about 95.9 remain.
    /// </summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
