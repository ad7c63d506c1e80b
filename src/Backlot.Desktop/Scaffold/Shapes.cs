using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Scaffold;

/// <summary>Small additions to the mesh builder for the scaffold's art: faces oriented by an outward hint, arches and fans.</summary>
static class Shapes
{
    /// <summary>A quad whose front faces <paramref name="outward"/>, whatever order its corners come in.</summary>
    public static MeshBuilder QuadFacing(this MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Color color, Vector3 outward)
    {
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        return Vector3.Dot(n, outward) >= 0 ? b.Quad(p0, p1, p2, p3, color) : b.Quad(p0, p3, p2, p1, color);
    }

    public static MeshBuilder TriangleFacing(this MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Color color, Vector3 outward)
    {
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        return Vector3.Dot(n, outward) >= 0 ? b.Triangle(p0, p1, p2, color) : b.Triangle(p0, p2, p1, color);
    }

    /// <summary>
    /// A barrel roof along z: a half-cylinder over x from <paramref name="x0"/> to <paramref name="x1"/>, rising
    /// <paramref name="rise"/> above <paramref name="eaves"/>, with arched gable walls at both ends.
    /// </summary>
    public static MeshBuilder BarrelRoof(this MeshBuilder b, float x0, float x1, float z0, float z1, float eaves, float rise,
        Color roof, Color gable, int segments = 10, float overhang = 0.3f)
    {
        float cx = (x0 + x1) / 2, half = (x1 - x0) / 2 + overhang;
        Vector3 Arc(int i, float z, float grow)
        {
            float a = MathF.PI * i / segments;
            return new Vector3(cx + MathF.Cos(a) * (half + grow), eaves + MathF.Sin(a) * (rise + grow), z);
        }
        for (int i = 0; i < segments; i++)
        {
            var mid = Arc(i, 0, 0) + Arc(i + 1, 0, 0);
            var outward = new Vector3(mid.X / 2 - cx, mid.Y / 2 - eaves, 0);
            var color = i % 2 == 0 ? roof : MeshBuilder.Shade(roof, 0.94f);
            b.QuadFacing(Arc(i, z0 - overhang, 0), Arc(i + 1, z0 - overhang, 0), Arc(i + 1, z1 + overhang, 0), Arc(i, z1 + overhang, 0), color, outward);
            b.QuadFacing(Arc(i, z0 - overhang, 0), Arc(i + 1, z0 - overhang, 0), Arc(i + 1, z0 - overhang, 0.12f), Arc(i, z0 - overhang, 0.12f),
                MeshBuilder.Shade(roof, 0.85f), new Vector3(0, 0, -1));
        }
        float gx0 = x0, gx1 = x1;
        for (int end = 0; end < 2; end++)
        {
            float z = end == 0 ? z0 : z1;
            var outward = new Vector3(0, 0, end == 0 ? -1 : 1);
            var centre = new Vector3(cx, eaves, z);
            for (int i = 0; i < segments; i++)
            {
                float a0 = MathF.PI * i / segments, a1 = MathF.PI * (i + 1) / segments;
                float hw = (gx1 - gx0) / 2;
                var p0 = new Vector3(cx + MathF.Cos(a0) * hw, eaves + MathF.Sin(a0) * rise * hw / half, z);
                var p1 = new Vector3(cx + MathF.Cos(a1) * hw, eaves + MathF.Sin(a1) * rise * hw / half, z);
                b.TriangleFacing(centre, p0, p1, gable, outward);
            }
        }
        return b;
    }
}
