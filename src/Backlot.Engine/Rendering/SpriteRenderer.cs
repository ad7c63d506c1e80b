using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Rendering;

/// <summary>
/// A sprite standing in the world at its object's transform, <see cref="pixelsPerUnit"/> of its canvas units to a
/// world unit, centred on the object. Painted over the 3D view, lower sorting orders first. Its property block can ask
/// for an outline ("_Outline" 1, "_OutlineColor", "_OutlineSize" in sprite pixels) and tiling ("_RepeatX", "_RepeatY").
/// </summary>
public sealed class SpriteRenderer : Component
{
    readonly MaterialPropertyBlock block = new();

    public Sprite? sprite;
    public Color color = Color.white;
    public int sortingOrder;
    public float pixelsPerUnit = 100f;
    public bool flipX, flipY;
    public Material? material;

    /// <summary>The sprite's own size in world units, before the object's scale.</summary>
    public Vector2 spriteSize => sprite == null ? Vector2.Zero : sprite.size / pixelsPerUnit;

    /// <summary>The world box of the drawn sprite (depth 0).</summary>
    public Bounds bounds
    {
        get
        {
            var half = new Vector3(spriteSize / 2, 0);
            var m = transform.localToWorld;
            var c = Vector3.Transform(Vector3.Zero, m);
            var x = new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * half.X;
            var y = new Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * half.Y;
            return new Bounds(c, x + y);
        }
    }

    internal NamedValues values => block;

    public void GetPropertyBlock(MaterialPropertyBlock into) => block.CopyTo(into);

    public void SetPropertyBlock(MaterialPropertyBlock from) => from.CopyTo(block);

    protected internal override void OnShown()
    {
        runtime.Services.Get<SpriteRenderers>().Add(this);
        SpritePainter.Ensure(runtime);
    }

    protected internal override void OnHidden() => runtime.Services.Get<SpriteRenderers>().Remove(this);
}

/// <summary>The live sprite renderers of a runtime.</summary>
public sealed class SpriteRenderers
{
    readonly List<SpriteRenderer> list = new();

    public IReadOnlyList<SpriteRenderer> all => list;

    internal void Add(SpriteRenderer s) { if (!list.Contains(s)) list.Add(s); }
    internal void Remove(SpriteRenderer s) => list.Remove(s);
}
