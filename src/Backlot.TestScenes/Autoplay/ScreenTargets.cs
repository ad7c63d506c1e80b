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
        var p = camera.WorldToScreenPoint(volume.transform.TransformPoint(volume.center));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Whether no group above <paramref name="o"/> has faded it out.</summary>
    public static bool Visible(SceneObject o)
    {
        for (var at = o; at != null; at = at.parent)
            if (at.GetComponent<CanvasGroup>() is { alpha: <= 0.01f }) return false;
        return true;
    }
}
