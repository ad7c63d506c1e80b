using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Physics;

/// <summary>An invisible box that ray casts hit: the click area of a building or a figure.</summary>
public sealed class Volume : Component
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>Reports overlaps as trigger contacts rather than collisions.</summary>
    public bool isTrigger;

    /// <summary>The 3D body on its object or above, which moves it.</summary>
    public Rigidbody? attachedRigidbody => owner.GetComponentInParent<Rigidbody>();

    /// <summary>The world box that holds the volume, turned as it may be.</summary>
    public Geometry.Bounds worldBounds
    {
        get
        {
            var m = transform.localToWorld;
            var c = Vector3.Transform(center, m);
            var e = size / 2;
            var x = new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * e.X;
            var y = new Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * e.Y;
            var z = new Vector3(MathF.Abs(m.M31), MathF.Abs(m.M32), MathF.Abs(m.M33)) * e.Z;
            return new Geometry.Bounds(c, x + y + z);
        }
    }

    protected internal override void OnShown() => runtime.Services.Get<VolumeRegistry>().Add(this);
    protected internal override void OnHidden() => runtime.Services.Get<VolumeRegistry>().Remove(this);

    /// <summary>The distance along the ray to the box, or none.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(transform.localToWorld, out var inv)) return null;
        var o = Vector3.Transform(ray.origin, inv);
        var d = Vector3.TransformNormal(ray.direction, inv);
        var lo = center - size / 2;
        var hi = center + size / 2;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < lo[axis] || oa > hi[axis]) return null;
                continue;
            }
            float t1 = (lo[axis] - oa) / da, t2 = (hi[axis] - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        if (tMax < 0) return null;
        // Distances are measured in world units along the world ray.
        float tLocal = tMin >= 0 ? tMin : tMax;
        var worldPoint = Vector3.Transform(o + d * tLocal, transform.localToWorld);
        return Vector3.Distance(ray.origin, worldPoint);
    }

    /// <summary>The world distance from the segment a-b to the box, measured at a few points along the segment.</summary>
    public float DistanceToSegment(Vector3 a, Vector3 b)
    {
        const int Samples = 8;
        var world = transform.localToWorld;
        float best = float.PositiveInfinity;
        for (int i = 0; i <= Samples; i++) best = MathF.Min(best, DistanceTo(Vector3.Lerp(a, b, i / (float)Samples), world));
        return best;
    }

    /// <summary>The world distance from a point to the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => DistanceTo(point, transform.localToWorld);

    float DistanceTo(Vector3 point, Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(world, out var inv)) return float.PositiveInfinity;
        var local = Vector3.Transform(point, inv);
        var nearest = Vector3.Clamp(local, center - size / 2, center + size / 2);
        return Vector3.Distance(point, Vector3.Transform(nearest, world));
    }
}
