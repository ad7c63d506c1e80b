using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.TestScenes.Autoplay;

/// <summary>Where a player would press to reach something on screen, for anything that drives the game by pointer.</summary>
public static class ScreenTargets
{
    /// <summary>
    /// The centre of a live, shown object: one whose label reads <paramref name="textOrPath"/> (the button around it,
    /// if any), else the object at that scene path, on the interface or on the lot; none while it is hidden.
    /// </summary>
    public static Vector2? Where(Runtime runtime, string textOrPath)
    {
        foreach (var label in runtime.FindObjectsOfType<UiText>())
            if (label.owner.activeInHierarchy && label.text == textOrPath && Visible(label.owner))
                return (label.owner.GetComponentInParent<UiButton>()?.owner ?? label.owner).GetComponent<UiRect>()?.viewRect.center;
        if (runtime.FindObject(textOrPath) is not { activeInHierarchy: true } found || !Visible(found)) return null;
        if (found.GetComponent<UiRect>() is { } rect) return rect.viewRect.center;
        var volume = found.GetComponent<Volume>() ?? found.GetComponentInChildren<Volume>();
        if (volume == null || Camera.main is not { } camera) return null;
        // The centre first; where a button of the screen covers it (the camera left the area at an edge), another
        // part of the area, as a player taps what shows of it.
        Vector2? first = null;
        foreach (var (x, z) in AreaPoints)
        {
            var p = camera.WorldToScreenPoint(volume.transform.TransformPoint(volume.center + volume.size * new Vector3(x, 0, z)));
            var at = new Vector2(p.X, p.Y);
            first ??= at;
            if (!EventSystem.For(runtime).IsUiAt(at) && at.X >= 0 && at.Y >= 0 && at.X < runtime.Screen.width && at.Y < runtime.Screen.height) return at;
        }
        return first;
    }

    /// <summary>Where on an area the player taps, as shares of its size from its centre: the centre, then its quarters.</summary>
    static readonly (float x, float z)[] AreaPoints = [(0, 0), (0.25f, 0.25f), (0.25f, -0.25f), (-0.25f, 0.25f), (-0.25f, -0.25f)];

    /// <summary>Whether no group above <paramref name="o"/> has faded it out.</summary>
    public static bool Visible(SceneObject o)
    {
        for (var at = o; at != null; at = at.parent)
            if (at.GetComponent<CanvasGroup>() is { alpha: <= 0.01f }) return false;
        return true;
    }
}
