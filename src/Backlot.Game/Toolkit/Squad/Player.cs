/*
 * Joins the spawner's clock to squad movement. Each frame runs the timed spawns, turns a tap into
 * a destination, then gives each soldier the ring place matching its index in the shared soldiers
 * list.
 */
using Backlot.Engine.Input;
using Backlot.Engine.Motion;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Game.Toolkit.Spawners;

namespace Backlot.Game.Toolkit.Squad;

/// <summary>Walks to the tapped point, spawns soldiers over time, and keeps each soldier heading for its ring place around its destination.</summary>
public sealed class Player : VxSpawner<Soldier, Player>
{
    public CircleFormer circleFormer = new();
    public WalkingAgent? agent;
    public RaycastHit hit;
    public List<Soldier> soldiers = new();

    protected override void OnCreated() => agent = GetComponent<WalkingAgent>();

    protected override void OnFrame()
    {
        // Runs before the agent check, so spawning goes on without an agent, and a soldier spawned
        // now gets its place this same frame.
        base.OnFrame();
        if (agent == null) return;
        var input = runtime.Input;
        if (input.pointerPressed && !input.IsKeyHeld(Key.LeftShift) && Camera.main is { } camera &&
            runtime.Services.Get<VolumeRegistry>().Raycast(camera.ScreenPointToRay(input.pointerPosition), out var found))
        {
            hit = found;
            agent.SetDestination(found.point);
        }
        var center = agent.hasDestination ? agent.destination : transform.position;
        for (int i = 0; i < soldiers.Count; i++) soldiers[i].SetDestination(circleFormer.GetPosition(center, i));
    }

    public override void OnSpawn(Soldier obj)
    {
        base.OnSpawn(obj);
        // Read before the Add, so Count is the newcomer's own index. With the default former,
        // index 6 skips the 6 inner places and lands at offset (2, 0, 0).
        var at = circleFormer.GetPosition(transform.position, soldiers.Count);
        if (obj.agent != null) obj.agent.Warp(at);
        else obj.transform.position = at;
        soldiers.Add(obj);
    }
}
