using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Rendering;

/// <summary>Draws a mesh at its object's transform, lit by the scene's sun. Static scenery is merged and its shadows cached.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? mesh;
    public Color tint = Color.white;
    public bool castShadows = true;
    public bool receiveShadows = true;

    /// <summary>Never moves once built: the renderer may merge it with its neighbours and cache its shadow.</summary>
    public bool isStatic;

    /// <summary>Drawn without lighting (glows, emoticons, flat signs).</summary>
    public bool unlit;

    /// <summary>
    /// One material per sub-mesh; the renderer draws every sub-mesh with the tint, and a material past the last
    /// sub-mesh of a known effect shader ("VxEffect/Glow...") adds that effect over the whole mesh.
    /// </summary>
    public List<Material> sharedMaterials = new();

    /// <summary>The first material, when there is one.</summary>
    public Material? material => sharedMaterials.Count > 0 ? sharedMaterials[0] : null;

    protected internal override void OnShown() => runtime.Services.Get<MeshRendererRegistry>().Add(this);
    protected internal override void OnHidden() => runtime.Services.Get<MeshRendererRegistry>().Remove(this);
}
