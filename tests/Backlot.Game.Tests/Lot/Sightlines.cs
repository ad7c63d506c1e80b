/*
 * Answers whether scenery hides a point from the camera. The constructor copies the world-space
 * triangles of the scene's meshes into columns one unit wide in x, and Sees tests a point only
 * against its own column. The triangles are a snapshot, so build a new instance after anything
 * moves.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// Whether the lot's camera sees a point: a ray from the point back towards the camera, tested against every drawn
/// triangle but the ground's. The camera's yaw is 0, so a ray keeps its x and triangles are binned by x.
/// </summary>
sealed class Sightlines
{
    readonly Dictionary<int, List<(Vector3 a, Vector3 b, Vector3 c)>> bins = new();
    readonly Vector3 toCamera;

    public Sightlines(Runtime runtime, Camera camera, params string[] ignore)
    {
        // One direction serves all points, which holds for an orthographic view.
        toCamera = -camera.transform.forward;
        foreach (var r in runtime.FindObjectsOfType<MeshRenderer>())
        {
            if (r.mesh is not { } mesh || Array.IndexOf(ignore, r.name) >= 0) continue;
            var m = r.transform.localToWorld;
            for (int i = 0; i < mesh.indices.Length; i += 3)
            {
                var a = Vector3.Transform(mesh.positions[mesh.indices[i]], m);
                var b = Vector3.Transform(mesh.positions[mesh.indices[i + 1]], m);
                var c = Vector3.Transform(mesh.positions[mesh.indices[i + 2]], m);
                // Skips a triangle whose highest corner is under 0.3: paving at 0.1 goes, a wall
                // from 0 to 3 stays.
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < 0.3f) continue;
                // A triangle from x -0.4 to 1.2 goes into columns -1, 0 and 1. Floor matters below
                // zero, where a plain cast would turn -0.4 into 0.
                int x0 = (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), x1 = (int)MathF.Floor(MathF.Max(a.X, MathF.Max(b.X, c.X)));
                for (int x = x0; x <= x1; x++)
                {
                    if (!bins.TryGetValue(x, out var list)) bins[x] = list = new();
                    list.Add((a, b, c));
                }
            }
        }
    }

    public bool Sees(Vector3 point)
    {
        if (!bins.TryGetValue((int)MathF.Floor(point.X), out var list)) return true;
        foreach (var (a, b, c) in list)
            if (Hit(point, toCamera, a, b, c)) return false;
        return true;
    }

    /// <summary>
    /// The Möller–Trumbore test: u and v place the hit inside the triangle. Both faces block, since
    /// only a determinant near zero, a parallel ray, is turned away.
    /// </summary>
    static bool Hit(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c)
    {
        var e1 = b - a; var e2 = c - a;
        var p = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-9f) return false;
        float inv = 1 / det;
        var s = o - a;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(d, q) * inv;
        if (v < 0 || u + v > 1) return false;
        // The small minimum distance keeps the surface a point lies on from hiding it, and drops
        // hits behind the point.
        return Vector3.Dot(e2, q) * inv > 0.05f;
    }
}
