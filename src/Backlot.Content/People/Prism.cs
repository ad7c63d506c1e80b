using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Content.People;

/// <summary>A tapered prism with only the caps that can be seen, for limbs whose ends hide inside their neighbours.</summary>
static class Prism
{
    /// <summary>Radius <paramref name="bottom"/> at y = -0.5, <paramref name="top"/> at 0.5, placed by <paramref name="m"/>.</summary>
    public static MeshBuilder Add(MeshBuilder b, Matrix4x4 m, Color colour, int sides, float bottom, float top, bool bottomCap = false, bool topCap = false)
    {
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        var topCentre = P(0, 0.5f, 0);
        var bottomCentre = P(0, -0.5f, 0);
        var capShade = MeshBuilder.Shade(colour, 0.85f);
        for (int s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides, a1 = MathF.Tau * (s + 1) / sides;
            float c0 = MathF.Cos(a0), s0 = MathF.Sin(a0), c1 = MathF.Cos(a1), s1 = MathF.Sin(a1);
            var b0 = P(c0 * bottom, -0.5f, s0 * bottom);
            var b1 = P(c1 * bottom, -0.5f, s1 * bottom);
            var t0 = P(c0 * top, 0.5f, s0 * top);
            var t1 = P(c1 * top, 0.5f, s1 * top);
            b.Quad(b0, t0, t1, b1, colour);
            if (topCap) b.Triangle(topCentre, t1, t0, colour);
            if (bottomCap) b.Triangle(bottomCentre, b0, b1, capShade);
        }
        return b;
    }
}
