using System.Numerics;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Guides;

/// <summary>
/// The first lessons as a new player meets them: the game from a first start, followed tap by tap as the holes,
/// hands and dialogs ask, up to the step shown.
/// </summary>
static class GuideSheets
{
    public static void Step<TStep>(HeadlessHost host) where TStep : GuideStep
    {
        host.runtime.Scenes.LoadNow("Splash");
        for (double t = 0; t < 400; t += 0.2)
        {
            if (GuideManager.HaveBeenDestroyedOrHaveNotInstantiated() == false && GuideManager.instance!.current?.currentStep is TStep { active: true })
            {
                host.RunFor(1.2);
                return;
            }
            HookScriptPanel(host);
            if (Asked(host) is { } at) host.Press(at).Step(2).Release().Step(1);
            host.RunFor(0.2);
        }
    }

    /// <summary>Home opens the script panel by name only; until the wiring hands it the studio, the sheet hooks it.</summary>
    static void HookScriptPanel(HeadlessHost host)
    {
        if (host.runtime.Services.Find<ILotScreens>() is LotScreensLink link)
            link.openScriptPanel ??= id => Panel.Open<ScriptsGamePanel>(ScriptsGamePanel.Name)?.SetPhotostudioId(id);
    }

    static Vector2? Asked(HeadlessHost host)
    {
        if (host.runtime.FindObjectOfType<GuideCanvas>() is not { } o || o.owner.Find("Hints") is not { } hints) return null;
        foreach (var hint in hints.children)
        {
            if (hint.destroyed || !hint.activeInHierarchy) continue;
            if (hint.GetComponent<GuideUiTargetHint>() is { putShown: true, handImage: { } hand }) return hand.ui.viewRect.center;
            if (hint.GetComponent<HintDialogAnim>() is { typeStarted: true } dialog) return dialog.owner.GetComponent<UiRect>()!.viewRect.center;
        }
        foreach (var h in o.highlights)
            if (!h.destroyed && h.owner.activeInHierarchy) return h.viewRect.center;
        return null;
    }
}
