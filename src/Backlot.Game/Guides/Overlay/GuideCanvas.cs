using System.Globalization;
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Guides;

/// <summary>
/// The tutorial overlay: a layer over the game that darkens everything but a hole over each target of the step, lets
/// taps through only inside those holes, and holds the step's hint under "Hints". While it only holds the input back
/// between lessons it stays clear.
/// </summary>
public sealed class GuideCanvas : Singleton<GuideCanvas>
{
    public const string HighlightTemplate = "GuideHighlight";

    public UiCanvas? canvas;
    public SceneObject? _hints;
    public SceneObject? highlightRoot;
    public readonly List<GuideHighlight> highlights = new();
    public SceneObject? hint;
    public bool isAudition;

    bool shown;
    bool blockingValue;

    SceneObject hints => _hints ??= owner.Find("Hints") ?? owner;

    /// <summary>Holds every tap back without darkening anything.</summary>
    public bool blocking
    {
        get => blockingValue;
        set
        {
            if (blockingValue == value) return;
            blockingValue = value;
            Refresh();
        }
    }

    /// <summary>The overlay shows a step: some hole or hint is up, so the layer darkens.</summary>
    public bool dims => shown && (highlights.Count > 0 || hint is { destroyed: false });

    protected override void OnCreated()
    {
        canvas = GetComponent<UiCanvas>();
        Refresh();
    }

    /// <summary>The overlay stays in the scene (so it can be found); only its canvas is switched on and off.</summary>
    void Refresh()
    {
        canvas ??= GetComponent<UiCanvas>();
        if (canvas != null) canvas.enabled = shown || blockingValue;
    }

    /// <summary>The overlay is up: it draws and takes taps.</summary>
    public bool up => canvas is { enabled: true };

    /// <summary>Shows a step: a hole for each target, and the hint made from <paramref name="hintPath"/>, which it returns.</summary>
    public SceneObject? Show(IReadOnlyList<SceneObject> targets, IReadOnlyList<string> paths, string hintPath, bool audition)
    {
        isAudition = audition;
        canvas = GetComponent<UiCanvas>();
        highlights.Clear();
        shown = true;
        Refresh();
        for (int i = 0; i < targets.Count; i++)
        {
            var t = targets[i];
            if (t.destroyed) continue;
            string path = i < paths.Count ? paths[i] : "";
            if (t.GetComponent<UiRect>() is { } rect) CreateHighlight(rect, path, false);
            else CreateHighlight(t, false);
        }
        if (string.IsNullOrEmpty(hintPath)) return hint is { destroyed: false } ? hint : null;
        hint = runtime.Resources.Instantiate(hintPath, hints);
        if (hint?.GetComponent<UiRect>() != null) hint.Stretch();
        return hint;
    }

    /// <summary>A hole over a rectangle that follows it.</summary>
    public GuideHighlight? CreateHighlight(UiRect target, string path, bool isFullScene)
    {
        if (Make() is not { } h) return null;
        h.isFullScene = isFullScene;
        h.target = target;
        h.targetPath = path;
        h.isAudition = isAudition;
        h.FollowTarget();
        highlights.Add(h);
        return h;
    }

    /// <summary>A hole over an object of the lot, where its volumes show on the screen now; it stays where it is put.</summary>
    public GuideHighlight? CreateHighlight(SceneObject target, bool isFullScene)
    {
        if (Camera.main is not { } camera || Make() is not { } h) return null;
        var view = WorldScreenRect(camera, target, new List<Volume>());
        var local = (highlightRoot ?? owner).Rect().ScreenRectToLocalRectInRectangle(view);
        Log.Info("Highlight rect: " + local.ToString());
        h.isFullScene = isFullScene;
        h.ui.anchorMin = h.ui.anchorMax = new Vector2(0.5f, 0.5f);
        h.ui.anchoredPosition = local.center;
        h.ui.sizeDelta = local.size;
        highlights.Add(h);
        return h;
    }

    /// <summary>Where the volumes under <paramref name="target"/> lie on the screen, in view pixels.</summary>
    public static Engine.Geometry.Rect WorldScreenRect(Camera camera, SceneObject target, List<Volume> volumes)
    {
        volumes.Clear();
        target.GetComponentsInChildren(volumes);
        return VolumesScreenRect(camera, target, volumes);
    }

    /// <summary>As <see cref="WorldScreenRect"/>, with the target's volumes gathered already.</summary>
    public static Engine.Geometry.Rect VolumesScreenRect(Camera camera, SceneObject target, List<Volume> volumes)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        var toCamera = camera.worldToCamera;
        foreach (var v in volumes)
        {
            var toWorld = v.transform.localToWorld;
            for (int c = 0; c < 8; c++)
            {
                var corner = v.center + new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f) * v.size;
                var p = camera.WorldToScreenPoint(Vector3.Transform(corner, toWorld), toCamera);
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        }
        if (volumes.Count == 0)
        {
            var p = camera.WorldToScreenPoint(target.transform.position);
            min = max = new Vector2(p.X, p.Y);
        }
        return Engine.Geometry.Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    GuideHighlight? Make()
    {
        var root = highlightRoot ?? owner;
        var made = runtime.Resources.Instantiate(HighlightTemplate, root) ?? new SceneObject(HighlightTemplate, root);
        return made.GetComponent<GuideHighlight>() ?? made.AddComponent<GuideHighlight>();
    }

    public void Hide()
    {
        shown = false;
        Refresh();
    }

    /// <summary>Removes the holes and destroys the hints.</summary>
    public void Clear()
    {
        foreach (var h in highlights) Recycle(h);
        highlights.Clear();
        foreach (var child in hints.children.ToArray()) child.Destroy();
        hint = null;
    }

    public void Recycle(GuideHighlight highlight)
    {
        if (highlight.destroyed) return;
        highlight.owner.SetActive(false);
        highlight.owner.Destroy();
    }

    /// <summary>Whether a view point lies in any hole.</summary>
    public bool HitTestHighlights(Vector2 viewPoint)
    {
        foreach (var h in highlights)
            if (h.HitTest(viewPoint)) return true;
        return false;
    }

    public override string ToString() => "GuideCanvas " + highlights.Count.ToString(CultureInfo.InvariantCulture);
}
