/*
 * Reads two virtual axes each frame and passes them to MoveBy, which other code can also call with
 * its own direction. Only the direction counts, not its length, so a half-tilted stick moves at
 * full moveSpeed.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Inputs;

/// <summary>Moves and turns a 2D object by the "Horizontal" and "Vertical" virtual axes, through its body when it has one.</summary>
public sealed class JoystickMove2D : Component
{
    public float moveSpeed = 4f;
    public float turnSpeed = 18f;
    public float faceAngle;
    public bool rotateEnabled;
    public Rigidbody2D? body2D;
    public float angle;
    public float targetAngle;

    protected override void OnFrame()
    {
        var axes = runtime.Services.Get<VirtualAxes>();
        MoveBy(new Vector2(axes.GetAxis(runtime.Input, "Horizontal"), axes.GetAxis(runtime.Input, "Vertical")));
    }

    public void MoveBy(Vector2 direction)
    {
        // Zero has no direction and would normalize to NaN. A body keeps its velocity, so it must
        // be stopped here; the last angle stays.
        if (direction.Length() == 0)
        {
            if (body2D != null) body2D.velocity = Vector2.Zero;
            return;
        }
        float dt = (float)runtime.Clock.deltaTime;
        float a = direction.Angle();
        targetAngle = a - faceAngle;
        // With turnSpeed 18 and a 1/60 s frame, the angle covers 0.3 of the remaining turn; the
        // clamp prevents overshoot on long frames.
        angle = (float)VxMath.LerpAngle(angle, a - faceAngle, Math.Clamp(dt * turnSpeed, 0f, 1f));
        var n = Vector2.Normalize(direction);
        if (body2D != null)
        {
            body2D.velocity = n * moveSpeed;
            if (rotateEnabled) body2D.rotation = angle;
            return;
        }
        transform.position += new Vector3(n * moveSpeed * dt, 0);
        if (rotateEnabled)
        {
            var e = transform.localEulerAngles;
            transform.localEulerAngles = new Vector3(e.X, e.Y, angle);
        }
    }
}
