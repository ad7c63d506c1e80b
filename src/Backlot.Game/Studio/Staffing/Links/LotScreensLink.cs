using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// The lot's screens over the panel framework and the sound manager. The studio screens, the HUD and the lot's
/// effects plug in through the hooks; without one, a panel still opens by its name and an effect is skipped.
/// </summary>
public sealed class LotScreensLink : ILotScreens
{
    public const string ScriptsGamePanel = "ScriptsGamePanel", PhotostudioPanel = "PhotostudioPanel";

    public Action<int>? openScriptPanel;
    public Action<string, int>? openStudioPanel;
    public Action? showAllHudButtons;
    public Action<Vector3>? puff;
    public Action<Transform, int, float>? showCleanCountdown;

    public bool Open(string panelName) => Panel.Open(panelName) != null;
    public void Close(string panelName) => Panel.Close(panelName);
    public bool anyPanelOpen => Panel.top != null;

    public void OpenScriptPanel(int photostudioId)
    {
        if (openScriptPanel != null) openScriptPanel(photostudioId);
        else Open(ScriptsGamePanel);
    }

    public void OpenStudioPanel(string configName, int clickId)
    {
        if (openStudioPanel != null) openStudioPanel(configName, clickId);
        else Open(PhotostudioPanel);
    }

    public void ShowAllHudButtons() => showAllHudButtons?.Invoke();

    public void PlaySound(string name)
    {
        if (!AudioManager.HaveBeenDestroyedOrHaveNotInstantiated()) AudioManager.instance?.PlaySound(name);
    }

    public void Puff(Vector3 at) => puff?.Invoke(at);

    public void ShowCleanCountdown(Transform follow, int photostudioId, float displaySeconds) =>
        showCleanCountdown?.Invoke(follow, photostudioId, displaySeconds);
}
