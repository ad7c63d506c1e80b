using System.Globalization;
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// Shows the areas the studio unlock controller does not handle (the two groups) once their unlock level is above 0,
/// and their fenced plots before. The cleaning area has no price and is never fenced. Levels register when the tables load, so each is watched
/// from the frame it exists. For the same reason the lot's camera first looks as on a new lot: once the sound stages'
/// levels exist, it is aimed at the start view of the lot as bought, unless something has moved it by then.
/// </summary>
public sealed class AreaUnlockWatch : Component
{
    public LotMap? map;
    public Camera? camera;
    Vector3 builtAt;
    float builtSize;
    bool viewChecked;
    string[] studioLevels = [];
    public int[] areas = [LotAreas.PostGroup, LotAreas.PropsGroup];
    bool[] watched = [];
    (int area, string? name)[] names = [];

    /// <summary>The name of an area's unlock level: its table's unlock column.</summary>
    public static string LevelName(int area)
    {
        var format = AreaWiring.Formatter(area);
        return string.Format(CultureInfo.InvariantCulture, format, area) + ".UnlockMoneyRequired";
    }

    /// <summary>What the registered levels say is bought: the state the lot is first built in.</summary>
    public static LotState StateNow()
    {
        var state = new LotState();
        foreach (var area in LotAreas.Buyable)
        {
            var name = Array.IndexOf(LotAreas.Studios, area) >= 0
                ? string.Format(CultureInfo.InvariantCulture, PhotoStudioUnlockController.UnlockFormat, area) : LevelName(area);
            if (ObservableProperty<double>.GetValue(name) > 0) state.Unlock(area);
        }
        return state;
    }

    protected override void OnCreate()
    {
        builtAt = camera?.transform.position ?? default;
        builtSize = camera?.orthographicSize ?? 0;
        studioLevels = [.. LotAreas.Studios.Select(s => string.Format(CultureInfo.InvariantCulture, PhotoStudioUnlockController.UnlockFormat, s))];
    }

    protected override void OnFrame()
    {
        if (watched.Length != areas.Length) watched = new bool[areas.Length];
        if (names.Length != areas.Length) names = new (int, string?)[areas.Length];
        for (int i = 0; i < areas.Length; i++)
            if (!watched[i]) watched[i] = TryWatch(i);
        if (!viewChecked) viewChecked = TryAimAtStartView();
    }

    /// <summary>False while a sound stage's level is not there yet; then aims the camera once if it still looks as built.</summary>
    bool TryAimAtStartView()
    {
        foreach (var level in studioLevels)
            if (!ObservableProperty<double>.IsRegistered(level)) return false;
        if (camera == null || camera.transform.position != builtAt || camera.orthographicSize != builtSize ||
            CameraMoverAndZoomer.instance is { followingTarget: true })
            return true;
        var (focus, size) = LotCamera.StartView(StateNow());
        if (LotCamera.PositionFor(focus) == builtAt && size == builtSize) return true;
        LotCamera.Aim(camera, focus, size);
        if (CameraMoverAndZoomer.instance is { } mover) mover.currentEnlargeSize = size;
        return true;
    }

    bool TryWatch(int i)
    {
        int area = areas[i];
        // The name is looked up every frame until the value exists, so it is made once an area.
        if (names[i].name == null || names[i].area != area) names[i] = (area, LevelName(area));
        var name = names[i].name!;
        if (ObservableProperty<double>.GetGlobal(name) is not { } level) return false;
        map?.SetUnlocked(area, level.Value > 0);
        level.AddObserver(v => map?.SetUnlocked(area, v > 0));
        return true;
    }
}
