using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Engine.Rendering;

/// <summary>
/// A vertex-coloured triangle mesh, optionally with texture coordinates for its material's texture. Its arrays are
/// shared with the renderer, which uploads a mesh once per <see cref="version"/>.
/// </summary>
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

    /// <summary>Where each vertex samples its material's texture, (0, 0) the picture's top-left corner; none for an untextured mesh.</summary>
    public Vector2[]? uvs { get; private set; }
    public Bounds bounds { get; private set; }
    public int vertexCount => positions.Length;
    public int triangleCount => indices.Length / 3;

    /// <summary>Bumped when the arrays are changed in place, so the renderer uploads again.</summary>
    public int version { get; private set; }

    int[] subMeshStarts = [0];

    /// <summary>How many runs of triangles the index list is split into, each drawn with its own material.</summary>
    public int subMeshCount => subMeshStarts.Length;

    /// <summary>Splits the index list into sub-meshes that begin at the given index positions (the first at 0).</summary>
    public void SetSubMeshes(params int[] starts)
    {
        if (starts.Length == 0 || starts[0] != 0) throw new ArgumentException("The first sub-mesh starts at index 0.", nameof(starts));
        for (int i = 1; i < starts.Length; i++)
            if (starts[i] < starts[i - 1] || starts[i] > indices.Length || starts[i] % 3 != 0)
                throw new ArgumentException("Sub-meshes start on whole triangles, in order.", nameof(starts));
        subMeshStarts = (int[])starts.Clone();
    }

    /// <summary>The indices of one sub-mesh.</summary>
    public int[] GetIndices(int subMesh)
    {
        int start = subMeshStarts[subMesh];
        int end = subMesh + 1 < subMeshStarts.Length ? subMeshStarts[subMesh + 1] : indices.Length;
        return indices[start..end];
    }

    /// <summary>Gives every vertex its texture coordinate, or takes them away with none.</summary>
    public void SetUVs(Vector2[]? coordinates)
    {
        if (coordinates != null && coordinates.Length != positions.Length) throw new ArgumentException("Vertex arrays differ in length");
        uvs = coordinates;
        MarkChanged();
    }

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
