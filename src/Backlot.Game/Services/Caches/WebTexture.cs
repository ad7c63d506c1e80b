using Backlot.Engine.Events;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Game.Services.Caches;

/// <summary>
/// Shows a picture from a web address, through the image cache, as the main texture of the mesh renderer on the same
/// object. The renderer's first material is replaced by an instance of its own at the first picture, so others that
/// share the material keep theirs.
/// </summary>
public sealed class WebTexture : Component
{
    public sealed class LoadEvent : EngineEvent<SKBitmap>;

    public string url = "";
    public bool loadOnAwake = true;
    public SKBitmap? placeholder;
    public readonly LoadEvent onLoaded = new();

    Material? instance;

    protected override void OnCreate()
    {
        if (placeholder != null) UpdateTexture(placeholder);
        if (loadOnAwake) Load();
    }

    public void Load()
    {
        if (url.Length == 0) return;
        StartRoutine(VxImageLoader.LoadTexture(url, texture =>
        {
            UpdateTexture(texture);
            onLoaded.Invoke(texture);
        }, null, null));
    }

    public void UpdateTexture(SKBitmap texture)
    {
        if (GetComponent<MeshRenderer>() is not { } r) return;
        var materials = r.sharedMaterials;
        if (instance == null || materials.Count == 0 || materials[0] != instance)
        {
            instance = materials.Count > 0 ? new Material(materials[0]) : new Material(Shaders.Lit);
            if (materials.Count > 0) materials[0] = instance;
            else materials.Add(instance);
        }
        instance.mainTexture = texture;
    }
}
