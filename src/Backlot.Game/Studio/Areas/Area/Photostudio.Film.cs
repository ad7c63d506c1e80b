using Backlot.Engine.Routines;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    public const string FilmStart = "FilmStart", FilmEnd = "FilmEnd", Run = "Run";

    Routine? filmStart;

    /// <summary>Film start: the board, then lights, shooting animators and curtain, then the walk-on extras. Film end: the cut, and a little later everything back.</summary>
    public void OnPhotostudioStateChange(int newState)
    {
        if (newState == Shooting)
        {
            StopRoutine(filmStart);
            filmStart = StartRoutine(StartFilm());
        }
        else if (newState == CleanerGoToPhotostudioAndActorGoOutPhotostudio)
        {
            // A shoot skipped before its lights came on must not light the set after it was darkened.
            StopRoutine(filmStart);
            filmStart = null;
            StartRoutine(EndFilm());
        }
    }

    IEnumerator<object?> StartFilm()
    {
        boardAnim?.SetTrigger(FilmStart);
        yield return Wait.Seconds(1.5);
        ShowLights(true);
        CurtainAnim?.SetTrigger(FilmStart);
        yield return Wait.Seconds(1);
        walkOnRoleFilmStartAction?.Invoke();
        filmStart = null;
    }

    IEnumerator<object?> EndFilm()
    {
        cutAnim?.SetTrigger(FilmEnd);
        walkOnRoleFilmEndAction?.Invoke();
        yield return Wait.Seconds(0.8);
        ResetAllStuff();
        ShowLights(false);
        CurtainAnim?.SetTrigger(FilmEnd);
    }

    void ShowLights(bool on)
    {
        foreach (var light in filmStateLights) light.SetActive(on);
        foreach (var anim in filmEndStopAnims) anim.enabled = on;
    }

    public void ClockRun(object? buff)
    {
        if (buff is ISkipShootingTimeBuff) clockAnim?.SetBool(Run, true);
    }

    public void ClockStop(object? buff)
    {
        if (buff is ISkipShootingTimeBuff) clockAnim?.SetBool(Run, false);
    }

    /// <summary>Arrival hook: an actor at its going-out point leaves (the director with it); a cleaner at a studio's point waits there.</summary>
    public void OnStuffArrive(int stuffId, int roleId)
    {
        for (int seat = 0; seat < goingOutPhotostudioStuffIdByRoleSeq.Count && seat < allRoles.Count; seat++)
        {
            if (goingOutPhotostudioStuffIdByRoleSeq[seat] != stuffId || allRoles[seat].roleId != roleId) continue;
            LetDirectorLeave();
            StartRoutine(ActorLeaves(seat, allRoles[seat]));
            break;
        }
        var c = cycle;
        if (c == null) return;
        for (int i = 0; i < cleanerArrivePhotostudioStuffIds.Count; i++)
            if (cleanerArrivePhotostudioStuffIds[i] == stuffId) c.SetCleanerState(c.photostudioMinId + i, CleanerWaitActorGoOut);
    }

    IEnumerator<object?> ActorLeaves(int seat, Role role)
    {
        yield return Wait.Seconds(0.5);
        var leave = roleLeavePos?.transform.position ?? role.transform.position;
        if (System.Numerics.Vector3.Distance(role.transform.position, leave) > 2.0f) Puff(role.transform.position);
        if (roleLeavePos != null) Puff(leave);
        cycle?.SetActorState(photoStudioId, seat, GoToRest);
    }

    void LetDirectorLeave()
    {
        var c = cycle;
        if (c == null || directorAnim == null || !directorAnim.owner.activeSelf) return;
        if (c.GetDiractorState(photoStudioId) is not (Idle or Acting or Leave)) return;
        var at = directorAnim.transform.position;
        c.SetDiractorState(photoStudioId, GoToRest);
        Puff(at);
        if (roleLeavePos != null) Puff(roleLeavePos.transform.position);
    }
}
