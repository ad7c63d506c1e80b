using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Guides;

/// <summary>
/// Invisible HUD rectangles that each sit over a place of the lot as the screen shows it, after the camera has moved
/// this frame: a tutorial's hole over such a rectangle lets the tap reach the lot, and keeps up with a gliding camera.
/// A rectangle is switched off while its place is not shown.
/// </summary>
public sealed class GuideAnchors : Component
{
    /// <summary>Each rectangle (a child of this object) and the scene path of the place it covers.</summary>
    public readonly List<(SceneObject anchor, string place)> anchors = new();

    /// <summary>How far a rectangle reaches past its place, in canvas units.</summary>
    public float margin = 8;

    /// <summary>How often, in real seconds, a place that is not shown is looked up again.</summary>
    public float lookUpInterval = 0.25f;

    readonly Dictionary<string, (SceneObject at, int version, List<Engine.Physics.Volume> list)> volumes = new();
    readonly Dictionary<string, SceneObject?> found = new();
    double nextLookUp;

    protected override void OnAfterFrame()
    {
        var camera = Camera.main;
        var parent = GetComponent<UiRect>();
        bool lookUp = runtime.Clock.unscaledTime >= nextLookUp;
        if (lookUp) nextLookUp = runtime.Clock.unscaledTime + lookUpInterval;
        foreach (var (anchor, place) in anchors)
        {
            var at = Place(place, lookUp);
            if (camera == null || parent == null) at = null;
            anchor.SetActive(at != null);
            if (at == null) continue;
            var view = GuideCanvas.VolumesScreenRect(camera!, at, Volumes(place, at));
            var screen = runtime.Screen;
            var clamped = Engine.Geometry.Rect.MinMax(Math.Max(0, view.xMin), Math.Max(0, view.yMin),
                Math.Min(screen.width, view.xMax), Math.Min(screen.height, view.yMax));
            var local = parent!.ScreenRectToLocalRectInRectangle(clamped);
            var r = anchor.Rect();
            r.anchorMin = r.anchorMax = r.pivot = new Vector2(0.5f, 0.5f);
            r.anchoredPosition = local.center - parent!.rect.center;
            r.sizeDelta = Vector2.Max(Vector2.Zero, local.size + new Vector2(margin * 2, margin * 2));
        }
    }

    /// <summary>The place's volumes, gathered again only when something below it has changed.</summary>
    List<Engine.Physics.Volume> Volumes(string path, SceneObject at)
    {
        if (volumes.TryGetValue(path, out var kept) && kept.at == at && kept.version == at.hierarchyVersion) return kept.list;
        var list = kept.list ?? new();
        list.Clear();
        at.GetComponentsInChildren(list);
        volumes[path] = (at, at.hierarchyVersion, list);
        return list;
    }

    /// <summary>The place while it stays shown; a place that is gone is looked up again now and then, not every frame.</summary>
    SceneObject? Place(string path, bool lookUp)
    {
        found.TryGetValue(path, out var at);
        if (at is { destroyed: false, activeInHierarchy: true }) return at;
        if (!lookUp) return null;
        at = runtime.FindObject(path);
        found[path] = at;
        return at;
    }
}
