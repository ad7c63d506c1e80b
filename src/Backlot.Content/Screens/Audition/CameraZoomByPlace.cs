using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Audition;

/// <summary>Sets the camera's size from where it stands between two places, so a glide between them zooms as it goes.</summary>
sealed class CameraZoomByPlace : Component
{
    public Vector3 from, to;
    public float fromSize, toSize;
    Camera? camera;

    protected override void OnCreate() => camera = GetComponent<Camera>();

    protected override void OnAfterFrame()
    {
        if (camera == null) return;
        var span = to - from;
        float t = span.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot(transform.localPosition - from, span) / span.LengthSquared(), 0, 1);
        camera.orthographicSize = fromSize + (toSize - fromSize) * t;
    }
}
