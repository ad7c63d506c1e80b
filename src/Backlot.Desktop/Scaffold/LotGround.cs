using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>The lawn in softly varied tiles, the road with its dashes and kerbs, and the cream footpaths.</summary>
static class LotGround
{
    public static Mesh Lawn(float x0, float z0, float x1, float z1, float tile)
    {
        var b = new MeshBuilder();
        for (float x = x0; x < x1; x += tile)
            for (float z = z0; z < z1; z += tile)
            {
                int ix = (int)MathF.Floor(x / tile), iz = (int)MathF.Floor(z / tile);
                uint hash = (uint)(ix * 73856093) ^ (uint)(iz * 19349663);
                float k = 0.97f + (hash % 7) * 0.01f;
                var c = ((ix + iz) & 1) == 0 ? Grass : GrassDeep;
                b.Ground(x, z, Math.Min(x + tile, x1), Math.Min(z + tile, z1), 0, MeshBuilder.Shade(c, k));
            }
        return b.Build();
    }

    /// <summary>A road along x at <paramref name="z"/>, with kerbs and centre dashes.</summary>
    public static Mesh RoadAcross(float x0, float x1, float z, float width)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3((x0 + x1) / 2, 0.06f, z), new Vector3(x1 - x0, 0.12f, width + 1.2f), LotPalette.Path);
        b.Box(new Vector3((x0 + x1) / 2, 0.08f, z), new Vector3(x1 - x0, 0.12f, width), Road);
        for (float x = x0 + 0.5f; x < x1 - 1; x += 2.2f)
            b.Box(new Vector3(x + 0.6f, 0.145f, z), new Vector3(1.2f, 0.02f, 0.18f), Cream);
        return b.Build();
    }

    /// <summary>A footpath through the given points, as flat slabs a little above the lawn.</summary>
    public static Mesh Footpath(IReadOnlyList<Vector3> points, float width, bool closed)
    {
        var b = new MeshBuilder();
        int n = closed ? points.Count : points.Count - 1;
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            var c = points[(i + 1) % points.Count];
            var d = c - a;
            float len = d.Length();
            float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            b.Box(MeshBuilder.Place((a + c) / 2 + new Vector3(0, 0.04f, 0), new Vector3(width, 0.08f, len + width), new Vector3(0, yaw, 0)), Kerb, LotPalette.Path);
        }
        return b.Build();
    }
}
