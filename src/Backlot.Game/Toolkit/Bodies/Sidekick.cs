using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Bodies;

/// <summary>Steers its 3D body towards the scene's <see cref="General"/>, faster the farther it is.</summary>
public sealed class Sidekick : Component
{
    public float moveSpeed = 5f;
    public Rigidbody? body;

    protected override void OnCreate() => body = GetComponent<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (body == null || General.instance is not { } leader) return;
        var wanted = (leader.transform.position - transform.position) * moveSpeed;
        body.velocity = Vector3.Lerp(body.velocity, wanted, Math.Clamp((float)runtime.Clock.fixedDeltaTime, 0f, 1f));
    }
}
