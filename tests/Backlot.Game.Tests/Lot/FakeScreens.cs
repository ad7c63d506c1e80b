/*
 * Writes most requests into calls as short texts in the order they came, so a test can compare the
 * whole sequence, and keeps the panels that are open by name.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>Screens that record what the lot asked of them; a panel counts as open until closed.</summary>
sealed class FakeScreens : ILotScreens
{
    public readonly List<string> calls = new();
    public readonly HashSet<string> open = new();

    public bool Open(string panelName)
    {
        calls.Add("open " + panelName);
        // A panel opened twice is logged twice but held once, so one Close is enough to clear it.
        open.Add(panelName);
        return true;
    }

    public void Close(string panelName)
    {
        calls.Add("close " + panelName);
        open.Remove(panelName);
    }

    public bool anyPanelOpen => open.Count > 0;
    /// <summary>
    /// This and OpenStudioPanel are logged without touching open, so anyPanelOpen does not change
    /// after them.
    /// </summary>
    public void OpenScriptPanel(int photostudioId) => calls.Add("script " + photostudioId);
    public void OpenStudioPanel(string configName, int clickId) => calls.Add("studio " + configName + " " + clickId);
    public void ShowAllHudButtons() => calls.Add("hud");
    public void PlaySound(string name) => calls.Add("sound " + name);
    public void Puff(Vector3 at) { }
    public void ShowCleanCountdown(Transform follow, int photostudioId, float displaySeconds) => calls.Add("countdown " + photostudioId);
}
