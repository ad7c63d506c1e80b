/*
 * Puts the picture at url on a WorldSprite found or added on the same object. OnCreate readies the
 * renderer, shows the placeholder and may start Load, which fetches a bitmap in a routine.
 * UpdateSprite swaps the image alone, so a direct call raises no event.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Game.Services.Caches;

/// <summary>A sprite in the world that shows a picture from a web address, through the image cache.</summary>
public sealed class WebSprite : Component
{
    public sealed class LoadEvent : EngineEvent<Sprite>;

    public string url = "";
    public bool loadOnAwake = true;
    public SKImage? placeholder;
    public readonly LoadEvent onLoaded = new();
    public WorldSprite? spriteRenderer;

    protected override void OnCreate()
    {
        spriteRenderer = GetComponent<WorldSprite>() ?? owner.AddComponent<WorldSprite>();
        if (placeholder != null) spriteRenderer.image = placeholder;
        if (loadOnAwake) Load();
    }

    public void Load()
    {
        if (url.Length == 0) return;
        StartRoutine(VxImageLoader.LoadTexture(url, bitmap =>
        {
            // The renderer takes an SKImage and listeners take a Sprite, so the bitmap is
            // converted once and both share the result.
            var image = SKImage.FromBitmap(bitmap);
            UpdateSprite(image);
            onLoaded.Invoke(Sprite.FromImage(image, url));
        }, null, null));
    }

    public void UpdateSprite(SKImage image)
    {
        if (spriteRenderer != null) spriteRenderer.image = image;
    }
}
