using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Engine.Rendering;

/// <summary>A vertex-coloured triangle mesh. Its arrays are shared with the renderer, which uploads a mesh once per <see cref="version"/>.</summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (positions.Length != normals.Length || positions.Length != colors.Length)
            throw new ArgumentException("Vertex arrays differ in length");
        this.positions = positions;
        this.normals = normals;
        this.colors = colors;
        this.indices = indices;
        bounds = ComputeBounds(positions);
    }

    public Vector3[] positions { get; }
    public Vector3[] normals { get; }
    public Color[] colors { get; }
    public int[] indices { get; }
    public Bounds bounds { get; private set; }
    public int vertexCount => positions.Length;
    public int triangleCount => indices.Length / 3;

    /// <summary>Bumped when the arrays are changed in place, so the renderer uploads again.</summary>
    public int version { get; private set; }

    public void MarkChanged()
    {
        version++;
        bounds = ComputeBounds(positions);
    }

    static Bounds ComputeBounds(Vector3[] p)
    {
        if (p.Length == 0) return default;
        Vector3 lo = p[0], hi = p[0];
        for (int i = 1; i < p.Length; i++) { lo = Vector3.Min(lo, p[i]); hi = Vector3.Max(hi, p[i]); }
        return Bounds.MinMax(lo, hi);
    }
}
