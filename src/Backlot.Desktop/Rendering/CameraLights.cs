using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The light each camera draws by: a <see cref="Light"/> on the camera itself (a lamp it carries, as a card's portrait
/// rig does) or beside it under the same parent (a stage with its own camera and lamp), else the scene's sun. Looked up again
/// when renderers change or twice a second, without searching the scene.
/// </summary>
sealed class CameraLights
{
    const int SearchEvery = 30;

    readonly Dictionary<Camera, Light?> byCamera = new();
    int seenVersion = -1;
    int framesSinceSearch;

    public void BeginFrame(int renderersVersion)
    {
        if (renderersVersion == seenVersion && ++framesSinceSearch < SearchEvery) return;
        byCamera.Clear();
        seenVersion = renderersVersion;
        framesSinceSearch = 0;
    }

    public Light? For(Camera camera, Light? sun)
    {
        if (!byCamera.TryGetValue(camera, out var own)) byCamera[camera] = own = Beside(camera);
        return own is { destroyed: false, isActiveAndEnabled: true } ? own : sun;
    }

    static Light? Beside(Camera camera)
    {
        if (camera.owner.GetComponent<Light>() is { } own) return own;
        var parent = camera.owner.parent;
        if (parent == null) return null;
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).GetComponent<Light>() is { } light) return light;
        return null;
    }
}
