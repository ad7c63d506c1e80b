/*
 * Turns a list of nodes into points on a line or curve, either by raw parameter through GetPoint
 * or by fraction of length through GetPointOnPath. BuildPath measures the shape and must run first
 * for length-based reads, and again after the nodes change, since ClosePath and ReverseNodes edit
 * the list without measuring it anew. The curves inherit the sampled length table and supply only
 * their formula. The polyline overrides both steps, because its segment lengths can be measured
 * directly.
 */
using System.Numerics;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// VxSpline chooses this together with the solver at construction, and it stays put when closing
/// changes the node count.
/// </summary>
public enum VxSplineType
{
    StraightLine = 0,
    QuadraticBezier = 1,
    CubicBezier = 2,
    CatmullRom = 3,
}

/// <summary>
/// The shape of a spline. Even speed comes from a table of cumulative arc length against the curve parameter,
/// built by <see cref="BuildPath"/> and searched by <see cref="GetPointOnPath"/>.
/// </summary>
public abstract class VxSplineSolver
{
    /// <summary>
    /// The list passed in is held, not copied, so edits made by its holder reach the solver.
    /// </summary>
    protected List<Vector3> nodes;
    protected float pathLength;
    protected int totalSubdivisionsPerNodeForLookupTable = 5;
    /// <summary>
    /// Filled in rising order of time, with lengths that never fall; the search in GetPointOnPath
    /// relies on that order.
    /// </summary>
    protected readonly List<(float time, float length)> segmentTimeForDistance = new();

    protected VxSplineSolver(List<Vector3> nodes) => this.nodes = nodes;

    public List<Vector3> Nodes => nodes;

    public float PathLength => pathLength;

    public virtual void BuildPath()
    {
        // Four nodes give 20 samples, at steps of 0.05. More samples follow the curve more closely
        // but lengthen the search.
        int n = nodes.Count * totalSubdivisionsPerNodeForLookupTable;
        pathLength = 0f;
        segmentTimeForDistance.Clear();
        var previous = GetPoint(0f);
        for (int i = 1; i <= n; i++)
        {
            float p = 1f / n * i;
            var q = GetPoint(p);
            pathLength += Vector3.Distance(q, previous);
            // The point at time 0 is not stored; GetPointOnPath starts from zero time and length
            // instead.
            segmentTimeForDistance.Add((p, pathLength));
            previous = q;
        }
    }

    public abstract void ClosePath();

    public abstract Vector3 GetPoint(float t);

    public virtual Vector3 GetPointOnPath(float t)
    {
        float target = pathLength * t;
        float lastTime = 0f, lastLength = 0f, nextTime = 0f, nextLength = 0f;
        bool found = false;
        for (int i = 0; i < segmentTimeForDistance.Count; i++)
        {
            var (time, length) = segmentTimeForDistance[i];
            // Stops at the first sample at or past the wanted length, leaving the one before it in
            // lastTime and lastLength.
            if (length >= target)
            {
                nextTime = time;
                nextLength = length;
                found = true;
                break;
            }
            lastTime = time;
            lastLength = length;
        }
        // Reached when the table is empty, giving the point at 0, or when the target exceeds the
        // last length, giving the last sample.
        if (!found) return GetPoint(lastTime);
        // A stretch of no length (two equal nodes) is its own start, not 0/0.
        if (nextLength == lastLength) return GetPoint(lastTime);
        // Interpolates time between the two samples. With (0.5, 2) and (1, 10) on a path of 10, t
        // 0.6 wants length 6, so time is 0.5 + 0.5 * 4 / 8 = 0.75.
        return GetPoint(lastTime + (nextTime - lastTime) * (target - lastLength) / (nextLength - lastLength));
    }

    public virtual void DrawGizmos(VxGizmos gizmos) { }

    public void ReverseNodes() => nodes.Reverse();
}

