namespace Backlot.Desktop.Rendering;

/// <summary>
/// Cuts a triangle list into chunks of at most <c>max</c> vertices each, with 16-bit indices local to the chunk, for
/// rlgl, which draws 16-bit indices only. Triangles stay whole and in order.
/// </summary>
static class MeshChunks
{
    /// <summary>Calls <paramref name="emit"/> once per chunk with the source vertices it uses and its local indices.</summary>
    public static void Split(int[] indices, int vertexCount, int max, Action<List<int>, List<ushort>> emit)
    {
        if (max is < 3 or > 65536) throw new ArgumentOutOfRangeException(nameof(max));
        var remap = new int[vertexCount];
        Array.Fill(remap, -1);
        var vertices = new List<int>(Math.Min(vertexCount, max));
        var local = new List<ushort>();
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
