/*
 * Polls one studio on a countdown and works out both marks afresh from the records, which give the
 * script state, and the cycle, which gives the studio state, director and actor slots. Until both
 * are initialized, the marks stay as they are.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Lot;

/// <summary>A studio's two hint marks: one while an unlocked slot lacks an actor, one while the studio lacks a script.</summary>
public sealed class PhotostudioHinter : Component
{
    public int photostudioId;
    public float checkHinterInterval = 0.5f;
    public float remainCheckHinter;
    public SceneObject? actorNotFullHinter;
    public SceneObject? scriptNotFillHinter;

    protected override void OnFrame()
    {
        remainCheckHinter -= (float)runtime.Clock.deltaTime;
        if (remainCheckHinter > 0) return;
        // Set to the full interval rather than added to, so a long frame leads to one check, not
        // several.
        remainCheckHinter = checkHinterInterval;
        CheckHinter();
    }

    public void CheckHinter()
    {
        if (LotLinks.Records(runtime) is not { initialized: true } records || LotLinks.Cycle(runtime) is not { initialized: true } cycle) return;
        int state = cycle.GetStudioState(photostudioId);
        if (state == StudioCodes.Shooting)
        {
            Show(scriptNotFillHinter, false);
            Show(actorNotFullHinter, false);
            return;
        }
        // With director id 7 in WaitActorAndScript, a script state of 0 shows no mark; with id 0,
        // or in another non-shooting state, it does.
        bool directorWillChoose = state == StudioCodes.WaitActorAndScript && cycle.GetCurrentDiractorId(photostudioId) != 0;
        Show(scriptNotFillHinter, records.GetScriptState(photostudioId) == 0 && !directorWillChoose);
        Show(actorNotFullHinter, !cycle.AllActorSlotIfFilled(photostudioId));
    }

    static void Show(SceneObject? mark, bool on)
    {
        if (mark != null && mark.activeSelf != on) mark.SetActive(on);
    }
}
