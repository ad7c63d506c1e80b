using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Motion;

/// <summary>
/// Moves its object along a path at <see cref="speed"/> world units a second. Arrival is reported once, in a later
/// frame than the one that set the path, and never after <see cref="Stop"/> or a new path. Each node of the path
/// raises <see cref="onWaypoint"/> as it is passed (a closed path's first node again at its end); the last one just before <see cref="onArrived"/>.
/// </summary>
public sealed class PathFollower : Component, ITicking
{
    public float speed = 2f;
    public bool faceDirection = true;

    /// <summary>Keeps the object level when facing its way (figures walking up a slope stay upright).</summary>
    public bool upright = true;
    public float turnSpeed = 720f;

    /// <summary>Walk straight from where the object stands to the path's start before following it.</summary>
    public bool startFromCurrentPosition;

    /// <summary>On a closed path: go round for ever and never arrive.</summary>
    public bool loop;

    public EngineEvent onArrived { get; } = new();
    public EngineEvent<int> onWaypoint { get; } = new();

    Vector3 leadFrom;
    float leadLength;
    float travelled;
    int nextWaypoint;
    long startFrame;
    int run;

    public SplinePath? path { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>Distance covered on the path itself (the walk to its start not counted).</summary>
    public float distance => Math.Max(0, travelled - leadLength);

    /// <summary>Fraction of the path covered, 0 to 1; setting it skips the walk to the start.</summary>
    public float progress
    {
        get => path is { length: > 0 } p ? Math.Clamp(distance / p.length, 0, 1) : isMoving ? 0 : 1;
        set
        {
            if (path == null) return;
            travelled = leadLength + Math.Clamp(value, 0, 1) * path.length;
            nextWaypoint = FirstWaypointAfter(distance);
            Place();
        }
    }

    /// <summary>Follows the path registered under <paramref name="name"/>; an unknown name logs a warning and changes nothing.</summary>
    public bool Follow(string name)
    {
        var found = PathRegistry.Of(runtime).Get(name);
        if (found == null)
        {
            Log.Warning($"No path named {name}");
            return false;
        }
        Follow(found);
        return true;
    }

    public void Follow(SplinePath newPath)
    {
        run++;
        path = newPath;
        leadFrom = transform.position;
        leadLength = startFromCurrentPosition ? Vector3.Distance(leadFrom, newPath.start) : 0;
        travelled = 0;
        nextWaypoint = 0;
        startFrame = runtime.Clock.frameCount;
        isMoving = true;
        if (!startFromCurrentPosition) transform.position = newPath.start;
    }

    /// <summary>Stops where it is; no arrival follows.</summary>
    public void Stop()
    {
        run++;
        isMoving = false;
    }

    protected internal override void OnShown() => MoverTicks.Of(runtime).Add(this);
    protected internal override void OnHidden() => MoverTicks.Of(runtime).Remove(this);

    void ITicking.Tick(Runtime r)
    {
        if (!isMoving || path == null) return;
        travelled += speed * (float)r.Clock.deltaTime;
        bool wraps = loop && path.closed && path.length > 0;
        if (wraps && distance >= path.length)
        {
            travelled = leadLength + (distance % path.length);
            nextWaypoint = 0;
        }
        Place();
        int current = run;
        int last = path.waypointCount - 1;
        while (nextWaypoint < last && travelled >= leadLength && path.DistanceOfWaypoint(nextWaypoint) <= distance)
        {
            onWaypoint.Invoke(nextWaypoint++);
            if (run != current) return;
        }
        if (wraps || travelled < leadLength + path.length || r.Clock.frameCount <= startFrame) return;
        isMoving = false;
        onWaypoint.Invoke(last);
        if (run != current) return;
        onArrived.Invoke();
    }

    void Place()
    {
        var p = path!;
        Vector3 at, heading;
        if (travelled < leadLength)
        {
            at = Vector3.Lerp(leadFrom, p.start, travelled / leadLength);
            heading = p.start - leadFrom;
        }
        else
        {
            at = p.PointAtDistance(distance);
            heading = p.DirectionAtDistance(distance);
        }
        transform.position = at;
        if (faceDirection) Steering.Face(transform, heading, upright, turnSpeed * (float)runtime.Clock.deltaTime);
    }

    int FirstWaypointAfter(float d)
    {
        var p = path!;
        int i = 0;
        while (i < p.waypointCount - 1 && p.DistanceOfWaypoint(i) <= d) i++;
        return i;
    }
}
