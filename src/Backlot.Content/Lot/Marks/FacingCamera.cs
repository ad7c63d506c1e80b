using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot.Marks;

/// <summary>Keeps a flat piece square to the view, whatever the camera's tilt: its local Y towards the camera, its Z up the screen.</summary>
public sealed class FacingCamera : Component
{
    static readonly Quaternion upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

    protected override void OnAfterFrame()
    {
        if (Camera.main is { } camera) transform.rotation = camera.transform.rotation * upright;
    }
}
