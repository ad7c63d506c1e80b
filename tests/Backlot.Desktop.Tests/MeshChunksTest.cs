using Backlot.Desktop.Rendering;

namespace Backlot.Desktop.Tests;

public sealed class MeshChunksTest
{
    /// <summary>Split in scratch an uploader has already split another mesh in, as it does from one mesh to the next.</summary>
    static List<(int[] vertices, ushort[] indices)> Split(int[] indices, int vertexCount, int max)
    {
        var scratch = new MeshChunks.Scratch();
        MeshChunks.Split([.. Enumerable.Range(0, 99)], 99, 5, scratch, (_, _) => { });
        var chunks = new List<(int[], ushort[])>();
        MeshChunks.Split(indices, vertexCount, max, scratch, (v, i) => chunks.Add(([.. v], [.. i])));
        return chunks;
    }

    [Theory]
    [InlineData(70_000, 65535, 2)]   // flat-shaded: three fresh vertices a triangle
    [InlineData(65_535, 65535, 1)]
    [InlineData(30, 7, 5)]           // a chunk never ends mid-triangle: 6 vertices a chunk here
    public void Every_triangle_lands_whole_in_a_chunk_under_the_limit(int vertexCount, int max, int expectedChunks)
    {
        var indices = Enumerable.Range(0, vertexCount / 3 * 3).ToArray();
        var chunks = Split(indices, vertexCount, max);

        Assert.Equal(expectedChunks, chunks.Count);
        var rebuilt = new List<int>();
        foreach (var (vertices, local) in chunks)
        {
            Assert.True(vertices.Length <= max);
            Assert.Equal(0, local.Length % 3);
            rebuilt.AddRange(local.Select(i => vertices[i]));
        }
        Assert.Equal(indices, rebuilt);
    }

    [Fact]
    public void Shared_vertices_are_kept_once_a_chunk()
    {
        // A fan round vertex 0: every triangle reuses it and its neighbour.
        var indices = new List<int>();
        for (int i = 1; i < 9; i++) indices.AddRange([0, i, i + 1]);
        var (vertices, local) = Assert.Single(Split([.. indices], 10, 10));
        Assert.Equal(10, vertices.Length);
        Assert.Equal(indices, local.Select(i => vertices[i]));
    }
}
