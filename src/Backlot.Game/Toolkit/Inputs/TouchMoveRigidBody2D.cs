/*
 * Drives a 2D body at the speed of the pointer by dividing its world motion over a physics step by
 * the step's length. Input flags belong to frames and this work belongs to steps, so OnFrame and
 * OnPhysicsStep share four flags: two hold a press or release until a step can take it, two stop a
 * second step in the same frame from taking it again.
 */
using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Inputs;

/// <summary>Turns the pointer's motion in each physics step into the velocity of a 2D body.</summary>
public sealed class TouchMoveRigidBody2D : Component
{
    public enum Mode { Both, Horizontal, Vertical }

    public sealed class TouchDownEvent : EngineEvent<Vector2> { }
    public sealed class TouchMoveEvent : EngineEvent<Vector2> { }
    public sealed class TouchUpEvent : EngineEvent<Vector2> { }

    public Rigidbody2D? target;
    public Vector2 initVelocity;
    public float speed = 1f;
    public float touchSlop = 0.001f;
    public Mode mode = Mode.Both;
    public TouchDownEvent onTouchDown = new();
    public TouchMoveEvent onTouchMove = new();
    public TouchUpEvent onTouchUp = new();
    public Vector2 touchPos, lastPos;

    // Presses and releases last one frame, and a frame may run no physics step: they wait for the next step.
    bool pressWaiting, releaseWaiting;

    protected override void OnCreate()
    {
        if (target != null) target.velocity = initVelocity;
    }

    protected override void OnFrame()
    {
        // The frame's own hooks come after its physics steps: a press seen here goes to the next step.
        var input = runtime.Input;
        // A frame without a step leaves stepSawPress false, so the press is kept; if a step has
        // already handled it, it is not queued twice.
        if (input.pointerPressed && !stepSawPress) pressWaiting = true;
        if (input.pointerReleased && !stepSawRelease) releaseWaiting = true;
        stepSawPress = stepSawRelease = false;
    }

    /// <summary>
    /// Set by a step and cleared at the end of the frame, so with two steps in one frame only the
    /// first raises the event.
    /// </summary>
    bool stepSawPress, stepSawRelease;

    protected override void OnPhysicsStep()
    {
        if (target == null || Camera.main is not { } camera) return;
        var input = runtime.Input;
        bool pressed = pressWaiting || (input.pointerPressed && !stepSawPress);
        bool released = releaseWaiting || (input.pointerReleased && !stepSawRelease);
        var w = camera.ScreenToWorldPoint(new Vector3(input.pointerPosition, 0));
        touchPos = new Vector2(w.X, w.Y);
        float step = (float)runtime.Clock.fixedDeltaTime;
        // A press goes before a release. After a quick tap between steps, this step takes the
        // press and releaseWaiting stays set, so the next step takes the release.
        if (pressed)
        {
            pressWaiting = false;
            stepSawPress = true;
            lastPos = touchPos;
            onTouchDown.Invoke(touchPos);
        }
        else if (input.pointerHeld && !released)
        {
            var delta = touchPos - lastPos;
            var v = target.velocity;
            // A delta of 0.1 over a 0.02 s step at speed 1 gives 5 units a second. Within the slop
            // the speed is 0, so a resting pointer stops the body. The single-axis modes leave the
            // other axis of the velocity alone.
            target.velocity = mode switch
            {
                Mode.Horizontal => v with { X = MathF.Abs(delta.X) > touchSlop ? delta.X / step * speed : 0 },
                Mode.Vertical => v with { Y = MathF.Abs(delta.Y) > touchSlop ? delta.Y / step * speed : 0 },
                _ => delta.Length() > touchSlop ? delta / step * speed : Vector2.Zero,
            };
            onTouchMove.Invoke(delta);
        }
        else if (released)
        {
            releaseWaiting = false;
            stepSawRelease = true;
            var v = target.velocity;
            target.velocity = mode switch
            {
                Mode.Horizontal => v with { X = 0 },
                Mode.Vertical => v with { Y = 0 },
                _ => Vector2.Zero,
            };
            onTouchUp.Invoke(touchPos);
        }
        lastPos = touchPos;
    }
}
