using System.Numerics;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Guides;

/// <summary>
/// A new player who does what the tutorial shows, reading only the screen: a dialog is tapped, a hand is tapped where
/// it points, a hole is tapped in its middle. It reads no flag.
/// </summary>
public sealed class GuidedPlayer(Playthrough.Playthrough game)
{
    public readonly Playthrough.Playthrough game = game;

    /// <summary>When set, every tap is a double tap.</summary>
    public bool doubleTaps;

    /// <summary>Called with each new step as it comes up; true when it restarted the game.</summary>
    public Func<string, bool>? onStep;

    /// <summary>What the player also does after each tap it was asked for.</summary>
    public Action? betweenTaps;

    string lastStep = "";

    Engine.Scenes.Runtime runtime => game.runtime;

    GuideCanvas? overlay => runtime.FindObjectOfType<GuideCanvas>();

    /// <summary>What the overlay asks for now: a tap point, or none while nothing is asked.</summary>
    public Vector2? Asked()
    {
        if (overlay is not { } o) return null;
        var hints = o.owner.Find("Hints");
        if (hints != null)
            foreach (var hint in hints.children)
            {
                if (hint.destroyed || !hint.activeInHierarchy) continue;
                if (hint.GetComponent<GuideUiTargetHint>() is { putShown: true } hand && hand.handImage != null) return hand.handImage.ui.viewRect.center;
                if (hint.GetComponent<HintDialogAnim>() is { typeStarted: true } dialog) return dialog.owner.Rect().viewRect.center;
            }
        foreach (var h in o.highlights)
            if (!h.destroyed && h.owner.activeInHierarchy) return h.viewRect.center;
        return null;
    }

    /// <summary>Taps what is asked, if anything; true when it tapped.</summary>
    public bool Follow()
    {
        if (Asked() is not { } at) return false;
        Tap(at);
        if (doubleTaps) Tap(at);
        betweenTaps?.Invoke();
        return true;
    }

    public void Tap(Vector2 at) => game.host.Press(at).Step(2).Release().Step(1);

    /// <summary>Follows the tutorial until <paramref name="done"/> holds, failing after <paramref name="limit"/> seconds of game time.</summary>
    public GuidedPlayer Until(Func<bool> done, string what, double limit = 240)
    {
        for (double t = 0; !done(); t += 0.25)
        {
            HookScriptPanel();
            string step = Current();
            if (step != lastStep && GuideManager.instance?.current?.currentStep is { active: true })
            {
                lastStep = step;
                if (onStep?.Invoke(step) == true)
                {
                    game.host.RunFor(3);
                    continue;
                }
            }
            Assert.True(t < limit, $"{what} did not happen within {limit} s; step: {Current()}");
            if (Follow()) game.host.RunFor(0.1);
            else if (!CloseWhatCameUp()) game.host.RunFor(0.25);
        }
        return this;
    }

    /// <summary>
    /// Between lessons, a panel that came up by itself (a film's page, a reward) is closed by its own close control,
    /// as a player closes it; true when it tapped.
    /// </summary>
    bool CloseWhatCameUp()
    {
        if (GuideManager.instance?.running == true || Panel.top is not { closeButton: { owner.activeInHierarchy: true } close } top ||
            top.owner.name == ScriptsGamePanel.Name)
            return false;
        Tap(close.owner.Rect().viewRect.center);
        game.host.RunFor(0.5);
        return true;
    }

    /// <summary>Home opens the script panel by name only; until the wiring hands it the studio, the player hooks it as the wiring will.</summary>
    void HookScriptPanel()
    {
        if (runtime.Services.Find<ILotScreens>() is LotScreensLink link)
            link.openScriptPanel ??= id => Panel.Open<ScriptsGamePanel>(ScriptsGamePanel.Name)?.SetPhotostudioId(id);
    }

    public string Current()
    {
        var m = GuideManager.instance;
        var g = m?.current;
        return g == null ? "none running" : g.name + " step " + g.currentStep?.GetType().Name + " shown " + g.currentStep?.active;
    }

    public bool Finished(string guide) => VxPrefs.GetBool(guide, false, true);
}
