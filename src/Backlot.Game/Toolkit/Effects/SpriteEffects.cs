/*
 * Three components that write their effect again each frame, so a changed public field shows
 * without a further call. SpriteGlow and SpriteTile fetch the sprite renderer when shown, then
 * read its property block, set their own entries and write it back; when hidden they write an
 * outline of 0 or a single tile. UIBlur sets a value on the image's material instead. Each does
 * nothing when the component it drives is absent.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Effects;

/// <summary>Draws an outline round its sprite while enabled, through the sprite renderer's property block.</summary>
public sealed class SpriteGlow : Component
{
    readonly MaterialPropertyBlock block = new();

    public Color GlowColor = Color.white;
    public int OutlineWidth = 1;
    public SpriteRenderer? spriteRenderer;

    protected override void OnShown()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        Apply(true);
    }

    protected override void OnFrame() => Apply(true);

    protected override void OnHidden() => Apply(false);

    void Apply(bool on)
    {
        if (spriteRenderer == null) return;
        // Starting from the renderer's current block carries along entries set by others, such as
        // the repeats of SpriteTile on the same object.
        spriteRenderer.GetPropertyBlock(block);
        block.SetFloat("_Outline", on ? 1f : 0f);
        block.SetColor("_OutlineColor", GlowColor);
        block.SetFloat("_OutlineSize", OutlineWidth);
        spriteRenderer.SetPropertyBlock(block);
    }
}

/// <summary>Tiles its sprite <see cref="tilesX"/> by <see cref="tilesY"/> times, stretching the object to hold the tiles.</summary>
public sealed class SpriteTile : Component
{
    readonly MaterialPropertyBlock block = new();

    public float tilesX = 1f, tilesY = 1f;
    public SpriteRenderer? spriteRenderer;

    protected override void OnShown()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        Apply(tilesX, tilesY);
    }

    protected override void OnFrame() => Apply(tilesX, tilesY);

    protected override void OnHidden() => Apply(1f, 1f);

    void Apply(float tx, float ty)
    {
        if (spriteRenderer == null) return;
        var size = spriteRenderer.spriteSize;
        // A 2 by 1 sprite tiled 3 by 2 gets scale (6, 2, 1). This runs each frame, so a scale set
        // elsewhere is overwritten.
        transform.localScale = new Vector3(size.X * tx, size.Y * ty, 1);
        spriteRenderer.GetPropertyBlock(block);
        block.SetFloat("_RepeatX", tx);
        block.SetFloat("_RepeatY", ty);
        spriteRenderer.SetPropertyBlock(block);
    }
}

/// <summary>Blurs its UI image by <see cref="size"/> (0 to 20) through the image's material.</summary>
public sealed class UIBlur : Component
{
    public float size = 1f;
    public UiImage? image;

    protected override void OnShown()
    {
        image = GetComponent<UiImage>();
        Apply();
    }

    protected override void OnFrame() => Apply();

    protected override void OnHidden() => Apply();

    void Apply()
    {
        if (image == null) return;
        // A material already on the image is kept and written to; a new one is made only when
        // there is none.
        image.material ??= new Material(Shaders.UiBlur, "Size");
        // Clamps only what is sent: a size of 25 is sent as 20, and the field keeps 25.
        image.material.SetFloat("Size", Math.Clamp(size, 0f, 20f));
    }
}
