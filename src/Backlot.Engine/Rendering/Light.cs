using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Rendering;

/// <summary>The sun: a directional light along its object's forward axis, with the sky's ambient light.</summary>
public sealed class Light : Component
{
    public Color color = new(1f, 0.96f, 0.88f);
    public float intensity = 1f;
    public Color ambient = new(0.55f, 0.6f, 0.72f);
    public bool shadows = true;

    /// <summary>Half the width of the square the shadow map covers, in world units.</summary>
    public float shadowExtent = 40f;
}
