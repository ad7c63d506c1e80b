using System.Numerics;

namespace Backlot.Engine.Physics;

/// <summary>The live volumes of a runtime, and ray casts against them by layer.</summary>
public sealed class VolumeRegistry
{
    readonly List<Volume> volumes = new();

    /// <summary>The live volumes, in the order they went live.</summary>
    public IReadOnlyList<Volume> live => volumes;

    internal void Add(Volume v) { if (!volumes.Contains(v)) volumes.Add(v); }
    internal void Remove(Volume v) => volumes.Remove(v);

    /// <summary>The nearest volume on a layer of <paramref name="layerMask"/> that the ray hits within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Everything)
    {
        hit = default;
        float best = maxDistance;
        bool found = false;
        for (int i = 0; i < volumes.Count; i++)
        {
            var v = volumes[i];
            if ((layerMask & (1 << v.owner.layer)) == 0) continue;
            if (v.Intersect(ray) is { } d && d <= best)
            {
                best = d;
                hit = new RaycastHit(v, ray.GetPoint(d), d);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Whether any volume on a layer of <paramref name="layerMask"/> comes within <paramref name="radius"/> of the segment a-b.</summary>
    public bool CheckCapsule(Vector3 a, Vector3 b, float radius, int layerMask = Layers.Everything)
    {
        for (int i = 0; i < volumes.Count; i++)
        {
            var v = volumes[i];
            if ((layerMask & (1 << v.owner.layer)) != 0 && v.DistanceToSegment(a, b) <= radius) return true;
        }
        return false;
    }

    /// <summary>
    /// Fills <paramref name="results"/> with the volumes on a layer of <paramref name="layerMask"/> that come within
    /// <paramref name="radius"/> of <paramref name="center"/>, in the order they were enabled, and returns how many.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, Volume[] results, int layerMask = Layers.Everything)
    {
        int n = 0;
        for (int i = 0; i < volumes.Count && n < results.Length; i++)
        {
            var v = volumes[i];
            if ((layerMask & (1 << v.owner.layer)) != 0 && v.DistanceTo(center) <= radius) results[n++] = v;
        }
        return n;
    }

    public Volume[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.Everything)
    {
        var all = new Volume[volumes.Count];
        return all[..OverlapSphere(center, radius, all, layerMask)];
    }
}
