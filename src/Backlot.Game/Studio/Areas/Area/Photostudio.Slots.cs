/*
 * Mirrors the studio cycle's actor slots on the set. The two Init coroutines wait for the cycle,
 * show its present state by calling the change handlers with 0 as the old values, and then
 * subscribe. After that each change arrives at a handler, which drops those of other studios and
 * swaps the slot between its idle model and its acting role. Areas that are not studios only set
 * the init flags.
 */
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    /// <summary>
    /// Guard against a second subscription when an Init coroutine runs again.
    /// </summary>
    bool subscribed, observingState;

    /// <summary>Shows the loaded cast and director, then follows their changes.</summary>
    IEnumerator<object?> InitRoleAndActor()
    {
        if (isStudio)
        {
            while (cycle is not { initialized: true }) yield return null;
            // Held in a local because the cycle property looks the cycle up on each read; the
            // replay and the subscriptions must concern the same one.
            var c = cycle;
            int id = photoStudioId;
            // After the cycle has its per-studio slots, so the hook is not written into an empty list.
            AreaLinks.Board(runtime)?.SetShowDiractorChangeScriptCountCircle(id, ShowDirectorCircle);
            OnStudioDiractorIdChange(id, 0, c.GetCurrentDiractorId(id), 0, c.GetDiractorState(id));
            for (int slot = 0; slot < c.GetActorSlotCount(id); slot++)
                OnStudioActorIdChange(id, slot, 0, c.GetCurrentActorId(id, slot), 0, c.GetActorState(id, slot));
            // No yield lies between the replay above and this point, so no frame passes in which a
            // change could be missed.
            if (!subscribed)
            {
                c.onStudioActorIdChange += OnStudioActorIdChange;
                c.onStudioActorStateChange += OnStudioActorStateChange;
                c.onStudioDiractorIdChange += OnStudioDiractorIdChange;
                c.onStudioDiractorStateChange += OnStudioDiractorStateChange;
                subscribed = true;
            }
        }
        // Reached at once for an area that is not a studio, so whoever waits on the flag is not
        // held up.
        initRoleAndActor = true;
    }

    IEnumerator<object?> InitLightAndAnim()
    {
        if (isStudio)
        {
            while (cycle is not { initialized: true }) yield return null;
            bool shooting = cycle.GetStudioState(photoStudioId) == Shooting;
            ShowLights(shooting);
            if (!observingState) cycle.AddStudioStateObserver(photoStudioId, OnPhotostudioStateChange);
            observingState = true;
        }
        initLightAndAnim = true;
    }

    public void OnStudioActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState)
    {
        if (photostudioId != photoStudioId) return;
        // Actor id 0 is an empty slot: both figures go and the state is not looked at.
        if (newActorId == 0)
        {
            ShowIdleModel(actorSlot, false);
            RemoveRoleBySeq(actorSlot);
            return;
        }
        // Dressed before the state is applied, so the figure that the state shows already has the
        // new actor's look.
        DressSeat(actorSlot, newActorId);
        OnStudioActorStateChange(photostudioId, actorSlot, oldActorState, newActorState);
    }

    public void OnStudioActorStateChange(int photostudioId, int actorSlot, int oldActorState, int newActorState)
    {
        if (photostudioId != photoStudioId) return;
        switch (newActorState)
        {
            case Idle:
                ShowIdleModel(actorSlot, true);
                if (actorSlot < IdleRoles.Count) Puff(IdleRoles[actorSlot].transform.position);
                if (roleLeavePos != null) Puff(roleLeavePos.transform.position);
                // Taken off its point first, then put back on its saved pose, ready for the next
                // time it acts.
                RemoveRoleBySeq(actorSlot);
                ResetRolePose(actorSlot);
                break;
            case Acting:
                ShowIdleModel(actorSlot, false);
                AddRoleBySeq(actorSlot, true);
                break;
            case Leave:
                ShowIdleModel(actorSlot, false);
                RemoveRoleBySeq(actorSlot);
                // Passes the actor straight on to GoToRest. Should that raise a state change, the
                // handler merely repeats the hiding and removal below, which does no harm.
                cycle?.SetActorState(photoStudioId, actorSlot, GoToRest);
                break;
            case GoToRest or Resting or BackPhotostudio:
                ShowIdleModel(actorSlot, false);
                RemoveRoleBySeq(actorSlot);
                break;
        }
    }

    void ShowIdleModel(int slot, bool show)
    {
        // Slots without an idle model are ignored.
        if (slot >= 0 && slot < IdleRoles.Count) IdleRoles[slot].SetActive(show);
    }

    /// <summary>Gives the slot's idle model and acting role the look of the actor now in it.</summary>
    void DressSeat(int slot, int actorId) =>
        runtime.Services.Find<IAreaDresser>()?.DressSeat(this, slot, StaffKinds.OfActorId(actorId), actorId);
}
