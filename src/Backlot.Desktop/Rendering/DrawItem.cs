using System.Numerics;
using Backlot.Engine.Geometry;
using Mesh = Backlot.Engine.Rendering.Mesh;

namespace Backlot.Desktop.Rendering;

/// <summary>One mesh to draw this frame: its upload, where it stands, and how it is lit.</summary>
struct DrawItem
{
    public GpuMesh mesh;
    /// <summary>The mesh as the scene holds it, whose arrays a batch reads.</summary>
    public Mesh source;
    public Matrix4x4 world;
    public Bounds worldBounds;
    public Color tint;
    public int layer;
    public bool castShadows;
    public bool receiveShadows;
    public bool unlit;

    /// <summary>The GPU texture of the material's picture, for a textured mesh; 0 draws the vertex colours alone.</summary>
    public uint texture;

    /// <summary>Drawn this frame within the <see cref="DynamicBatch"/> by the main camera and the figures' shadow map.</summary>
    public bool batched;

    /// <summary>An outline hull round the mesh: its colour (alpha the opacity), per-axis growth, and whether it shows through what stands in front.</summary>
    public bool glow;
    public Color glowColor;
    public Matrix4x4 glowWorld;
    public bool glowVisible;
}
