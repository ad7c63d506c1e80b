/*
 * Exercises the engine that sends roles to points and plays them there, in small worlds built for
 * each test. Most tests place roles with AddRole, advance the clock with Run, ask for a point with
 * TriggerStuff and then read the roles' states. Pair supplies the shared layout: one home point
 * per role and a two-seat point 5 that may call both away. The remaining tests skip the walking
 * and question a single point about its conditions, seats or obstacle check.
 */
using System.Numerics;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class TriggerEngineTests
{
    /// <summary>
    /// Homes 1 and 2 each admit one role and hold it for 1000 seconds, far longer than a test runs,
    /// so a role that leaves home was moved by something else. The callback runs last on point 5,
    /// so a test can replace the defaults set before it.
    /// </summary>
    static AreaWorld Pair(Action<Stuff> duet)
    {
        return new AreaWorld(w =>
        {
            w.Point(1, new Vector3(0, 0, 0), s => { s.canInfluenceRoleIds = [1]; s.keepDuration = 1000; });
            w.Point(2, new Vector3(2, 0, 0), s => { s.canInfluenceRoleIds = [2]; s.keepDuration = 1000; });
            w.Point(5, new Vector3(0, 0, 4), s =>
            {
                s.canInfluenceRoleIds = [1, 2];
                s.canOverrideTriggerId = [1, 2];
                s.minInfluenceRoleCount = 2;
                s.maxInfluenceRoleCount = 2;
                duet(s);
            });
        });
    }

    [Fact]
    public void A_duet_takes_nobody_and_counts_nothing_when_only_one_role_can_come()
    {
        // Point 5 wants exactly two roles and only role 1 exists, so the request must fail without
        // using up a trigger or pulling role 1 off its home point.
        using var w = Pair(_ => { });
        w.area.AddRole(w.Character(1, Vector3.Zero), 1);
        w.Run(0.1);
        Assert.False(w.area.TriggerStuff(5));
        Assert.Equal(99999, w.area.GetStuff(5)!.remainTriggerCount);
        Assert.Equal(1, w.Role(1).currentTriggerId);
    }

    [Fact]
    public void A_point_does_not_fire_again_while_one_of_its_roles_is_on_it()
    {
        // A minimum of one would let either role satisfy the point alone, so the second refusal
        // comes from the point being occupied and not from a shortage of roles. The stock falls
        // only once, from 99999 to 99998.
        using var w = Pair(s => s.minInfluenceRoleCount = 1);
        w.area.AddRole(w.Character(1, Vector3.Zero), 1);
        w.area.AddRole(w.Character(2, new Vector3(2, 0, 0)), 2);
        w.Run(0.1);
        Assert.True(w.area.TriggerStuff(5));
        int first = w.area.CountTriggerHappen(5);
        Assert.False(w.area.TriggerStuff(5));
        Assert.Equal(first, w.area.CountTriggerHappen(5));
        Assert.Equal(99998, w.area.GetStuff(5)!.remainTriggerCount);
    }

    [Fact]
    public void A_duet_waits_for_both_then_plays_together_and_sends_each_seat_on()
    {
        using var w = Pair(s =>
        {
            s.keepDuration = 2;
            s.mulPeopleSwapToOnFinish = [1, 2];
            s.stuffAnimIds = [501, 502];
        });
        w.area.AddRole(w.Character(1, Vector3.Zero), 1);
        // From here role 2 has about 7.2 units to walk to point 5, roughly 2.1 seconds at 3.5 a
        // second. It is therefore still walking at the 1.5 second check and seated at the 2.5
        // second one.
        w.area.AddRole(w.Character(2, new Vector3(6, 0, 0)), 2);
        w.Run(0.1);
        w.area.TriggerStuff(5);
        w.Run(1.5);
        // Role 1 is there (4 units at 3.5 a second), role 2 still on its way.
        Assert.Equal(Role.roleStateArrivedAndWaitOther, w.Role(1).currentRoleState);
        Assert.Equal(Role.roleStateNotArrived, w.Role(2).currentRoleState);
        w.Run(1);
        Assert.Equal(Role.roleStateArrivedAndAnimating, w.Role(1).currentRoleState);
        Assert.Equal(Role.roleStateArrivedAndAnimating, w.Role(2).currentRoleState);
        // Animations are handed out by seat: the first entry goes to role 1 and the second to role
        // 2.
        Assert.Equal([501, 502], new[] { w.Role(1).currentAnimId, w.Role(2).currentAnimId });
        // The duet began by 2.5 seconds at the latest and lasts 2, so 4.7 seconds is past its end.
        // Each seat then goes to its own entry of mulPeopleSwapToOnFinish.
        w.Run(2.2);
        Assert.Equal([1, 2], new[] { w.Role(1).currentTriggerId, w.Role(2).currentTriggerId });
    }

    [Fact]
    public void A_duet_whose_partner_is_called_away_on_its_way_starts_without_it()
    {
        using var w = Pair(s => s.keepDuration = 30);
        w.area.AddRole(w.Character(1, Vector3.Zero), 1);
        // Twenty units take more than five seconds to walk, so role 2 is certain to be on its way
        // when it is removed.
        w.area.AddRole(w.Character(2, new Vector3(20, 0, 0)), 2);
        w.Run(0.1);
        w.area.TriggerStuff(5);
        w.Run(1.5);
        Assert.Equal(Role.roleStateArrivedAndWaitOther, w.Role(1).currentRoleState);
        w.area.RemoveWalkOnRole(2);
        w.Run(0.2);
        Assert.Equal(Role.roleStateArrivedAndAnimating, w.Role(1).currentRoleState);
        // The log text reports a timeout while waiting for other roles. Its absence proves that
        // the removal itself released role 1, and not a wait that happened to run out.
        Assert.False(w.host.log.Contains("等待其它角色超时"));
    }

    /// <summary>
    /// As the rows show, a plain 5 asks for a role on point 5 whether or not it has arrived, 10005
    /// also wants it to have arrived, and -5 wants it anywhere but there. Code 0 matches a role on
    /// no point.
    /// </summary>
    public static TheoryData<int, int, int, bool> Codes => new()
    {
        // role trigger, role state, code, passes
        { 5, Role.roleStateArrivedAndWaitOther, 10005, true },
        { 5, Role.roleStateNotArrived, 10005, false },
        { 4, Role.roleStateArrivedAndAnimating, 10005, false },
        { 4, Role.roleStateNotArrived, -5, true },
        { 5, Role.roleStateNotArrived, -5, false },
        { 0, Role.roleStateNotArrived, 0, true },
        { 5, Role.roleStateNotArrived, 5, true },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Condition_codes_test_the_role_point_and_arrival(int trigger, int state, int code, bool passes)
    {
        using var w = new AreaWorld(x =>
        {
            x.Point(9, Vector3.Zero, s =>
            {
                // The same condition is entered twice, so the outcome is that of the code itself
                // whether the pair is joined by "and" or by "or".
                s.conditionRoleIds = [7, 7];
                s.conditionRoleTriggerIds = [code, code];
                s.conditionCombination = [0, 1];
            });
        });
        var role = w.Character(7, Vector3.Zero);
        // Registered directly instead of through AddRole, so the point and state set below are
        // exactly what the condition reads.
        w.area.roleById![7] = role;
        role.currentTriggerId = trigger;
        role.currentRoleState = state;
        Assert.Equal(passes, w.area.GetStuff(9)!.ConditionIsSatisfied());
    }

    [Fact]
    public void Condition_codes_treat_an_unregistered_role_as_on_no_point_and_an_empty_combination_as_always()
    {
        using var w = new AreaWorld(x =>
        {
            x.Point(9, Vector3.Zero, s => { s.conditionRoleIds = [7]; s.conditionRoleTriggerIds = [-5]; s.conditionCombination = [0]; });
            // Code 3 would fail for a role on no point, so this point can pass only because its
            // combination was left unset.
            x.Point(8, Vector3.Zero, s => { s.conditionRoleIds = [7]; s.conditionRoleTriggerIds = [3]; });
        });
        Assert.True(w.area.GetStuff(9)!.ConditionIsSatisfied());
        Assert.True(w.area.GetStuff(8)!.ConditionIsSatisfied());
    }

    [Fact]
    public void Seats_lie_round_the_centre_at_the_set_distance_and_stay_priority_keeps_a_role_in_place()
    {
        using var w = new AreaWorld(x => x.Point(3, new Vector3(1, 0, 1), s =>
        {
            s.maxInfluenceRoleCount = 2;
            s.aroundCenterDist = 1;
            s.specificCenterStartAngle = 0;
        }));
        var stuff = w.area.GetStuff(3)!;
        stuff.PrepareTrigger();
        // Two seats share the circle, half a turn apart. With a start angle of 0 and a distance of
        // 1, the first lies at centre z + 1 and the second at centre z - 1.
        AssertNear(new Vector3(1, 0, 2), stuff.stopPoses[0]);
        AssertNear(new Vector3(1, 0, 0), stuff.stopPoses[1]);
        stuff.StayPriority = 1;
        // With stay priority the position passed in comes back untouched, hence the exact
        // comparison in place of AssertNear.
        Assert.Equal(new Vector3(9, 0, 9), stuff.GetStopPos(0, new Vector3(9, 0, 9)));
    }

    [Fact]
    public void Checking_for_obstacles_with_no_attempts_leaves_the_point_without_a_centre_and_the_role_in_place()
    {
        using var w = new AreaWorld(x => x.Point(3, new Vector3(5, 0, 0), s => s.checkPrepareCollider = true));
        var role = w.Character(1, Vector3.Zero);
        w.area.AddRole(role, 3);
        w.Run(1);
        Assert.False(Stuff.IsPosition(w.area.GetStuff(3)!.stopPosCenter));
        // One second of walking would have brought the role well on towards x = 5, so an unchanged
        // position shows that it never set off.
        Assert.Equal(Vector3.Zero, role.transform.position);
        Assert.True(w.host.log.Contains("not found an applicable when prepare stuff, StuffId:3"));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} vs {actual}");
}
