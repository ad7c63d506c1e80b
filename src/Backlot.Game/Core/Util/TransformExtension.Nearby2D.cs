using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Util;

/// <summary>
/// Searches of the 2D world around an object: the nearest or all colliders a circle touches and rays from the object,
/// on the x-y plane. The object's own colliders never count as found; a condition, when given, is asked (candidate, self).
/// </summary>
public static partial class TransformExtension
{
    /// <summary>Every collider the circle touches, however many: a full buffer is doubled and the query asked again.</summary>
    static Collider2D[] AllTouching2D(SceneObject self, float radius, int layerMask)
    {
        var buffer = new Collider2D[256];
        int n;
        while ((n = Overlap2D(self, radius, buffer, layerMask)) == buffer.Length) buffer = new Collider2D[buffer.Length * 2];
        return buffer[..n];
    }

    static int Overlap2D(SceneObject self, float radius, Collider2D[] colliders, int layerMask)
    {
        var p = self.transform.position;
        return Physics2DWorld.Of(self.runtime).OverlapCircle(new Vector2(p.X, p.Y), radius, colliders, layerMask);
    }

    public static SceneObject? FindNearest2D(this SceneObject self, float radius, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Nearest2D(self, AllTouching2D(self, radius, layerMask), condition);

    public static SceneObject? FindNearest2DNonAlloc(this SceneObject self, float radius, Collider2D[] colliders, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Nearest2D(self, colliders.AsSpan(0, Overlap2D(self, radius, colliders, layerMask)), condition);

    /// <summary>Strictly nearer wins on the x-y plane, so of equal distances the earlier collider stays.</summary>
    static SceneObject? Nearest2D(SceneObject self, ReadOnlySpan<Collider2D> found, Func<SceneObject, SceneObject, bool>? condition)
    {
        float best = float.MaxValue;
        SceneObject? chosen = null;
        var at = self.transform.position;
        foreach (var c in found)
        {
            var o = c.owner;
            if (o == self || (condition != null && !condition(o, self))) continue;
            var p = c.transform.position;
            float d = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(p.X, p.Y));
            if (d < best)
            {
                best = d;
                chosen = o;
            }
        }
        return chosen;
    }

    public static T? FindNearest2D<T>(this SceneObject self, float radius, int layerMask = Layers.Everything, Func<T, SceneObject, bool>? condition = null)
        where T : class =>
        FindNearest2D(self, radius, layerMask, (o, s) => o.GetComponent<T>() is { } t && (condition == null || condition(t, s)))?.GetComponent<T>();

    public static T? FindNearest2DNonAlloc<T>(this SceneObject self, float radius, Collider2D[] colliders, int layerMask = Layers.Everything,
        Func<T, SceneObject, bool>? condition = null) where T : class =>
        FindNearest2DNonAlloc(self, radius, colliders, layerMask, (o, s) => o.GetComponent<T>() is { } t && (condition == null || condition(t, s)))?.GetComponent<T>();

    /// <summary>Every collider the circle touches but the object's own, in query order (an object once per collider).</summary>
    public static SceneObject[] FindAllNearby2D(this SceneObject self, float radius, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Others2D(self, AllTouching2D(self, radius, layerMask), condition);

    public static SceneObject[] FindAllNearby2DNonAlloc(this SceneObject self, float radius, Collider2D[] colliders, int layerMask = Layers.Everything,
        Func<SceneObject, SceneObject, bool>? condition = null) =>
        Others2D(self, colliders.AsSpan(0, Overlap2D(self, radius, colliders, layerMask)), condition);

    static SceneObject[] Others2D(SceneObject self, ReadOnlySpan<Collider2D> found, Func<SceneObject, SceneObject, bool>? condition)
    {
        var list = new List<SceneObject>();
        foreach (var c in found)
            if (c.owner != self && (condition == null || condition(c.owner, self))) list.Add(c.owner);
        return [.. list];
    }

    /// <summary>The typed form keeps objects without a T, as empty entries.</summary>
    public static T?[] FindAllNearby2D<T>(this SceneObject self, float radius, int layerMask = Layers.Everything, Func<T?, SceneObject, bool>? condition = null)
        where T : class =>
        Array.ConvertAll(FindAllNearby2D(self, radius, layerMask, condition == null ? null : (o, s) => condition(o.GetComponent<T>(), s)), o => o.GetComponent<T>());

    public static T?[] FindAllNearby2DNonAlloc<T>(this SceneObject self, float radius, Collider2D[] colliders, int layerMask = Layers.Everything,
        Func<T?, SceneObject, bool>? condition = null) where T : class =>
        Array.ConvertAll(FindAllNearby2DNonAlloc(self, radius, colliders, layerMask, condition == null ? null : (o, s) => condition(o.GetComponent<T>(), s)), o => o.GetComponent<T>());

    /// <summary>Calls <paramref name="action"/> for each other collider found; returns the query's count, the object's own colliders included.</summary>
    public static int ForEachAllNearby2D(this SceneObject self, float radius, Collider2D[] colliders, int layerMask, Action<SceneObject> action,
        Func<SceneObject, SceneObject, bool>? condition = null)
    {
        int n = Overlap2D(self, radius, colliders, layerMask);
        for (int i = 0; i < n; i++)
        {
            var o = colliders[i].owner;
            if (o != self && (condition == null || condition(o, self))) action(o);
        }
        return n;
    }

    public static int ForEachAllNearby2D<T>(this SceneObject self, float radius, Collider2D[] colliders, int layerMask, Action<T?> action,
        Func<T?, SceneObject, bool>? condition = null) where T : class =>
        ForEachAllNearby2D(self, radius, colliders, layerMask, o => action(o.GetComponent<T>()), condition == null ? null : (o, s) => condition(o.GetComponent<T>(), s));

    /// <summary>Along the object's right direction (its local +x in the world, x and y).</summary>
    public static SceneObject? RayCast2D(this SceneObject self, float maxDistance, int layerMask = Layers.Everything)
    {
        var r = self.transform.right;
        return RayCast2D(self, new Vector2(r.X, r.Y), maxDistance, layerMask);
    }

    public static SceneObject? RayCast2D(this SceneObject self, Vector2 direction, float maxDistance, int layerMask = Layers.Everything)
    {
        var p = self.transform.position;
        return Physics2DWorld.Of(self.runtime).Raycast(new Vector2(p.X, p.Y), direction, maxDistance, out var hit, layerMask) ? hit.collider.owner : null;
    }

    public static T? RayCast2D<T>(this SceneObject self, float maxDistance, int layerMask = Layers.Everything) where T : class =>
        RayCast2D(self, maxDistance, layerMask)?.GetComponent<T>();

    public static T? RayCast2D<T>(this SceneObject self, Vector2 direction, float maxDistance, int layerMask = Layers.Everything) where T : class =>
        RayCast2D(self, direction, maxDistance, layerMask)?.GetComponent<T>();
}
