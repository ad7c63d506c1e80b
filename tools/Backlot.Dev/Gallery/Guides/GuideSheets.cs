using System.Numerics;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Toolkit.Panels;
using Backlot.TestScenes.Saves;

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
        Follow<TStep>(host, null);
    }

    /// <summary>
    /// A later lesson, from a player who has done every other: the lesson's own flags are cleared, what starts it is
    /// written to the store (<paramref name="save"/>) or set on the live lot once Home is up (<paramref name="live"/>).
    /// </summary>
    public static Action<HeadlessHost> Later<TStep>(string[] unset, Action? save = null, Action<HeadlessHost>? live = null) where TStep : GuideStep => host =>
    {
        TutorialsDone.Write();
        foreach (var flag in unset) VxPrefs.SetBool(flag, false, true);
        save?.Invoke();
        host.runtime.Scenes.LoadNow("Splash");
        Follow<TStep>(host, live);
    };

    static void Follow<TStep>(HeadlessHost host, Action<HeadlessHost>? live) where TStep : GuideStep
    {
        for (double t = 0; t < 400; t += 0.2)
        {
            if (GuideManager.HaveBeenDestroyedOrHaveNotInstantiated() == false)
            {
                if (live != null && PhotostudioStatesManager.instance is { initialized: true })
                {
                    live(host);
                    live = null;
                }
                if (GuideManager.instance!.current?.currentStep is TStep { active: true })
                {
                    host.RunFor(1.2);
                    return;
                }
            }
            HookScriptPanel(host);
            if (Asked(host) is { } at) host.Press(at).Step(2).Release().Step(1);
            else if (!CloseWhatCameUp(host)) Audition(host);
            host.RunFor(0.2);
        }
    }

    /// <summary>Between lessons, a panel that came up by itself (a film's page) is closed by its close control.</summary>
    static bool CloseWhatCameUp(HeadlessHost host)
    {
        if (GuideManager.HaveBeenDestroyedOrHaveNotInstantiated() || GuideManager.instance!.running ||
            Panel.top is not { closeButton: { owner.activeInHierarchy: true } close } top || top.owner.name == ScriptsGamePanel.Name)
            return false;
        var at = close.owner.GetComponent<UiRect>()!.viewRect.center;
        host.Press(at).Step(2).Release().Step(1);
        return true;
    }

    /// <summary>Between the audition lesson's hands: a swipe on the résumé or candidate shown, the way it fits the request.</summary>
    static void Audition(HeadlessHost host)
    {
        if (AuditionGameManager.instance is not { } a || a.State is not (EAuditionGameState.Filter or EAuditionGameState.Check)) return;
        if (a.State == EAuditionGameState.Check && a.mCurActorState is not (EAuditionActorState.Arrive or EAuditionActorState.ShowComplete)) return;
        var screen = host.runtime.Screen;
        var from = new Vector2(screen.width / 2f, screen.height * 0.44f);
        var to = from + new Vector2((a.IsRightActor() ? 1 : -1) * screen.width * 1.6f, 0);
        host.Press(from).Step(2);
        for (int i = 1; i <= 8; i++) host.Move(Vector2.Lerp(from, to, i / 8f)).Step();
        host.Release().Step(2);
        host.RunFor(2.5);
    }

    /// <summary>Studios 1 and 2 bought: with studio 2's first shoot done, what starts the cleaning-upgrade lesson.</summary>
    public static void TwoStudios()
    {
        VxPrefs.SetDouble(UnlockPhotoStudioGuide.Studio1Unlock, 1, true);
        VxPrefs.SetDouble("Scenes1Studio2Config.UnlockMoneyRequired", 1, true);
    }

    public static void Studio2Shot(HeadlessHost host) => PhotostudioStatesManager.instance!.photostudioCurrentStates[1].Value = 2;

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
