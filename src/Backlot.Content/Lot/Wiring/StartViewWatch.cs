using System.Globalization;
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// The lot is built before the tables load, so its camera first looks as on a new lot. Once the sound stages' unlock
/// levels exist, this aims it at the start view of the lot as bought, unless something has moved it by then.
/// </summary>
public sealed class StartViewWatch : Component
{
    public Camera? camera;
    Vector3 builtAt;
    string[] levels = [];

    protected override void OnCreate()
    {
        builtAt = camera?.transform.position ?? default;
        levels = [.. LotAreas.Studios.Select(s => string.Format(CultureInfo.InvariantCulture, PhotoStudioUnlockController.UnlockFormat, s))];
    }

    protected override void OnFrame()
    {
        foreach (var level in levels)
            if (ObservableProperty<double>.GetGlobal(level) == null) return;
        enabled = false;
        if (camera == null || camera.transform.position != builtAt || CameraMoverAndZoomer.instance is { followingTarget: true }) return;
        var (focus, size) = LotCamera.StartView(AreaUnlockWatch.StateNow());
        LotCamera.Aim(camera, focus, size);
        if (CameraMoverAndZoomer.instance is { } mover) mover.currentEnlargeSize = size;
    }
}
