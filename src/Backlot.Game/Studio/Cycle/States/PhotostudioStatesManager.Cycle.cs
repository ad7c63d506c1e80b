/*
 * Drives each studio through a repeating cycle: waiting, shooting, staff leaving, cleaning, going
 * back and waiting again. Each state has a handler that takes a studio id, tests its own end
 * condition and moves the studio on to the next state. Shooting and cleaning share one progress
 * value per studio, which ends the state at 1, while the director's countdown is kept apart from
 * it. Script and time managers are reached through helpers that give null until they are ready, so
 * a handler waits instead of failing.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    /// <summary>
    /// State 0: an idle director counts down and picks a script when it runs out; the shoot starts once there is a
    /// script and every unlocked slot holds a waiting actor. A director is not required.
    /// </summary>
    void OnStudioStateWaitActorAndScript(int id, float dt)
    {
        if (ReadyScripts() is not { } scripts) return;
        int seq = PhotostudioIdToPhotostdioSeq(id);
        bool directorIdle = photostudioCurrentDiractorIds[seq] != 0 && photostudioCurrentDiractorStates[seq] == actorStateIdle;
        if (directorIdle)
        {
            // Runs down even when a script is already chosen, and can fall below zero while actors
            // are missing; the automatic pick therefore also tests that there is no script.
            photostudioDiractorChangeScriptCountRemain[seq] -= dt;
            if (scripts.GetScriptState(id) == PhotostudioScriptManager.scriptStateNoScript)
            {
                diractorChangeScriptCountCircleType[seq] = 0;
                // The flag lets the event be raised once per countdown, not at each step;
                // ResetCountdown clears it.
                if (!onShowDiractorChangeScriptCountCircle[seq])
                {
                    if (Guide3Finish()) showDiractorChangeScriptCountCircle[seq]?.Invoke();
                    onShowDiractorChangeScriptCountCircle[seq] = true;
                }
            }
        }
        // SetScript takes effect at once, so the shoot can start in this same call. The pick also
        // uses up a free change and joins the swap record.
        if (photostudioDiractorChangeScriptCountRemain[seq] <= 0 && directorIdle
            && scripts.GetScriptState(id) == PhotostudioScriptManager.scriptStateNoScript)
            scripts.SetScript(id, scripts.GetRandomScriptIdNotRecorede(id));
        if (scripts.GetScriptState(id) != PhotostudioScriptManager.scriptStateHaveScript || !AllActorSlotIfFilled(id) || !AllActorIsWaiting(id)) return;
        ResetCountdown(seq);
        photostudioCurrentStates[seq].Value = studioStateShooting;
        SetAllActorStates(id, actorStateActing);
        SetDiractorState(id, actorStateActing);
        // Progress is zeroed both in memory and in the store, so neither keeps the value of the
        // state before.
        photostudioCurrentStateRates[seq] = 0;
        photostudioCurrentStateRatesStore[seq].Value = 0;
    }

    /// <summary>State 1: progress grows with the shooting time; at 1 the film is recorded and announced.</summary>
    void OnStudioStateShooting(int id, float dt)
    {
        if (ReadyScripts() is not { } scripts) return;
        int seq = PhotostudioIdToPhotostdioSeq(id);
        // With a shot time of 10 s and a scale of 1, a step of 0.5 s adds 0.05, so 20 steps make a
        // film. Without ready times the progress stands still.
        if (ReadyTimes() is { } times) photostudioCurrentStateRates[seq] += dt / times.GetPhotostudioShotTime(id) * shootScale;
        if (photostudioCurrentStateRates[seq] < 1) return;
        if (OpenScriptPanel(id) is { } panel)
        {
            VxAnalytics.LogEvent("ScriptPanel", photostudioCurrentDiractorIds[seq] != 0 ? "Director" : "NoDirector", "AutoClose");
            panel.Close();
        }
        // The order matters: recording reads the current script and cast, and the state entered
        // below makes the script manager set the script to 0.
        scripts.RecordPhotostudioCurrentMovieCount(id);
        onPhotostudioShootFinish?.Invoke(id);
        EnterState(seq, studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio, 0.5f);
    }

    /// <summary>State 2: the staff go out (by themselves while the switch is set); cleaning starts once all are out.</summary>
    void OnStudioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio(int id)
    {
        int seq = PhotostudioIdToPhotostdioSeq(id);
        if (actorAutoLeavePhotostudio)
        {
            // The states are set only while somebody is not yet leaving, so later steps do not set
            // them again.
            if (!AllActorIsLeaveing(id)) SetAllActorStates(id, actorStateLeave);
            if (!DiractorIsLeaving(id)) SetDiractorState(id, actorStateLeave);
        }
        // The cleaner's state is only tested here; with the switch off, the same holds for the
        // staff, whose states must be changed elsewhere.
        if (photostudioCurrentCleanerStates[seq] == cleanerStateCleanning && AllActorIsLeaveing(id) && DiractorIsLeaving(id))
            EnterState(seq, studioStateCleaning, 0);
    }

    /// <summary>State 3: progress grows with the cleaning time, whatever <see cref="shootScale"/>; then everybody goes back.</summary>
    void OnStudioStateCleaning(int id, float dt)
    {
        int seq = PhotostudioIdToPhotostdioSeq(id);
        // The time is read at each step, so an upgrade affects only the rest: half done at 10 s, a
        // new time of 5 s leaves 2.5 s.
        if (ReadyTimes() is { } times) photostudioCurrentStateRates[seq] += dt / times.GetPhotostudioCleanTime(id);
        if (photostudioCurrentStateRates[seq] < 1) return;
        SetAllActorStates(id, actorStateBackPhotostudio);
        SetDiractorState(id, actorStateBackPhotostudio);
        // Clearing the cleaner's state makes the next round wait for cleaning to be signalled
        // anew, instead of passing on the old value.
        SetCleanerState(id, cleanerStateNone);
        EnterState(seq, studioStateGoBack, 0.5f);
    }

    /// <summary>State 4: the next cast becomes current; the studio waits again once everybody is back.</summary>
    void OnStudioStateGoBack(int id)
    {
        int seq = PhotostudioIdToPhotostdioSeq(id);
        // Both switches run at each step of this state, so a next cast chosen while people are
        // still coming back is taken too.
        PhotostudioActorIdNextSwitchToCurrent(id);
        PhotostudioDiractorIdNextSwitchToCurrent(id);
        // A countdown above twice the normal time is left alone: with a time of 30, 60 goes back
        // to 30 but 61 stays.
        if (photostudioDiractorChangeScriptCountRemain[seq] <= photostudioDiractorChangeScriptTime * 2) ResetCountdown(seq);
        if (ReadyScripts() is not { } scripts || !AllActorIsWaiting(id)) return;
        // A studio without a director passes; one that has a director waits until he is idle or
        // acting.
        if (photostudioCurrentDiractorIds[seq] != 0 && photostudioCurrentDiractorStates[seq] is not (actorStateIdle or actorStateActing)) return;
        EnterState(seq, studioStateWaitActorAndScript, 0.5f);
        // Parks the countdown at a multiple of the normal time, so the director does not pick
        // after the usual wait while the player has the panel open.
        if (OpenScriptPanel(id) != null)
            photostudioDiractorChangeScriptCountRemain[seq] = photostudioDiractorChangeScriptTime * diractorChangeScriptStopMul;
        else if (photostudioCurrentDiractorIds[seq] != 0 && scripts.GetScriptState(id) == PhotostudioScriptManager.scriptStateNoScript)
        {
            if (Guide3Finish()) showDiractorChangeScriptCountCircle[seq]?.Invoke();
            // Setting the flag here keeps the waiting state from raising the same event again.
            onShowDiractorChangeScriptCountCircle[seq] = true;
            diractorChangeScriptCountCircleType[seq] = 0;
        }
    }

    void ResetCountdown(int seq)
    {
        photostudioDiractorChangeScriptCountRemain[seq] = photostudioDiractorChangeScriptTime;
        onShowDiractorChangeScriptCountCircle[seq] = false;
        diractorChangeScriptCountCircleType[seq] = 0;
    }

    /// <summary>
    /// Null both before the manager exists and while its table and records are still loading.
    /// </summary>
    static PhotostudioScriptManager? ReadyScripts() =>
        PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated() || !PhotostudioScriptManager.instance!.initialized
            ? null : PhotostudioScriptManager.instance;

    static PhotostudioTimeManager? ReadyTimes() =>
        PhotostudioTimeManager.HaveBeenDestroyedOrHaveNotInstantiated() || !PhotostudioTimeManager.instance!.initialized
            ? null : PhotostudioTimeManager.instance;

    /// <summary>
    /// A missing guide manager counts as not finished, so the countdown event is held back.
    /// </summary>
    static bool Guide3Finish() =>
        !GuideStateManager.HaveBeenDestroyedOrHaveNotInstantiated() && GuideStateManager.instance!.Guide3Finish.Value;

    /// <summary>The script panel when it is open on this studio.</summary>
    IScriptPanelView? OpenScriptPanel(int id) =>
        runtime.FindObjectOfType<IScriptPanelView>() is { } panel && panel.photostudioId == id ? panel : null;
}