/// <summary>A polyline; with two nodes a plain clamped interpolation.</summary>
public sealed class VxSplineStraightLineSolver : VxSplineSolver
{
    readonly Dictionary<int, float> segmentDistances = new();
    /// <summary>
    /// Holds where each segment after the first begins, as a fraction of the whole; segment 0 is
    /// the fallback and has no entry.
    /// </summary>
    readonly List<(int segment, float fraction)> segmentStartLocations = new();
    int currentSegment;

    public VxSplineStraightLineSolver(List<Vector3> nodes) : base(nodes) { }

    public override void BuildPath()
    {
        // Two nodes need no tables, because GetPointOnPath blends between them directly.
        if (nodes.Count < 3) return;
        segmentDistances.Clear();
        segmentStartLocations.Clear();
        pathLength = 0f;
        for (int i = 0; i < nodes.Count - 1; i++)
        {
            segmentDistances[i] = Vector3.Distance(nodes[i], nodes[i + 1]);
            pathLength += segmentDistances[i];
        }
        float sum = 0f;
        for (int i = 0; i < nodes.Count - 2; i++)
        {
            sum += segmentDistances[i];
            // Segment lengths 2, 3 and 5 give the starts (1, 0.2) and (2, 0.5).
            segmentStartLocations.Add((i + 1, sum / pathLength));
        }
    }

    public override void ClosePath()
    {
        // Repeats the first node at the end unless the ends already meet. A two-node line then has
        // three nodes and needs the tables from BuildPath.
        if (!Same(nodes[0], nodes[^1])) nodes.Add(nodes[0]);
    }

    /// <summary>
    /// Here the parameter already is a fraction of length, so both reads agree.
    /// </summary>
    public override Vector3 GetPoint(float t) => GetPointOnPath(t);

    public override Vector3 GetPointOnPath(float t)
    {
        if (nodes.Count < 3) return Vector3.Lerp(nodes[0], nodes[1], Math.Clamp(t, 0f, 1f));
        currentSegment = 0;
        for (int i = 0; i < segmentStartLocations.Count; i++)
        {
            // The negated test also stops on NaN, which the fractions become when all nodes
            // coincide; segment 0 then returns its node.
            if (!(segmentStartLocations[i].fraction < t)) break;
            currentSegment = segmentStartLocations[i].segment;
        }
        float before = 0f;
        for (int i = 0; i < currentSegment; i++) before += segmentDistances[i];
        // Length left within the segment: for lengths 2, 3 and 5, t 0.6 falls in segment 2 with 6
        // - 5 = 1, a fifth of the way along.
        float s = t * pathLength - before;
        float length = segmentDistances[currentSegment];
        if (length == 0f) return nodes[currentSegment];
        return Vector3.Lerp(nodes[currentSegment], nodes[currentSegment + 1], Math.Clamp(s / length, 0f, 1f));
    }

    /// <summary>Equal within the tolerance of a squared distance under 1e-10.</summary>
    internal static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}

public sealed class VxSplineQuadraticBezierSolver : VxSplineSolver
{
    public VxSplineQuadraticBezierSolver(List<Vector3> nodes) : base(nodes) { }

    /// <summary>
    /// The formula reads exactly three nodes, so closing adds none; VxSpline still marks itself
    /// closed and wraps t.
    /// </summary>
    public override void ClosePath() { }

    public override Vector3 GetPoint(float t)
    {
        float u = 1f - t;
        // The weights add up to 1: at t 0.5 they are 0.25, 0.5 and 0.25, so the middle node pulls
        // the curve without lying on it in general.
        return u * u * nodes[0] + 2f * u * t * nodes[1] + t * t * nodes[2];
    }

    public override void DrawGizmos(VxGizmos gizmos)
    {
        // The gizmos object is shared by the runtime, so its colour is put back afterwards.
        var keep = gizmos.color;
        gizmos.color = Backlot.Engine.Geometry.Color.FromHex("#FF0000");
        gizmos.DrawLine(nodes[0], nodes[1]);
        gizmos.DrawLine(nodes[1], nodes[2]);
        gizmos.color = keep;
    }
}

