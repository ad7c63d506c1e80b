using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Areas;

/// <summary>Places a screen element over a point of the scene: its viewport position scaled by the size of the area it lies in, centred.</summary>
public static class ScenePin
{
    /// <summary>False when there is no main camera.</summary>
    public static bool Place(SceneObject element, Vector3 world, UiRect? area)
    {
        var cam = Camera.main;
        if (cam == null) return false;
        var v = cam.WorldToViewportPoint(world);
        var size = area?.size ?? UiRect.CanvasSize;
        var at = new Vector2((v.X - 0.5f) * size.X, (v.Y - 0.5f) * size.Y);
        if (element.GetComponent<UiRect>() is { } rect) rect.anchoredPosition = at;
        else element.transform.localPosition = new Vector3(at, 0);
        return true;
    }

    /// <summary>A screen point on the 1080 by 1920 reference canvas with its origin in the centre.</summary>
    public static Vector3 GetUIPosByScreen(Runtime runtime, Vector3 screenPos) =>
        new(screenPos.X * 1080 / Math.Max(1, runtime.Screen.width) - 540, screenPos.Y * 1920 / Math.Max(1, runtime.Screen.height) - 960, 0);
}
