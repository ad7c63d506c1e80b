/*
 * BeginFrame advances the frame counter that Get stamps on each upload it returns, and the
 * periodic sweep disposes those whose stamp has grown too old, so BeginFrame must come before the
 * frame's Get calls.
 */
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Rendering;

/// <summary>Uploads each mesh once per version and frees the uploads of meshes no longer drawn.</summary>
sealed class MeshCache : IDisposable
{
    const int SweepEvery = 240;
    /// <summary>
    /// Compared strictly: in the sweep at frame 240, an upload last used at 120 stays and one at
    /// 119 goes.
    /// </summary>
    const int KeepUnused = 120;

    readonly Dictionary<Mesh, GpuMesh> uploads = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> stale = new();
    readonly MeshChunks.Scratch scratch = new();
    long frame;

    public int uploadsThisFrame { get; private set; }
    public int count => uploads.Count;

    public void BeginFrame()
    {
        frame++;
        uploadsThisFrame = 0;
        if (frame % SweepEvery == 0) Sweep();
    }

    public GpuMesh Get(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var gpu)) uploads[mesh] = gpu = new GpuMesh();
        if (gpu.version != mesh.version)
        {
            gpu.Upload(mesh, scratch);
            uploadsThisFrame++;
        }
        // Without this stamp the sweep would free a mesh still being drawn.
        gpu.lastUsedFrame = frame;
        return gpu;
    }

    void Sweep()
    {
        stale.Clear();
        foreach (var (mesh, gpu) in uploads)
            if (frame - gpu.lastUsedFrame > KeepUnused) stale.Add(mesh);
        // Removal waits until the enumeration of uploads is over.
        foreach (var mesh in stale)
        {
            uploads[mesh].Dispose();
            uploads.Remove(mesh);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in uploads.Values) gpu.Dispose();
        uploads.Clear();
    }
}
