using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Lot.Wiring;

/// <summary>The camera mover on the lot's camera, held to the lot's limits so no view shows a bare edge.</summary>
public static class CameraWiring
{
    public static CameraMoverAndZoomer? Attach(Runtime runtime)
    {
        if (LotCamera.Find(runtime) is not { } camera) return null;
        return camera.owner.AddComponent<CameraMoverAndZoomer>(m =>
        {
            m.cam = camera;
            m.cameraSizeMin = LotCamera.MinSize;
            m.cameraSizeMax = LotCamera.MaxSize;
            m.cameraSizeMinScaling = LotCamera.MinSize * 0.85f;
            var min = LotCamera.PositionFor(new(LotCamera.FocusMin.X, 0, LotCamera.FocusMin.Y));
            var max = LotCamera.PositionFor(new(LotCamera.FocusMax.X, 0, LotCamera.FocusMax.Y));
            m.minPos = min;
            m.maxPos = max;
            // A drag of one view height moves the ground under the finger by 2 sizes over the sine of the tilt; the
            // rig shortens the pan across the view by that sine, so the lot stays under the finger both ways.
            m.cameraMoveSpeedMul = LotCamera.DragSpeedMul;
            float mid = LotCamera.DefaultSize;
            m.enlargeSizes = [mid, mid, mid, mid, mid, mid, mid, mid];
        });
    }
}
