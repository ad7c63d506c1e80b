using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// Keeps the release strip, the film detail view and the flying rewards from drawing over four full-screen panels:
/// twice a second their canvases go off while any of those panels is open, and on again otherwise.
/// </summary>
public sealed class CanvasShowWorkAround : Component
{
    static readonly string[] CoveringPanels = ["CardAcquirePanel", "StaffCollectionPanel", "ManagementPanel", "RewardGainMultiplierPanel"];

    public UiCanvas? filmDisplayPanel;
    public UiCanvas? filmDetailPanel;
    public UiCanvas? rewardEffectSpawners;
    public float checkInterval = 0.5f;
    float remainCheck;

    protected override void OnFrame()
    {
        remainCheck -= (float)runtime.Clock.deltaTime;
        if (remainCheck > 0) return;
        remainCheck = checkInterval;
        filmDisplayPanel ??= CanvasOf("FilmDisplayPanel");
        filmDetailPanel ??= CanvasOf("FilmDetailPanel");
        rewardEffectSpawners ??= CanvasOf("RewardEffectSpawners");
        bool covered = false;
        foreach (var name in CoveringPanels) covered |= Panel.IsOpened(name);
        Show(filmDisplayPanel, !covered);
        Show(filmDetailPanel, !covered);
        Show(rewardEffectSpawners, !covered);
    }

    static void Show(UiCanvas? canvas, bool on)
    {
        if (canvas is { destroyed: false }) canvas.enabled = on;
    }

    /// <summary>The canvas of the active object of that name, given one of its own when it has none.</summary>
    UiCanvas? CanvasOf(string name)
    {
        var found = FindActive(name);
        if (found == null) return null;
        return found.GetComponent<UiCanvas>() ?? found.AddComponent<UiCanvas>();
    }

    // Indexed loops: a search for a panel that is not open walks the whole scene twice a second, and must not allocate.
    SceneObject? FindActive(string name)
    {
        var scenes = runtime.Scenes.loaded;
        for (int s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].rootObjects;
            for (int r = 0; r < roots.Count; r++)
                if (Search(roots[r], name) is { } hit) return hit;
        }
        return null;
    }

    static SceneObject? Search(SceneObject o, string name)
    {
        if (!o.activeInHierarchy) return null;
        if (o.name == name) return o;
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
            if (Search(children[i], name) is { } hit) return hit;
        return null;
    }
}
