using Backlot.Engine.Scenes;
using Backlot.Game.Guides;

namespace Backlot.Game.Progression;

/// <summary>The daily features' HUD entrances wait for the sixth guide: shown once it is done, for good.</summary>
public static class HudGate
{
    public static bool open => GuideStateManager.instance?.guide6Finish?.Value ?? false;

    /// <summary>Shows <paramref name="entrance"/> exactly while the guide is done, as long as <paramref name="by"/> lives.</summary>
    public static void Follow(Component by, SceneObject? entrance)
    {
        if (entrance == null) return;
        entrance.SetActive(open);
        Follow(by, value => { if (!entrance.destroyed) entrance.SetActive(value); });
    }

    /// <summary>Tells <paramref name="changed"/> of every later change of the gate, as long as <paramref name="by"/> lives.</summary>
    public static void Follow(Component by, Action<bool> changed)
    {
        if (GuideStateManager.instance?.guide6Finish is not { } flag) return;
        void Changed(bool value)
        {
            if (by.destroyed) { flag.RemoveObserver(Changed); return; }
            changed(value);
        }
        flag.AddObserver(Changed);
    }
}