public sealed class VxSplineCubicBezierSolver : VxSplineSolver
{
    public VxSplineCubicBezierSolver(List<Vector3> nodes) : base(nodes) { }

    public override void ClosePath() { }

    public override Vector3 GetPoint(float t)
    {
        float u = 1f - t;
        // At t 0.5 the weights are 0.125, 0.375, 0.375 and 0.125; at 0 and 1 only the first or
        // last node counts.
        return u * u * u * nodes[0] + 3f * u * u * t * nodes[1] + 3f * u * t * t * nodes[2] + t * t * t * nodes[3];
    }

    public override void DrawGizmos(VxGizmos gizmos)
    {
        var keep = gizmos.color;
        gizmos.color = Backlot.Engine.Geometry.Color.FromHex("#FF0000");
        gizmos.DrawLine(nodes[0], nodes[1]);
        gizmos.DrawLine(nodes[2], nodes[3]);
        gizmos.color = keep;
    }
}

/// <summary>The first and the last node steer the ends; the curve runs through the nodes between.</summary>
public sealed class VxSplineCatmullRomSolver : VxSplineSolver
{
    public VxSplineCatmullRomSolver(List<Vector3> nodes) : base(nodes) { }

    public override Vector3 GetPoint(float t)
    {
        int n = nodes.Count, sections = n - 3;
        // Needs at least four nodes. Six give three sections, so t 0.5 falls in section 1 with u
        // 0.5, between nodes 2 and 3. At t 1 the floor would be 3, past the end, so the minimum
        // holds it at 2 and u becomes 1.
        int i = Math.Min((int)MathF.Floor(t * sections), n - 4);
        float u = t * sections - i;
        Vector3 p0 = nodes[i], p1 = nodes[i + 1], p2 = nodes[i + 2], p3 = nodes[i + 3];
        return 0.5f * ((-p0 + 3f * p1 - 3f * p2 + p3) * (u * u * u) + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (u * u) + (-p0 + p2) * u + 2f * p1);
    }

    public override void ClosePath()
    {
        // The old steering nodes go first, so that the loop joins the nodes the curve runs
        // through; new ones are computed below.
        nodes.RemoveAt(0);
        nodes.RemoveAt(nodes.Count - 1);
        if (!VxSplineStraightLineSolver.Same(nodes[0], nodes[^1])) nodes.Add(nodes[0]);
        int n = nodes.Count;
        var n0 = nodes[0];
        float distanceToFirst = Vector3.Distance(n0, nodes[1]);
        float distanceToLast = Vector3.Distance(n0, nodes[n - 2]);
        // Each new control lies towards the neighbour across the joint, at the distance of the
        // neighbour on its own side, so the curve passes the joint without a corner. With the
        // joint at (0, 0), next node (4, 0) and previous node (0, 2), lastControl is (2, 0) and
        // firstControl (0, 4). Both neighbours must differ from the joint, as their distances are
        // divisors.
        var lastControl = n0 + (nodes[1] - n0) * (distanceToLast / Vector3.Distance(nodes[1], n0));
        var firstControl = n0 + (nodes[n - 2] - n0) * (distanceToFirst / Vector3.Distance(nodes[n - 2], n0));
        nodes.Insert(0, firstControl);
        nodes.Add(lastControl);
    }

    public override void DrawGizmos(VxGizmos gizmos)
    {
        if (nodes.Count < 2) return;
        var keep = gizmos.color;
        gizmos.color = new Backlot.Engine.Geometry.Color(1, 1, 1, 0.3f);
        // These lines link the steering nodes to the ends of the curve, which does not itself
        // reach them.
        gizmos.DrawLine(nodes[0], nodes[1]);
        gizmos.DrawLine(nodes[^1], nodes[^2]);
        gizmos.color = keep;
    }
}
