using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// The lot's screens: a tap on an area opens the studio panel filled for that area's table and click id; a tap on a
/// script stand, a bought studio and the staff page's script cell open the script panel on its studio.
/// </summary>
public static class ScreensWiring
{
    public static void Attach(Runtime runtime)
    {
        var link = runtime.Services.Find<ILotScreens>() as LotScreensLink ?? new LotScreensLink();
        runtime.Services.Set<ILotScreens>(link);
        link.openStudioPanel ??= (configName, clickId) =>
            Panel.Open<PhotostudioPanel>(LotScreensLink.PhotostudioPanel)?.Initialization(configName, clickId);
        link.openScriptPanel ??= photostudioId =>
            Panel.Open<ScriptsGamePanel>(ScriptsGamePanel.Name)?.SetPhotostudioId(photostudioId);
    }
}
