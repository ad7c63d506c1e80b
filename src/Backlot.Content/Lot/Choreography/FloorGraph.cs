using System.Numerics;
using Backlot.Engine.Motion;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The walkways inside one area: a lattice of points every <see cref="Step"/> units wherever a figure fits, linked to
/// their neighbours where the way between is clear, kept to the part reachable from the area's way in. Walkers route
/// over it, so nobody cuts through a wall or a prop.
/// </summary>
public static class FloorGraph
{
    public const float Step = 0.3f;

    /// <summary>
    /// Adds the area's lattice to <paramref name="into"/>, in world units (the area stands at <paramref name="origin"/>),
    /// keeping the parts reachable from the <paramref name="entries"/> (local points: the way in, and any closed room's own spots); returns the lattice's node indexes.
    /// </summary>
    public static List<int> Add(Walkways into, FloorPlan plan, Vector3 origin, params IEnumerable<Vector3> entries)
    {
        int nx = (int)(plan.width * FloorPlan.Cell / Step), nz = (int)(plan.depth * FloorPlan.Cell / Step);
        var points = new List<Vector3>();
        var at = new int[nx * nz];
        for (int k = 0; k < at.Length; k++) at[k] = -1;
        for (int z = 0; z < nz; z++)
            for (int x = 0; x < nx; x++)
            {
                var p = new Vector3(plan.min.X + (x + 0.5f) * Step, 0, plan.min.Y + (z + 0.5f) * Step);
                if (!plan.Clear(p)) continue;
                at[z * nx + x] = points.Count;
                points.Add(p);
            }
        var links = new List<int>[points.Count];
        for (int i = 0; i < points.Count; i++) links[i] = [];
        ReadOnlySpan<(int dx, int dz)> around = [(1, 0), (0, 1), (1, 1), (-1, 1), (2, 1), (1, 2), (-1, 2), (-2, 1)];
        for (int z = 0; z < nz; z++)
            for (int x = 0; x < nx; x++)
            {
                int i = at[z * nx + x];
                if (i < 0) continue;
                foreach (var (dx, dz) in around)
                {
                    int x2 = x + dx, z2 = z + dz;
                    if (x2 < 0 || x2 >= nx || z2 >= nz) continue;
                    int j = at[z2 * nx + x2];
                    if (j >= 0 && plan.ClearLine(points[i], points[j])) { links[i].Add(j); links[j].Add(i); }
                }
            }
        var keep = Reachable(points, links, plan, entries);
        var index = new Dictionary<int, int>();
        var added = new List<int>();
        foreach (int i in keep)
        {
            index[i] = into.AddNode(origin + points[i] + new Vector3(0, plan.floor, 0));
            added.Add(index[i]);
        }
        foreach (int i in keep)
            foreach (int j in links[i])
                if (j > i && index.TryGetValue(j, out int b)) into.Link(index[i], b);
        return added;
    }

    static List<int> Reachable(List<Vector3> points, List<int>[] links, FloorPlan plan, IEnumerable<Vector3> entries)
    {
        var seen = new bool[points.Count];
        var queue = new Queue<int>();
        foreach (var entry in entries)
        {
            int start = Nearest(points, plan, entry);
            if (start < 0 || seen[start]) continue;
            seen[start] = true;
            queue.Enqueue(start);
        }
        var order = new List<int>();
        while (queue.Count > 0)
        {
            int i = queue.Dequeue();
            order.Add(i);
            foreach (int j in links[i])
                if (!seen[j]) { seen[j] = true; queue.Enqueue(j); }
        }
        order.Sort();
        return order;
    }

    static int Nearest(List<Vector3> points, FloorPlan plan, Vector3 at)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < points.Count; i++)
        {
            float d = Vector3.Distance(points[i], at);
            if (d < bestDistance && plan.ClearLine(points[i], at, FloorPlan.Clearance * 0.5f)) { bestDistance = d; best = i; }
        }
        return best;
    }

    /// <summary>Links a world node to the nearest lattice nodes it can walk to in a straight line.</summary>
    public static void Join(Walkways into, int node, IReadOnlyList<int> lattice, Func<Vector3, Vector3, bool> clear, int count = 2)
    {
        var at = into.Position(node);
        var nearest = new List<(float d, int n)>();
        foreach (int n in lattice)
        {
            var p = into.Position(n);
            if (clear(at, p)) nearest.Add((Vector3.Distance(at, p), n));
        }
        nearest.Sort((a, b) => a.d.CompareTo(b.d));
        for (int i = 0; i < Math.Min(count, nearest.Count); i++) into.Link(node, nearest[i].n);
    }
}
