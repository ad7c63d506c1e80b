using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Desktop.Rendering;

/// <summary>Finds the scene's sun without searching the scene every frame: again when renderers change, or twice a second.</summary>
sealed class SceneLight
{
    const int SearchEvery = 30;

    Light? light;
    int seenVersion = -1;
    int framesSinceSearch;

    public Light? Find(Runtime runtime, int renderersVersion)
    {
        bool stale = light == null ? ++framesSinceSearch >= SearchEvery : light.destroyed || !light.isActiveAndEnabled;
        if (stale || renderersVersion != seenVersion)
        {
            light = runtime.FindObjectOfType<Light>();
            seenVersion = renderersVersion;
            framesSinceSearch = 0;
        }
        return light;
    }
}
