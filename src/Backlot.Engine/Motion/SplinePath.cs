using System.Numerics;

namespace Backlot.Engine.Motion;

/// <summary>
/// A path through nodes, straight from node to node or curved through them (Catmull-Rom), open or closed. Points
/// are looked up by distance along the path, so a mover at a steady speed moves at a steady speed on the curve.
/// </summary>
public sealed class SplinePath
{
    const int SamplesPerSegment = 16;

    readonly Vector3[] nodeList;
    readonly Vector3[] samples;
    readonly float[] sampleDistance;
    readonly float[] nodeDistance;

    public SplinePath(IReadOnlyList<Vector3> nodes, bool curved = true, bool closed = false, string name = "")
    {
        if (nodes.Count == 0) throw new ArgumentException("A path needs a node", nameof(nodes));
        nodeList = [.. nodes];
        this.curved = curved && nodes.Count > 2;
        this.closed = closed && nodes.Count > 2;
        this.name = name;
        int segments = this.closed ? nodeList.Length : nodeList.Length - 1;
        int per = this.curved ? SamplesPerSegment : 1;
        samples = new Vector3[segments * per + 1];
        sampleDistance = new float[samples.Length];
        nodeDistance = new float[nodeList.Length];
        Sample(segments, per);
    }

    public string name { get; }
    public bool curved { get; }
    public bool closed { get; }
    public IReadOnlyList<Vector3> nodes => nodeList;
    public float length => sampleDistance[^1];
    public Vector3 start => nodeList[0];
    public Vector3 end => closed ? nodeList[0] : nodeList[^1];

    /// <summary>The nodes in the order they are passed; a closed path passes its first node again at the end.</summary>
    public int waypointCount => closed ? nodeList.Length + 1 : nodeList.Length;

    public float DistanceOfWaypoint(int index) => index < nodeList.Length ? nodeDistance[index] : length;

    /// <summary>The point at fraction <paramref name="t"/> of the length: wrapped once on a closed path, clamped on an open one.</summary>
    public Vector3 PointAt(float t)
    {
        if (closed && (t < 0 || t > 1)) t -= MathF.Floor(t);
        return PointAtDistance(Math.Clamp(t, 0, 1) * length);
    }

    public Vector3 PointAtDistance(float distance)
    {
        if (distance >= length) return samples[^1];
        int i = Locate(distance, out float f);
        return Vector3.Lerp(samples[i], samples[i + 1], f);
    }

    /// <summary>The unit direction of travel at <paramref name="distance"/> (zero on a path with no length).</summary>
    public Vector3 DirectionAtDistance(float distance)
    {
        int i = Locate(distance, out _);
        var d = samples[i + 1] - samples[i];
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.Zero;
    }

    int Locate(float distance, out float fraction)
    {
        if (samples.Length < 2) { fraction = 0; return 0; }
        distance = Math.Clamp(distance, 0, length);
        int lo = 0, hi = samples.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (sampleDistance[mid] <= distance) lo = mid; else hi = mid;
        }
        float span = sampleDistance[lo + 1] - sampleDistance[lo];
        fraction = span > 1e-9f ? (distance - sampleDistance[lo]) / span : 0;
        return lo;
    }

    void Sample(int segments, int per)
    {
        if (segments == 0)
        {
            samples[0] = nodeList[0];
            return;
        }
        int k = 0;
        for (int s = 0; s < segments; s++)
            for (int j = 0; j < per; j++) samples[k++] = Point(s, j / (float)per);
        samples[k] = closed ? nodeList[0] : nodeList[^1];
        for (int i = 1; i < samples.Length; i++) sampleDistance[i] = sampleDistance[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        for (int s = 0; s < segments; s++) nodeDistance[s] = sampleDistance[s * per];
        if (!closed) nodeDistance[^1] = sampleDistance[^1];
    }

    Vector3 Point(int segment, float t)
    {
        var p1 = Node(segment);
        var p2 = Node(segment + 1);
        if (!curved) return Vector3.Lerp(p1, p2, t);
        var p0 = closed || segment > 0 ? Node(segment - 1) : 2 * p1 - p2;
        var p3 = closed || segment + 2 < nodeList.Length ? Node(segment + 2) : 2 * p2 - p1;
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    Vector3 Node(int i) => nodeList[((i % nodeList.Length) + nodeList.Length) % nodeList.Length];
}
