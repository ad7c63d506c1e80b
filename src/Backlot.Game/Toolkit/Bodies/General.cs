using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Game.Toolkit.Spawners;

namespace Backlot.Game.Toolkit.Bodies;

/// <summary>The leader of the follower scene: walks by the "Horizontal" and "Vertical" axes and spawns sidekicks at its feet.</summary>
public sealed class General : VxSpawner<Sidekick, General>
{
    public float moveSpeed = 10f;
    public Rigidbody? body;

    /// <summary>The body's current velocity.</summary>
    public Vector3 velocity => body?.velocity ?? Vector3.Zero;

    protected override void OnCreated() => body ??= GetComponent<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (body == null) return;
        var axes = runtime.Services.Get<VirtualAxes>();
        var move = new Vector3(axes.GetAxis(runtime.Input, "Horizontal"), 0, axes.GetAxis(runtime.Input, "Vertical"));
        body.velocity = move.Length() > float.Epsilon ? Vector3.Normalize(move) * moveSpeed : Vector3.Zero;
    }

    public override void OnSpawn(Sidekick obj)
    {
        base.OnSpawn(obj);
        obj.transform.position = transform.position;
    }
}
