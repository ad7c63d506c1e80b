namespace Backlot.Desktop.Rendering;

/// <summary>
/// Cuts a triangle list into chunks of at most <c>max</c> vertices each, with 16-bit indices local to the chunk, for
/// rlgl, which draws 16-bit indices only. Triangles stay whole and in order.
/// </summary>
static class MeshChunks
{
    /// <summary>What a split works in, kept by an uploader from one mesh to the next so that a split makes nothing.</summary>
    public sealed class Scratch
    {
        internal int[] remap = [];
        internal readonly List<int> vertices = new();
        internal readonly List<ushort> local = new();
    }

    /// <summary>
    /// Calls <paramref name="emit"/> once per chunk with the source vertices it uses and its local indices, lists of
    /// <paramref name="scratch"/>'s own.
    /// </summary>
    public static void Split(int[] indices, int vertexCount, int max, Scratch scratch, Action<List<int>, List<ushort>> emit)
    {
        if (max is < 3 or > 65536) throw new ArgumentOutOfRangeException(nameof(max));
        if (scratch.remap.Length < vertexCount) scratch.remap = new int[vertexCount];
        var remap = scratch.remap;
        Array.Fill(remap, -1, 0, vertexCount);
        var vertices = scratch.vertices;
        var local = scratch.local;
        vertices.Clear();
        local.Clear();
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            int fresh = (remap[a] < 0 ? 1 : 0) + (remap[b] < 0 && b != a ? 1 : 0) + (remap[c] < 0 && c != a && c != b ? 1 : 0);
            if (vertices.Count + fresh > max)
            {
                emit(vertices, local);
                foreach (var v in vertices) remap[v] = -1;
                vertices.Clear();
                local.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int v = indices[t + k];
                if (remap[v] < 0) { remap[v] = vertices.Count; vertices.Add(v); }
                local.Add((ushort)remap[v]);
            }
        }
        if (local.Count > 0) emit(vertices, local);
    }
}
