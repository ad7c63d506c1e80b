/*
 * Builds a unit sphere from an icosahedron of 12 vertices and 20 faces, each pass cutting every
 * triangle into four and pushing the new points out to radius 1. Make hands out shared arrays for
 * levels 0 and 1, and has Subdivide build other levels on each call.
 */
using System.Numerics;

namespace Backlot.Engine.Rendering;

/// <summary>Unit icosphere vertices and faces, optionally subdivided.</summary>
static class Icosphere
{
    // The levels spheres use, made once; callers only read them.
    static readonly (Vector3[] vertices, (int, int, int)[] faces)[] made = [Subdivide(0), Subdivide(1)];

    /// <summary>
    /// A negative level runs no pass, so it gives a fresh plain icosahedron.
    /// </summary>
    public static (Vector3[] vertices, (int, int, int)[] faces) Make(int subdivisions) =>
        subdivisions >= 0 && subdivisions < made.Length ? made[subdivisions] : Subdivide(subdivisions);

    static (Vector3[] vertices, (int, int, int)[] faces) Subdivide(int subdivisions)
    {
        // The golden ratio makes all 30 edges equally long.
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        var v = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (int i = 0; i < v.Count; i++) v[i] = Vector3.Normalize(v[i]);
        var f = new List<(int, int, int)>
        {
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        };
        for (int s = 0; s < subdivisions; s++)
        {
            // Faces sharing an edge share its midpoint, so level 1 has 12 + 30 = 42 vertices and
            // 80 faces.
            var mid = new Dictionary<(int, int), int>();
            int Mid(int a, int b)
            {
                // Neighbouring faces walk their edge in opposite directions; ordering the ends
                // gives both one key.
                var key = a < b ? (a, b) : (b, a);
                if (mid.TryGetValue(key, out int m)) return m;
                v.Add(Vector3.Normalize((v[a] + v[b]) / 2));
                return mid[key] = v.Count - 1;
            }
            var next = new List<(int, int, int)>();
            foreach (var (a, b, c) in f)
            {
                int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                // All four keep the parent's winding.
                next.Add((a, ab, ca)); next.Add((b, bc, ab)); next.Add((c, ca, bc)); next.Add((ab, bc, ca));
            }
            f = next;
        }
        return ([.. v], [.. f]);
    }
}
