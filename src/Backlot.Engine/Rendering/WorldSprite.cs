using System.Numerics;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>An image pinned to a point of the world and painted over the view at a width in UI units (icons, bubbles, bars).</summary>
public sealed class WorldSprite : Component
{
    public SKImage? image;
    public float width = 96f;
    public float opacity = 1f;

    /// <summary>Which point of the image sits on the world point: (0.5, 1) is the middle of its bottom edge.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>From the object's position, in world units.</summary>
    public Vector3 offset;

    protected internal override void OnShown() => runtime.Services.Get<WorldLabels>().Add(this);
    protected internal override void OnHidden() => runtime.Services.Get<WorldLabels>().Remove(this);
}
