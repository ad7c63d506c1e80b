/*
 * Tests how a studio area answers the states of its studio cycle. Each test makes a Studio, which
 * joins an AreaWorld to a TestCycle driven by hand. Setting a state raises the change inside the
 * call, the area reacts, and the test reads the area or the cycle's arrays. Reactions that take
 * time are bracketed: one reading just before the expected moment and one after it, with w.Run in
 * between.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Areas;

public class StudioAreaTests
{
    /// <summary>
    /// Studio 1 with two cast slots: slot 0 has actor 11, role 1 and mark 10, and slot 1 has actor
    /// 12, role 2 and mark 11.
    /// </summary>
    sealed class Studio : IDisposable
    {
        public readonly TestCycle cycle = new();
        public readonly AreaWorld w;
        public SceneObject light = null!;
        public int extrasStarted, extrasEnded;

        public Studio()
        {
            // The cast is written straight into the array before the area exists, so no change
            // event is raised and the area starts with both slots filled.
            cycle.actors[0][0] = 11;
            cycle.actors[0][1] = 12;
            w = new AreaWorld(x =>
            {
                var a = x.area;
                light = new SceneObject("Light", a.owner);
                a.filmStateLights.Add(light);
                a.walkOnRoleFilmStartAction = () => extrasStarted++;
                a.walkOnRoleFilmEndAction = () => extrasEnded++;
                for (int slot = 0; slot < 2; slot++)
                {
                    // The role, reset point, idle model and pose of a slot are added in the same
                    // pass, so one index fits all four lists; keep them in step.
                    int mark = 10 + slot;
                    x.Point(mark, new Vector3(slot * 2, 0, 0), s => { s.canInfluenceRoleIds = [slot + 1]; s.keepDuration = 1000; });
                    var role = x.Character(slot + 1, new Vector3(slot * 2, 0, 0));
                    a.allRoles.Add(role);
                    a.allRoleResetToStuffs.Add(mark);
                    a.IdleRoles.Add(new SceneObject("Idle" + slot, a.owner));
                    var pose = new SceneObject("Pose" + slot, a.owner);
                    // The pose is 1 unit off the mark in z, so a test can tell a role put back on
                    // its pose from one still on its mark.
                    pose.transform.position = new Vector3(slot * 2, 0, -1);
                    a.rolePoses.Add(pose.transform);
                }
                // The mark holds its role for 1000 seconds, so point 30 has to name mark 10 as one
                // it may override to call role 1 away.
                x.Point(30, new Vector3(6, 0, 0), s => { s.canInfluenceRoleIds = [1]; s.canOverrideTriggerId = [10]; });
                a.goingOutPhotostudioStuffIdByRoleSeq = [30, 31];
            }, boot: rt => rt.Services.Set<IStudioCycle>(cycle), formatter: StudioConfigFormat, studioId: 1);
            w.Run(0.1);
        }

        public Photostudio area => w.area;

        public void Dispose() => w.Dispose();
    }

    [Fact]
    public void Idle_actors_stand_as_idle_models_and_acting_ones_play_on_their_marks()
    {
        using var s = new Studio();
        Assert.True(s.area.IdleRoles[0].activeSelf);
        Assert.False(s.area.allRoles[0].owner.activeSelf);
        s.cycle.SetActorState(1, 0, Acting);
        Assert.False(s.area.IdleRoles[0].activeSelf);
        Assert.Equal(10, s.area.allRoles[0].currentTriggerId);
        s.cycle.SetActorState(1, 0, Idle);
        Assert.True(s.area.IdleRoles[0].activeSelf);
        Assert.Equal(new Vector3(0, 0, -1), s.area.allRoles[0].transform.position);
        // int.MinValue is the answer for a role that is at no point.
        Assert.Equal(int.MinValue, s.area.GetRoleCurrentTrigger(1));
    }

    [Fact]
    public void Leave_turns_into_going_to_rest_at_once()
    {
        using var s = new Studio();
        s.cycle.SetActorState(1, 1, Acting);
        // TestCycle stores Leave and then raises the event; the area sets GoToRest from inside it,
        // so the later value stands when this call returns.
        s.cycle.SetActorState(1, 1, Leave);
        Assert.Equal(GoToRest, s.cycle.actorStates[0][1]);
        Assert.False(s.area.allRoles[1].owner.activeSelf);
    }

    [Fact]
    public void An_actor_at_its_going_out_point_goes_to_rest_half_a_second_later()
    {
        using var s = new Studio();
        s.cycle.SetActorState(1, 0, Acting);
        s.w.Run(0.2);
        s.area.TriggerStuff(30);
        // The role first walks 6 units from its mark and then waits half a second, so the change
        // must fall between 2.0 and 2.6 seconds after the trigger.
        s.w.Run(2.0);
        Assert.Equal(Acting, s.cycle.actorStates[0][0]);
        s.w.Run(0.6);
        Assert.Equal(GoToRest, s.cycle.actorStates[0][0]);
    }

    [Fact]
    public void A_film_lights_the_set_after_the_board_and_brings_extras_a_second_later()
    {
        using var s = new Studio();
        s.cycle.SetStudioState(1, Shooting);
        // The light must come on between 1.4 and 1.6 seconds after the start and the extras
        // between 1.6 and 2.7. At the end of the shoot the extras are dismissed inside the state
        // change, while the light has 0.9 seconds to go out.
        s.w.Run(1.4);
        Assert.False(s.light.activeSelf);
        s.w.Run(0.2);
        Assert.True(s.light.activeSelf);
        Assert.Equal(0, s.extrasStarted);
        s.w.Run(1.1);
        Assert.Equal(1, s.extrasStarted);
        s.cycle.SetStudioState(1, CleanerGoToPhotostudioAndActorGoOutPhotostudio);
        Assert.Equal(1, s.extrasEnded);
        s.w.Run(0.9);
        Assert.False(s.light.activeSelf);
    }

    [Fact]
    public void A_shoot_skipped_in_its_first_second_stays_dark()
    {
        using var s = new Studio();
        s.cycle.SetStudioState(1, Shooting);
        s.w.Run(0.5);
        s.cycle.SetStudioState(1, CleanerGoToPhotostudioAndActorGoOutPhotostudio);
        // Four more seconds pass the moments at which light and extras would have come, so a
        // delayed step left pending by the skipped shoot would show up here.
        s.w.Run(4);
        Assert.False(s.light.activeSelf);
        Assert.Equal(0, s.extrasStarted);
    }

    [Fact]
    public void A_director_gets_a_model_that_a_change_to_none_takes_away()
    {
        using var s = new Studio();
        // The template and the roster must be in place before SetDirector, because the model is
        // expected as soon as that call returns. Director 9 leads to the path Staff/Director9.
        s.w.runtime.Resources.RegisterTemplate("Staff/Director9", () =>
        {
            var o = new SceneObject("Figure");
            o.AddComponent<Animator>();
            return o;
        });
        s.w.runtime.Services.Set<IStaffRoster>(new Roster());
        s.cycle.SetDirector(1, 9);
        Assert.NotNull(s.area.directorAnim);
        Assert.True(s.area.DirectorPosition.HasValue);
        s.cycle.SetDirector(1, 0);
        s.w.Run(0.1);
        Assert.Null(s.area.directorAnim);
        // A state change while no director is set must not bring a model back.
        s.cycle.SetDiractorState(1, Idle);
        Assert.Null(s.area.directorAnim);
    }

    sealed class Roster : IStaffRoster
    {
        /// <summary>
        /// Only directors get a path; other staff types get null.
        /// </summary>
        public string? GetModelPath(int staffType, int id) => staffType == StaffKinds.Director ? "Staff/Director" + id : null;
    }
}
