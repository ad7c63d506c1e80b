using Backlot.Engine.Routines;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    public const string FilmStart = "FilmStart", FilmEnd = "FilmEnd", Run = "Run";

    // Every shoot runs these steps: one routine and one list of steps each serve shoot after shoot.
    Routine? filmStart, filmEnd;
    Steps? startSteps, endSteps;

    /// <summary>Film start: the board, then lights, shooting animators and curtain, then the walk-on extras. Film end: the cut, and a little later everything back.</summary>
    public void OnPhotostudioStateChange(int newState)
    {
        if (newState == Shooting)
            filmStart = RestartRoutine(filmStart, (startSteps ??= StartFilm()).Run());
        else if (newState == CleanerGoToPhotostudioAndActorGoOutPhotostudio)
        {
            // A shoot skipped before its lights came on must not light the set after it was darkened.
            StopRoutine(filmStart);
            // An end still under way finishes as it would, beside the new one.
            if (filmEnd is { running: true }) StartRoutine(EndFilm().Run());
            else filmEnd = RestartRoutine(filmEnd, (endSteps ??= EndFilm()).Run());
        }
    }

    Steps StartFilm() => new Steps().Call(BoardStart).Wait(1.5).Call(LightsOn).Wait(1).Call(ExtrasStart);

    void BoardStart() => boardAnim?.SetTrigger(FilmStart);

    void LightsOn()
    {
        ShowLights(true);
        CurtainAnim?.SetTrigger(FilmStart);
    }

    void ExtrasStart() => walkOnRoleFilmStartAction?.Invoke();

    Steps EndFilm() => new Steps().Call(Cut).Wait(0.8).Call(AllBack);

    void Cut()
    {
        cutAnim?.SetTrigger(FilmEnd);
        walkOnRoleFilmEndAction?.Invoke();
    }

    void AllBack()
    {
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
            ActorLeaves(seat, allRoles[seat]);
            break;
        }
        var c = cycle;
        if (c == null) return;
        for (int i = 0; i < cleanerArrivePhotostudioStuffIds.Count; i++)
            if (cleanerArrivePhotostudioStuffIds[i] == stuffId) c.SetCleanerState(c.photostudioMinId + i, CleanerWaitActorGoOut);
    }

    /// <summary>Half a second after an actor reaches the way out, it goes to rest with a puff; each seat keeps its own steps.</summary>
    void ActorLeaves(int seat, Role role)
    {
        if (leaving.Count <= seat) leaving.AddRange(new Leaving?[seat + 1 - leaving.Count]);
        var leave = leaving[seat] ??= new Leaving(this, seat);
        // A seat whose last actor is still on its way out lets that one finish, beside the new one.
        if (leave.routine is { running: true }) leave = new Leaving(this, seat);
        leave.role = role;
        leave.routine = RestartRoutine(leave.routine, leave.steps.Run());
    }

    readonly List<Leaving?> leaving = [];

    sealed class Leaving
    {
        readonly Photostudio studio;
        readonly int seat;
        public readonly Steps steps;
        public Role? role;
        public Routine? routine;

        public Leaving(Photostudio studio, int seat)
        {
            (this.studio, this.seat) = (studio, seat);
            steps = new Steps().Wait(0.5).Call(Go);
        }

        void Go()
        {
            if (role == null) return;
            var leave = studio.roleLeavePos?.transform.position ?? role.transform.position;
            if (System.Numerics.Vector3.Distance(role.transform.position, leave) > 2.0f) studio.Puff(role.transform.position);
            if (studio.roleLeavePos != null) studio.Puff(leave);
            studio.cycle?.SetActorState(studio.photoStudioId, seat, GoToRest);
        }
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
