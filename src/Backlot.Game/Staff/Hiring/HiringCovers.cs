using Backlot.Engine.Ui;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Shell.Common;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// What a reveal or an audition covers: the HUD, the release strip, the flying rewards, the money indicators, the
/// offer bubbles and the panel root. Hidden, they also take no clicks, so nothing invisible can be pressed.
/// </summary>
public static class HiringCovers
{
    public static void HideMain(bool hidden)
    {
        MainPanel.instance?.Active(!hidden);
        // Through their groups, not their canvases: the twice-a-second canvas check owns those switches. The strip
        // stays live under its group, so its releases go on paying.
        Fade(Films.FilmDisplayPanel.instance?.owner, hidden);
        Fade(Progression.Rewards.RewardEffectSpawners.instance?.owner, hidden);
        IndicatorManager.instance?.IndicatorEnable(!hidden);
        if (MainPanel.instance?.canvasGroup is { } hud) hud.blocksRaycasts = !hidden;
        if (UIBuffPopupMgr.instance is { } bubbles)
        {
            if (hidden) bubbles.Hidden();
            else bubbles.Display();
        }
    }

    static void Fade(Engine.Scenes.SceneObject? layer, bool hidden)
    {
        if (layer is not { destroyed: false }) return;
        var group = layer.GetComponent<CanvasGroup>() ?? layer.AddComponent<CanvasGroup>();
        group.alpha = hidden ? 0 : 1;
        if (hidden) group.blocksRaycasts = false;
        else if (layer.GetComponent<Films.FilmDisplayPanel>() != null) group.blocksRaycasts = true;
    }

    /// <summary>The panel root's group, added when it has none.</summary>
    public static CanvasGroup? MainCanvasGroup()
    {
        if (PanelController.instance?.rootTransform is not { } root) return null;
        return root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
    }

    public static void HidePanels(bool hidden)
    {
        if (MainCanvasGroup() is not { } g) return;
        g.alpha = hidden ? 0 : 1;
        g.blocksRaycasts = !hidden;
        g.interactable = !hidden;
    }
}
