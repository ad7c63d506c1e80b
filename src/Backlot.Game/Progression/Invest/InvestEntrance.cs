/*
 * Sets the entrance object's active state from the unlock state of the four studios, on the first
 * frame and then by polling in OnFrame, so no observer has to be registered or removed.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Progression.Invest;

/// <summary>Shows the investment's entrance once all four film studios are bought; early on it pays too much.</summary>
public sealed class InvestEntrance : Component
{
    public SceneObject? entrance;
    static readonly string[] studios = ["Scenes1Studio1Config", "Scenes1Studio2Config", "Scenes1Studio3Config", "Scenes1Studio4Config"];
    float next;

    public static bool open
    {
        get
        {
            if (PhotoStudioItemDataManager.instance is not { } data) return false;
            foreach (var studio in studios)
                if (!data.IsStudioUnlocked(studio)) return false;
            return true;
        }
    }

    protected override void OnFirstFrame() => entrance?.SetActive(open);

    protected override void OnFrame()
    {
        next -= (float)runtime.Clock.unscaledDeltaTime;
        if (next > 0 || entrance == null) return;
        // The countdown runs on unscaled time, and next starts at 0, so the first OnFrame checks
        // at once and later checks come half a second apart.
        next = 0.5f;
        bool show = open;
        if (entrance.activeSelf != show) entrance.SetActive(show);
    }
}
