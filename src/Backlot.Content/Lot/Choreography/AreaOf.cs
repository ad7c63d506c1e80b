using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>An area's scene component: the one it has (the game's wiring may have put it there first) or a new one, with the settings given.</summary>
public static class AreaOf
{
    public static Photostudio Get(SceneObject area, Action<Photostudio> settings)
    {
        if (area.GetComponent<Photostudio>() is { } existing)
        {
            settings(existing);
            return existing;
        }
        return area.AddComponent(settings);
    }
}
