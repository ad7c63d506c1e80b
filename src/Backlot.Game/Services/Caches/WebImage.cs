/*
 * Loads the picture at url in a routine through VxImageLoader and puts it on a UiImage found or
 * added on the same object. OnCreate sets up that image and may start the first load; later loads
 * enter through either Load. Loaded sprites and the placeholder both pass through UpdateSprite,
 * but the placeholder raises no event.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Services.Caches;

/// <summary>A UI image that shows a picture from a web address, through the image cache; the placeholder stays on failure.</summary>
public sealed class WebImage : Component
{
    /// <summary>Raised with each loaded sprite once it shows.</summary>
    public sealed class LoadEvent : EngineEvent<Sprite>;

    public string url = "";
    public bool loadOnAwake = true;
    public Sprite? placeholder;
    public bool preserveAspect;
    public bool useNativeSize;
    public readonly LoadEvent onLoaded = new();
    public UiImage? image;

    protected override void OnCreate()
    {
        image = GetComponent<UiImage>() ?? owner.AddComponent<UiImage>();
        // The placeholder goes in before the load starts, so it cannot cover a loaded picture.
        if (placeholder != null) UpdateSprite(placeholder);
        if (loadOnAwake) Load();
    }

    public void Load(string url)
    {
        this.url = url;
        Load();
    }

    public void Load()
    {
        if (url.Length == 0) return;
        Log.Info("Load image by url: " + url);
        // The callback runs later, when url may already hold another address; the local keeps this
        // load's own for the log.
        var loading = url;
        StartRoutine(VxImageLoader.LoadSprite(loading, sprite =>
        {
            Log.Info("Image loaded: " + loading);
            UpdateSprite(sprite);
            onLoaded.Invoke(sprite);
        }, null, null));
    }

    public void UpdateSprite(Sprite sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        image.preserveAspect = preserveAspect;
        if (useNativeSize && image.GetComponent<UiRect>() is { } rect) rect.sizeDelta = sprite.size;
    }
}
