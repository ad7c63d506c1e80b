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

    // Presses and releases are seen once a frame; a physics step takes the ones of the frame it runs in.
    long seenPress = -1, seenRelease = -1;

    protected override void OnCreate()
    {
        if (target != null) target.velocity = initVelocity;
    }

    protected override void OnPhysicsStep()
    {
        if (target == null || Camera.main is not { } camera) return;
        var input = runtime.Input;
        long frame = runtime.Clock.frameCount;
        var w = camera.ScreenToWorldPoint(new Vector3(input.pointerPosition, 0));
        touchPos = new Vector2(w.X, w.Y);
        float step = (float)runtime.Clock.fixedDeltaTime;
        if (input.pointerPressed && seenPress != frame)
        {
            seenPress = frame;
            lastPos = touchPos;
            onTouchDown.Invoke(touchPos);
        }
        else if (input.pointerHeld && !input.pointerReleased)
        {
            var delta = touchPos - lastPos;
            var v = target.velocity;
            target.velocity = mode switch
            {
                Mode.Horizontal => v with { X = MathF.Abs(delta.X) > touchSlop ? delta.X / step * speed : 0 },
                Mode.Vertical => v with { Y = MathF.Abs(delta.Y) > touchSlop ? delta.Y / step * speed : 0 },
                _ => delta.Length() > touchSlop ? delta / step * speed : Vector2.Zero,
            };
            onTouchMove.Invoke(delta);
        }
        else if (input.pointerReleased && seenRelease != frame)
        {
            seenRelease = frame;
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
