/*
 * Copies a scene mesh into static GPU buffers and draws it from them. Upload frees what an earlier
 * upload made, then splits the mesh; Emit interleaves each chunk's vertices in native memory,
 * creates its vertex array and buffers, and adds them to the list that Draw walks. Uploading,
 * drawing and disposing call rlgl, so they need the thread that holds the GL context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Backlot.Engine.Rendering.Mesh;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// A mesh on the GPU: one vertex array per chunk of at most 65,535 vertices, since rlgl draws 16-bit indices.
/// Vertices are interleaved: position, normal (floats), the texture coordinate of a textured mesh (floats), colour (bytes).
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    public const int MaxChunkVertices = 65535;

    readonly List<Chunk> chunks = new();

    /// <summary>
    /// Stays -1 until the first upload, then holds the version of the mesh that was copied.
    /// </summary>
    public int version { get; private set; } = -1;
    public long lastUsedFrame;
    public int triangleCount { get; private set; }

    /// <summary>Uploaded with texture coordinates, for the textured lit pass.</summary>
    public bool textured { get; private set; }
    public IReadOnlyList<Chunk> parts => chunks;

    public readonly record struct Chunk(uint vao, uint vbo, uint ebo, int indexCount);

    public void Upload(Mesh mesh)
    {
        // Emit only appends, so without this the old chunks would be drawn along with the new.
        Release();
        version = mesh.version;
        triangleCount = mesh.triangleCount;
        textured = mesh.uvs != null;
        MeshChunks.Split(mesh.indices, mesh.vertexCount, MaxChunkVertices, (vertices, indices) => Emit(mesh, vertices, indices));
    }

    /// <summary>
    /// The vertices list maps each chunk slot to a mesh vertex, and the indices count in slots,
    /// which keeps them within 16 bits.
    /// </summary>
    void Emit(Mesh mesh, List<int> vertices, List<ushort> indices)
    {
        var uvs = mesh.uvs;
        int stride = uvs != null ? VertexLayout.TexturedStride : VertexLayout.Stride;
        int colorOffset = uvs != null ? VertexLayout.TexturedColorOffset : VertexLayout.ColorOffset;
        int bytes = vertices.Count * stride;
        byte* data = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            for (int i = 0; i < vertices.Count; i++)
            {
                int v = vertices[i];
                float* f = (float*)(data + i * stride);
                var p = mesh.positions[v]; var n = mesh.normals[v]; var c = mesh.colors[v];
                f[0] = p.X; f[1] = p.Y; f[2] = p.Z; f[3] = n.X; f[4] = n.Y; f[5] = n.Z;
                if (uvs != null) { f[6] = uvs[v].X; f[7] = uvs[v].Y; }
                byte* col = data + i * stride + colorOffset;
                col[0] = ToByte(c.r); col[1] = ToByte(c.g); col[2] = ToByte(c.b); col[3] = ToByte(c.a);
            }
            uint vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vao);
            // The vertex array must stay bound from here through the index buffer's load: it
            // records both the attribute layout and the element buffer.
            uint vbo = Rlgl.LoadVertexBuffer(data, bytes, false);
            VertexLayout.Describe(uvs != null);
            var idx = CollectionsMarshal.AsSpan(indices);
            uint ebo;
            fixed (ushort* ip = idx) ebo = Rlgl.LoadVertexBufferElement(ip, idx.Length * 2, false);
            Rlgl.DisableVertexArray();
            chunks.Add(new Chunk(vao, vbo, ebo, idx.Length));
        }
        finally { NativeMemory.Free(data); }
    }

    /// <summary>
    /// Rounds, then clamps: 0.5 gives 127.5 and so 128, while 1.2 gives 306 and so 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Draws every chunk with the shader and uniforms already in place.</summary>
    public void Draw()
    {
        for (int i = 0; i < chunks.Count; i++)
        {
            var c = chunks[i];
            Rlgl.EnableVertexArray(c.vao);
            Rlgl.DrawVertexArrayElements(0, c.indexCount, null);
        }
        Rlgl.DisableVertexArray();
    }

    void Release()
    {
        foreach (var c in chunks)
        {
            Rlgl.UnloadVertexArray(c.vao);
            Rlgl.UnloadVertexBuffer(c.vbo);
            Rlgl.UnloadVertexBuffer(c.ebo);
        }
        // Emptying the list lets Release run again without deleting ids that GL may have handed
        // out anew.
        chunks.Clear();
    }

    public void Dispose() => Release();
}
