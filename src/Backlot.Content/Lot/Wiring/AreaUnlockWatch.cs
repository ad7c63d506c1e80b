using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// Shows the areas the studio unlock controller does not handle (the two groups) once their unlock level is above 0,
/// and their fenced plots before. The cleaning area has no price and is never fenced. Levels register when the tables load, so each is watched
/// from the frame it exists.
/// </summary>
public sealed class AreaUnlockWatch : Component
{
    public LotMap? map;
    public int[] areas = [LotAreas.PostGroup, LotAreas.PropsGroup];
    bool[] watched = [];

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

    protected override void OnFrame()
    {
        if (watched.Length != areas.Length) watched = new bool[areas.Length];
        for (int i = 0; i < areas.Length; i++)
        {
            if (watched[i] || ObservableProperty<double>.GetGlobal(LevelName(areas[i])) is not { } level) continue;
            watched[i] = true;
            int area = areas[i];
            map?.SetUnlocked(area, level.Value > 0);
            level.AddObserver(v => map?.SetUnlocked(area, v > 0));
        }
    }
}
