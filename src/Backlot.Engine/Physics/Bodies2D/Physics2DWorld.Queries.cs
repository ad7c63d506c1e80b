/*
 * Answers overlap, point and ray questions against the 2D world. Each query first syncs moved
 * transforms, so it sees objects where they are now and not where the last step left them. The
 * world then offers candidate fixtures to a callback, which finds the collider in the fixture's
 * tag, filters it by layer and active state, and tests or records it.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform2 = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Backlot.Engine.Physics;

public sealed partial class Physics2DWorld
{
    readonly List<Collider2D> found = new();

    /// <summary>
    /// A layer is a bit position in the mask: layer 3 passes when the mask contains 8.
    /// </summary>
    static bool OnMask(Collider2D c, int layerMask) => (layerMask & (1 << c.owner.layer)) != 0 && c.isActiveAndEnabled;

    /// <summary>Fills <paramref name="results"/> with the colliders on the mask's layers whose shapes the circle touches, in query order; returns how many.</summary>
    public int OverlapCircle(Vector2 center, float radius, Collider2D[] results, int layerMask = Layers.Everything)
    {
        SyncTransforms();
        found.Clear();
        var circle = new CircleShape(MathF.Max(radius, 1e-4f), 1f);
        var at = new Transform2(new AVector2(center.X, center.Y), 0f);
        var box = new AABB(new AVector2(center.X - radius, center.Y - radius), new AVector2(center.X + radius, center.Y + radius));
        // The box query only finds fixtures whose bounds come near, so the exact shape test
        // decides; returning true keeps the search going.
        world.QueryAABB(f =>
        {
            if (f.Tag is Collider2D c && OnMask(c, layerMask))
            {
                f.Body.GetTransform(out var bt);
                if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(circle, 0, f.Shape, 0, ref at, ref bt)) found.Add(c);
            }
            return true;
        }, ref box);
        // Hits beyond the array's length are dropped and not counted, and slots past the returned
        // count keep their old contents.
        int n = Math.Min(found.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = found[i];
        return n;
    }

    /// <summary>The first collider on the mask's layers whose shape holds the point, or none.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.Everything)
    {
        SyncTransforms();
        Collider2D? hit = null;
        var p = new AVector2(point.X, point.Y);
        var box = new AABB(p - new AVector2(1e-3f, 1e-3f), p + new AVector2(1e-3f, 1e-3f));
        world.QueryAABB(f =>
        {
            if (f.Tag is Collider2D c && OnMask(c, layerMask) && f.TestPoint(ref p))
            {
                hit = c;
                // Returning false ends the query, so with overlapping colliders the winner is the
                // first one visited, not the nearest or topmost.
                return false;
            }
            return true;
        }, ref box);
        return hit;
    }

    /// <summary>Every collider on the mask's layers whose shape holds the point, in query order, into <paramref name="results"/>.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = Layers.Everything)
    {
        SyncTransforms();
        results.Clear();
        var p = new AVector2(point.X, point.Y);
        var box = new AABB(p - new AVector2(1e-3f, 1e-3f), p + new AVector2(1e-3f, 1e-3f));
        world.QueryAABB(f =>
        {
            if (f.Tag is Collider2D c && OnMask(c, layerMask) && f.TestPoint(ref p) && !results.Contains(c)) results.Add(c);
            return true;
        }, ref box);
        return results.Count;
    }

    /// <summary>The nearest collider on the mask's layers that the ray meets within <paramref name="distance"/>.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, out RaycastHit2D hit, int layerMask = Layers.Everything)
    {
        SyncTransforms();
        hit = default;
        // A zero direction has no unit vector; normalizing it would give NaN.
        if (direction == Vector2.Zero) return false;
        var dir = Vector2.Normalize(direction);
        // The ray needs a finite end point, so an infinite distance becomes a very long one.
        float reach = float.IsPositiveInfinity(distance) ? 1e6f : distance;
        var end = origin + dir * reach;
        RaycastHit2D best = default;
        bool any = false;
        world.RayCast((f, point, normal, fraction) =>
        {
            // A result of -1 makes the ray pass through this fixture as if it were absent.
            if (f.Tag is not Collider2D c || !OnMask(c, layerMask)) return -1f;
            best = new RaycastHit2D(c, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), fraction * reach);
            any = true;
            // Returning the fraction cuts the ray at this hit, so a later hit can only be nearer
            // and the last one recorded is the nearest. With a reach of 10, a fraction of 0.25 is
            // a distance of 2.5.
            return fraction;
        }, new AVector2(origin.X, origin.Y), new AVector2(end.X, end.Y));
        hit = best;
        return any;
    }
}
