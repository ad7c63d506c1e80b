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

    Material? ownMaterial;

    /// <summary>The material this renderer draws with, perhaps shared with others; none draws with the tint alone.</summary>
    public Material? sharedMaterial;

    /// <summary>This renderer's own material: the first read copies the shared one, so changing it changes no other renderer.</summary>
    public Material material
    {
        get
        {
            if (ownMaterial == null || !ReferenceEquals(ownMaterial, sharedMaterial))
            {
                ownMaterial = sharedMaterial is { } shared ? new Material(shared) : new Material();
                sharedMaterial = ownMaterial;
            }
            return ownMaterial;
        }
        set => sharedMaterial = ownMaterial = value;
    }

    /// <summary>The colour it is drawn in: the tint times the material's main colour.</summary>
    public Color shownTint => sharedMaterial is { } m ? tint * m.color : tint;

    protected internal override void OnEnabled() => runtime.Services.Get<MeshRendererRegistry>().Add(this);
    protected internal override void OnDisabled() => runtime.Services.Get<MeshRendererRegistry>().Remove(this);
}
