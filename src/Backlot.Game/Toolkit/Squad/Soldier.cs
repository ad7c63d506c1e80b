/*
 * Stores the latest ordered point and passes it to the walking agent once per frame, so several
 * orders in one frame cost one path request.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Squad;

/// <summary>A squad member that walks to the place it is given.</summary>
public sealed class Soldier : Component
{
    public WalkingAgent? agent;
    public Vector3 destination;

    protected override void OnCreate() => agent = GetComponent<WalkingAgent>();

    public void SetDestination(Vector3 point) => destination = point;

    protected override void OnFrame()
    {
        // Skips the call while the agent already heads there.
        if (agent != null && (!agent.hasDestination || agent.destination != destination)) agent.SetDestination(destination);
    }
}
