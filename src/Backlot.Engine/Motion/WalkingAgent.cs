using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Motion;

/// <summary>
/// Walks its object to a destination along the walkways: to the node nearest to it, along the shortest route to the
/// node nearest the destination, then straight there. Agents never block each other; each keeps to its own lane, a
/// small offset to the right of the walkway's centre line, so that two agents do not walk inside one another.
/// Arrival is reported once per destination, in a later frame than the one that set it.
/// </summary>
public sealed class WalkingAgent : Component, ITicking
{
    const int Lanes = 4;

    public float speed = 1.6f;
    public float turnSpeed = 540f;
    public float stoppingDistance = 0.05f;

    /// <summary>How far the outermost lane lies from a walkway's centre line.</summary>
    public float laneWidth = 0.4f;

    /// <summary>The graph to walk; none means the runtime's (<see cref="Walkways"/> in its services), or straight lines.</summary>
    public Walkways? walkways;

    /// <summary>Paused: the agent keeps its destination and goes on when this is cleared.</summary>
    public bool isStopped;

    public EngineEvent onArrived { get; } = new();

    readonly List<int> route = new();
    readonly List<Vector3> corners = new();
    int corner;
    long setFrame;

    public Vector3 destination { get; private set; }
    public bool hasDestination { get; private set; }
    public bool hasArrived { get; private set; }
    public Vector3 velocity { get; private set; }

    /// <summary>This agent's offset from the centre line, fixed by its creation order among the runtime's agents.</summary>
    public float lane => laneWidth * (0.25f + 0.75f * (laneIndex % Lanes) / (Lanes - 1));

    // Counted among agents only: a count of every component would move walkers to other lanes, and so change when
    // they arrive, whenever a screen gains or loses a component.
    int laneIndex;

    sealed class AgentCount
    {
        int made;

        public int Next() => ++made;
    }

    public void SetDestination(Vector3 target)
    {
        destination = target;
        hasDestination = true;
        hasArrived = false;
        setFrame = runtime.Clock.frameCount;
        Plan(transform.position, target);
    }

    /// <summary>Puts the agent at <paramref name="position"/> at once, dropping its destination without an arrival.</summary>
    public void Warp(Vector3 position)
    {
        transform.position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        hasDestination = false;
        corners.Clear();
        velocity = Vector3.Zero;
    }

    public float remainingDistance
    {
        get
        {
            if (!hasDestination) return 0;
            float d = 0;
            var at = transform.position;
            for (int i = corner; i < corners.Count; i++) { d += Vector3.Distance(at, corners[i]); at = corners[i]; }
            return d;
        }
    }

    protected internal override void OnCreate() => laneIndex = runtime.Services.GetOrAdd(static () => new AgentCount()).Next();

    protected internal override void OnShown() => MoverTicks.Of(runtime).Add(this);
    protected internal override void OnHidden() => MoverTicks.Of(runtime).Remove(this);

    void Plan(Vector3 from, Vector3 to)
    {
        corners.Clear();
        corner = 0;
        var graph = walkways ?? runtime.Services.Find<Walkways>();
        if (graph != null && graph.FindPath(graph.NearestNode(from), graph.NearestNode(to), route))
        {
            for (int i = 0; i < route.Count; i++) corners.Add(graph.Position(route[i]));
            Offset(from, to);
        }
        corners.Add(to);
    }

    /// <summary>Moves each walkway corner into this agent's lane: right of the way it comes in and goes out.</summary>
    void Offset(Vector3 from, Vector3 to)
    {
        int n = corners.Count;
        Span<Vector3> shifted = n <= 64 ? stackalloc Vector3[n] : new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var before = i > 0 ? corners[i - 1] : from;
            var after = i < n - 1 ? corners[i + 1] : to;
            var side = Right(corners[i] - before) + Right(after - corners[i]);
            shifted[i] = corners[i] + (side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) * lane : Vector3.Zero);
        }
        for (int i = 0; i < n; i++) corners[i] = shifted[i];
    }

    static Vector3 Right(Vector3 d)
    {
        d.Y = 0;
        return d.LengthSquared() > 1e-8f ? Vector3.Normalize(new Vector3(d.Z, 0, -d.X)) : Vector3.Zero;
    }

    void ITicking.Tick(Runtime r)
    {
        if (!hasDestination || hasArrived) return;
        if (isStopped) { velocity = Vector3.Zero; return; }
        float dt = (float)r.Clock.deltaTime;
        float step = speed * dt;
        var at = transform.position;
        var start = at;
        while (corner < corners.Count)
        {
            var target = corners[corner];
            float left = Vector3.Distance(at, target);
            bool final = corner == corners.Count - 1;
            if (final && left <= stoppingDistance) break;
            if (left > step) { at += (target - at) * (step / left); step = 0; break; }
            at = target;
            step -= left;
            corner++;
        }
        transform.position = at;
        velocity = dt > 0 ? (at - start) / dt : Vector3.Zero;
        if (velocity.LengthSquared() > 1e-8f) Steering.Face(transform, velocity, upright: true, turnSpeed * dt);
        bool there = corner >= corners.Count || (corner == corners.Count - 1 && Vector3.Distance(at, corners[^1]) <= stoppingDistance);
        if (!there || r.Clock.frameCount <= setFrame) return;
        hasArrived = true;
        velocity = Vector3.Zero;
        onArrived.Invoke();
    }
}
