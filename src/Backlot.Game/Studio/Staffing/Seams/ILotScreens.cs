using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>The screens, sounds, effects and overlays the lot opens and shows.</summary>
public interface ILotScreens
{
    /// <summary>Opens the panel of that name (the management panel, say); false when there is none.</summary>
    bool Open(string panelName);

    void Close(string panelName);

    /// <summary>A panel is on top: none means the lot is in view.</summary>
    bool anyPanelOpen { get; }

    /// <summary>Opens the script panel for a studio.</summary>
    void OpenScriptPanel(int photostudioId);

    /// <summary>Opens the studio panel for an area's table and click id.</summary>
    void OpenStudioPanel(string configName, int clickId);

    /// <summary>Shows the HUD's remaining buttons.</summary>
    void ShowAllHudButtons();

    void PlaySound(string name);

    /// <summary>A one-shot puff where a character shows up or vanishes.</summary>
    void Puff(Vector3 at);

    /// <summary>The cleaning countdown circle over a cleaner.</summary>
    void ShowCleanCountdown(Transform follow, int photostudioId, float displaySeconds);
}
