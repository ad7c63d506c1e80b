using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Util;

/// <summary>
/// Searches of the 3D scene around an object, over the engine's volumes: the nearest or all volumes a sphere
/// touches, rays from the object, and whether a screen point lands on it. The object's own volumes never count as
/// found; a condition, when given, is asked (candidate, self).
/// </summary>
public static partial class TransformExtension
{
    /// <summary>Fills <paramref name="colliders"/> with the live volumes on the mask's layers that the sphere touches; returns how many.</summary>
    public static int OverlapSphere(Runtime runtime, Vector3 center, float radius, Volume[] colliders, int layerMask)
    {
        int n = 0;
        foreach (var v in runtime.FindObjectsOfType<Volume>())
        {
            if (n >= colliders.Length) break;
            if (!v.isActiveAndEnabled || (layerMask & (1 << v.owner.layer)) == 0) continue;
            if (Touches(v, center, radius)) colliders[n++] = v;
        }
        return n;
    }

    /// <summary>Every volume the sphere touches, however many: a full buffer is doubled and the query asked again.</summary>
    static Volume[] AllTouching(SceneObject self, float radius, int layerMask)
    {
        var buffer = new Volume[256];
        int n;
        while ((n = OverlapSphere(self.runtime, self.transform.position, radius, buffer, layerMask)) == buffer.Length)
            buffer = new Volume[buffer.Length * 2];
        return buffer[..n];
    }

    /// <summary>The box's closest point to the centre, found in the box's own space, lies within the radius.</summary>
    static bool Touches(Volume v, Vector3 center, float radius)
    {
        var toWorld = v.transform.localToWorld;
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return false;
        var local = Vector3.Transform(center, toLocal);
        var closest = Vector3.Clamp(local, v.center - v.size / 2, v.center + v.size / 2);
        return Vector3.Distance(Vector3.Transform(closest, toWorld), center) <= radius;
    }

