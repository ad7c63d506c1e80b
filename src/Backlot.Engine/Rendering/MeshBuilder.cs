using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Engine.Rendering;

/// <summary>
/// Builds low-poly, flat-shaded, vertex-coloured meshes out of primitives. Each primitive is placed by a matrix
/// (scale, then rotation, then translation), so sets and figures read as data over a small vocabulary.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<int> indices = new();

    public int vertexCount => positions.Count;

    public static Matrix4x4 Place(Vector3 position, Vector3? scale = null, Vector3? eulerDegrees = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) *
        Matrix4x4.CreateFromQuaternion(Scenes.Angles.FromEuler(eulerDegrees ?? Vector3.Zero)) *
        Matrix4x4.CreateTranslation(position);

    /// <summary>A flat-shaded triangle; vertices in clockwise order seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        int i = positions.Count;
        positions.Add(a); positions.Add(b); positions.Add(c);
        normals.Add(n); normals.Add(n); normals.Add(n);
        colors.Add(color); colors.Add(color); colors.Add(color);
        indices.Add(i); indices.Add(i + 1); indices.Add(i + 2);
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A box of size 1 centred on the origin, placed by <paramref name="m"/>; <paramref name="top"/> colours its upper face.</summary>
    public MeshBuilder Box(Matrix4x4 m, Color color, Color? top = null)
    {
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        const float h = 0.5f;
        var p000 = P(-h, -h, -h); var p100 = P(h, -h, -h); var p010 = P(-h, h, -h); var p110 = P(h, h, -h);
        var p001 = P(-h, -h, h); var p101 = P(h, -h, h); var p011 = P(-h, h, h); var p111 = P(h, h, h);
        Quad(p010, p011, p111, p110, top ?? color);   // up
        Quad(p000, p100, p101, p001, Shade(color, 0.7f)); // down
        Quad(p000, p010, p110, p100, color);          // -z
        Quad(p101, p111, p011, p001, color);          // +z
        Quad(p001, p011, p010, p000, color);          // -x
        Quad(p100, p110, p111, p101, color);          // +x
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float yawDegrees = 0, Color? top = null) =>
        Box(Place(center, size, new Vector3(0, yawDegrees, 0)), color, top);

    /// <summary>A prism of <paramref name="sides"/> sides, radius 0.5 and height 1 centred on the origin; radii scale the ends (0 makes a cone).</summary>
    public MeshBuilder Cylinder(Matrix4x4 m, Color color, int sides = 8, float bottomRadius = 0.5f, float topRadius = 0.5f, Color? cap = null)
    {
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        var top = P(0, 0.5f, 0);
        var bottom = P(0, -0.5f, 0);
        for (int s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides, a1 = MathF.Tau * (s + 1) / sides;
            float c0 = MathF.Cos(a0), s0 = MathF.Sin(a0), c1 = MathF.Cos(a1), s1 = MathF.Sin(a1);
            var b0 = P(c0 * bottomRadius, -0.5f, s0 * bottomRadius);
            var b1 = P(c1 * bottomRadius, -0.5f, s1 * bottomRadius);
            var t0 = P(c0 * topRadius, 0.5f, s0 * topRadius);
            var t1 = P(c1 * topRadius, 0.5f, s1 * topRadius);
            if (topRadius > 0) { Quad(b0, t0, t1, b1, color); Triangle(top, t1, t0, cap ?? color); }
            else Triangle(b0, top, b1, color);
            if (bottomRadius > 0) Triangle(bottom, b0, b1, Shade(color, 0.7f));
        }
        return this;
    }

    public MeshBuilder Cylinder(Vector3 center, float radius, float height, Color color, int sides = 8, Color? cap = null) =>
        Cylinder(Place(center, new Vector3(radius * 2, height, radius * 2)), color, sides, cap: cap);

    public MeshBuilder Cone(Vector3 baseCenter, float radius, float height, Color color, int sides = 8) =>
        Cylinder(Place(baseCenter + new Vector3(0, height / 2, 0), new Vector3(radius * 2, height, radius * 2)), color, sides, 0.5f, 0f);

    /// <summary>A low-poly sphere of diameter 1 centred on the origin (an icosphere subdivided once when <paramref name="smooth"/>).</summary>
    public MeshBuilder Sphere(Matrix4x4 m, Color color, bool smooth = false)
    {
        var (verts, faces) = Icosphere.Make(smooth ? 1 : 0);
        foreach (var (a, b, c) in faces)
            Triangle(Vector3.Transform(verts[a] * 0.5f, m), Vector3.Transform(verts[b] * 0.5f, m), Vector3.Transform(verts[c] * 0.5f, m), color);
        return this;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, bool smooth = false) =>
        Sphere(Place(center, new Vector3(radius * 2)), color, smooth);

    /// <summary>A flat rectangle on the ground plane (y = <paramref name="y"/>), facing up.</summary>
    public MeshBuilder Ground(float xMin, float zMin, float xMax, float zMax, float y, Color color) =>
        Quad(new Vector3(xMin, y, zMin), new Vector3(xMin, y, zMax), new Vector3(xMax, y, zMax), new Vector3(xMax, y, zMin), color);

    /// <summary>Copies another mesh in, placed by <paramref name="m"/> and tinted.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 m, Color? tint = null)
    {
        int start = positions.Count;
        for (int i = 0; i < mesh.positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.positions[i], m));
            var n = Vector3.TransformNormal(mesh.normals[i], m);
            normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            colors.Add(tint is { } t ? mesh.colors[i] * t : mesh.colors[i]);
        }
        for (int i = 0; i < mesh.indices.Length; i++) indices.Add(start + mesh.indices[i]);
        return this;
    }

    public Mesh Build() => new([.. positions], [.. normals], [.. colors], [.. indices]);

    /// <summary>Empties the builder for another mesh; its lists keep the room they grew.</summary>
    public void Clear()
    {
        positions.Clear(); normals.Clear(); colors.Clear(); indices.Clear();
    }

    /// <summary>A builder lent by the current runtime for one mesh, whose lists keep the room earlier meshes grew.</summary>
    public static MeshBuilder Lend()
    {
        var lender = Scenes.Runtime.Current?.Services.GetOrAdd(static () => new Lender());
        var b = lender?.Take() ?? new MeshBuilder();
        b.lender = lender;
        return b;
    }

    /// <summary>Builds the mesh; a lent builder is then emptied and goes back to its runtime, so use it no more.</summary>
    public Mesh BuildAndReturn()
    {
        var mesh = Build();
        if (lender is { } l)
        {
            lender = null;
            Clear();
            l.Give(this);
        }
        return mesh;
    }

    Lender? lender;

    /// <summary>The builders a runtime lends, building figures and the like while the game runs.</summary>
    sealed class Lender
    {
        readonly Stack<MeshBuilder> free = new();
        public MeshBuilder? Take() => free.TryPop(out var b) ? b : null;
        public void Give(MeshBuilder b) => free.Push(b);
    }

    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