    public static SceneObject? FindNearest3D(this SceneObject self, float radius, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Nearest(self, AllTouching(self, radius, layerMask), condition);

    public static SceneObject? FindNearest3DNonAlloc(this SceneObject self, float radius, Volume[] colliders, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Nearest(self, colliders.AsSpan(0, OverlapSphere(self.runtime, self.transform.position, radius, colliders, layerMask)), condition);

    /// <summary>Strictly nearer wins, so of equal distances the earlier volume stays.</summary>
    static SceneObject? Nearest(SceneObject self, ReadOnlySpan<Volume> found, Func<SceneObject, SceneObject, bool>? condition)
    {
        float best = float.MaxValue;
        SceneObject? chosen = null;
        var at = self.transform.position;
        foreach (var v in found)
        {
            var o = v.owner;
            if (o == self || (condition != null && !condition(o, self))) continue;
            float d = Vector3.Distance(at, o.transform.position);
            if (d < best)
            {
                best = d;
                chosen = o;
            }
        }
        return chosen;
    }

    public static T? FindNearest3D<T>(this SceneObject self, float radius, int layerMask = Layers.Everything, Func<T, SceneObject, bool>? condition = null)
        where T : class =>
        FindNearest3D(self, radius, layerMask, (o, s) => o.GetComponent<T>() is { } t && (condition == null || condition(t, s)))?.GetComponent<T>();

    public static T? FindNearest3DNonAlloc<T>(this SceneObject self, float radius, Volume[] colliders, int layerMask = Layers.Everything,
        Func<T, SceneObject, bool>? condition = null) where T : class =>
        FindNearest3DNonAlloc(self, radius, colliders, layerMask, (o, s) => o.GetComponent<T>() is { } t && (condition == null || condition(t, s)))?.GetComponent<T>();

    /// <summary>Every volume the sphere touches but the object's own, in query order (an object once per volume).</summary>
    public static SceneObject[] FindAllNearby3D(this SceneObject self, float radius, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Others(self, AllTouching(self, radius, layerMask), condition);

    public static SceneObject[] FindAllNearby3DNonAlloc(this SceneObject self, float radius, Volume[] colliders, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Others(self, colliders.AsSpan(0, OverlapSphere(self.runtime, self.transform.position, radius, colliders, layerMask)), condition);

    static SceneObject[] Others(SceneObject self, ReadOnlySpan<Volume> found, Func<SceneObject, SceneObject, bool>? condition)
    {
        var list = new List<SceneObject>();
        foreach (var v in found)
            if (v.owner != self && (condition == null || condition(v.owner, self))) list.Add(v.owner);
        return [.. list];
    }

    /// <summary>The typed form keeps objects without a T, as empty entries.</summary>
    public static T?[] FindAllNearby3D<T>(this SceneObject self, float radius, int layerMask = Layers.Everything, Func<T?, SceneObject, bool>? condition = null)
        where T : class =>
        Array.ConvertAll(FindAllNearby3D(self, radius, layerMask, condition == null ? null : (o, s) => condition(o.GetComponent<T>(), s)), o => o.GetComponent<T>());

    public static T?[] FindAllNearby3DNonAlloc<T>(this SceneObject self, float radius, Volume[] colliders, int layerMask = Layers.Everything,
        Func<T?, SceneObject, bool>? condition = null) where T : class =>
        Array.ConvertAll(FindAllNearby3DNonAlloc(self, radius, colliders, layerMask, condition == null ? null : (o, s) => condition(o.GetComponent<T>(), s)), o => o.GetComponent<T>());

    /// <summary>Calls <paramref name="action"/> for each other volume found; returns the query's count, the object's own volumes included.</summary>
    public static int ForEachAllNearby3D(this SceneObject self, float radius, Volume[] colliders, int layerMask, Action<SceneObject> action,
        Func<SceneObject, SceneObject, bool>? condition = null)
    {
        int n = OverlapSphere(self.runtime, self.transform.position, radius, colliders, layerMask);
        for (int i = 0; i < n; i++)
        {
            var o = colliders[i].owner;
            if (o != self && (condition == null || condition(o, self))) action(o);
        }
        return n;
    }

    public static int ForEachAllNearby3D<T>(this SceneObject self, float radius, Volume[] colliders, int layerMask, Action<T?> action,
        Func<T?, SceneObject, bool>? condition = null) where T : class =>
        ForEachAllNearby3D(self, radius, colliders, layerMask, o => action(o.GetComponent<T>()), condition == null ? null : (o, s) => condition(o.GetComponent<T>(), s));

    /// <summary>Along the object's forward direction.</summary>
    public static SceneObject? RayCast3D(this SceneObject self, float maxDistance, int layerMask = Layers.Everything) =>
        RayCast3D(self, self.transform.forward, maxDistance, layerMask);

    public static SceneObject? RayCast3D(this SceneObject self, Vector3 direction, float maxDistance, int layerMask = Layers.Everything) =>
        self.runtime.Services.Get<VolumeRegistry>().Raycast(new Ray(self.transform.position, Vector3.Normalize(direction)), out var hit, maxDistance, layerMask)
            ? hit.volume.owner : null;

    public static T? RayCast3D<T>(this SceneObject self, float maxDistance, int layerMask = Layers.Everything) where T : class =>
        RayCast3D(self, maxDistance, layerMask)?.GetComponent<T>();

    public static T? RayCast3D<T>(this SceneObject self, Vector3 direction, float maxDistance, int layerMask = Layers.Everything) where T : class =>
        RayCast3D(self, direction, maxDistance, layerMask)?.GetComponent<T>();

    /// <summary>Whether the pointer lies on the object, through the main camera.</summary>
    public static bool HitTest(this SceneObject self) => HitTest(self, self.runtime.Input.pointerPosition);

    /// <summary>A ray from the main camera through the view point, without length limit on the default layers, first meets this object.</summary>
    public static bool HitTest(this SceneObject self, Vector2 screenPosition)
    {
        var camera = self.runtime.Services.Get<CameraRegistry>().main;
        if (camera == null) return false;
        int mask = Layers.Everything & ~(1 << Layers.IgnoreRaycast);
        return self.runtime.Services.Get<VolumeRegistry>().Raycast(camera.ScreenPointToRay(screenPosition), out var hit, float.PositiveInfinity, mask)
            && hit.volume.owner == self;
    }
}
