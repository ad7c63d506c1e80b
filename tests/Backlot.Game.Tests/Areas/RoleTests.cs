/*
 * Tests how roles go from point to point in a small area: arriving, choosing the next point,
 * falling back, raising the arrival hook and paying on leaving. Each test describes its points in
 * the AreaWorld callback, creates characters and sends them to a first point with AddRole. It then
 * reads the outcome at once, or after Run when time has to pass.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class RoleTests
{
    [Fact]
    public void A_role_already_at_its_target_arrives_in_the_step_it_is_sent()
    {
        // The point is only 0.1 away and asks for a 1 second wait before moving. No Run follows,
        // so the arrival must be settled inside AddRole.
        using var w = new AreaWorld(x => x.Point(1, new Vector3(0.1f, 0, 0), s => s.waitToMoveDuration = 1));
        var role = w.Character(1, Vector3.Zero);
        w.area.AddRole(role, 1);
        Assert.Equal(Role.roleStateArrivedAndWaitOther, role.currentRoleState);
    }

    /// <summary>
    /// Both values above 0 take the plain next point 2. With both at 0 the A fallback, 3, goes
    /// before the B fallback, and B's 4 is taken only when A is above 0. A seat entry beats them
    /// all, as the last row shows with both values at 0.
    /// </summary>
    public static TheoryData<int, int, int[], int> Swaps => new()
    {
        // value A, value B, seat swaps, next point
        { 1, 1, [], 2 },
        { 0, 0, [], 3 },
        { 1, 0, [], 4 },
        { 0, 0, [5], 5 },
    };

    [Theory]
    [MemberData(nameof(Swaps))]
    public void A_finished_role_goes_on_by_its_values_and_a_seat_entry_wins(int a, int b, int[] seats, int next)
    {
        using var w = new AreaWorld(x =>
        {
            x.Point(1, Vector3.Zero, s =>
            {
                s.canInfluenceRoleIds = [1];
                s.keepDuration = 0.5f;
                s.swapToOnFinish = 2;
                s.swapToOnFinishWhenALe0 = 3;
                s.swapToOnFinishWhenBLe0 = 4;
                s.mulPeopleSwapToOnFinish = [.. seats];
            });
            // The possible next points hold a role for 1000 seconds, so the one chosen at 0.5
            // seconds is still current when the run ends at 1.
            for (int id = 2; id <= 5; id++) x.Point(id, new Vector3(id * 3, 0, 0), s => s.keepDuration = 1000);
        });
        var role = w.Character(1, Vector3.Zero);
        role.roleValA = a;
        role.roleValB = b;
        w.area.AddRole(role, 1);
        w.Run(1);
        Assert.Equal(next, role.currentTriggerId);
    }

    [Fact]
    public void A_role_that_cannot_move_falls_back_to_its_begin_point_and_a_moving_one_never_does()
    {
        using var w = new AreaWorld(x =>
        {
            x.Point(1, Vector3.Zero, s => s.keepDuration = 1000);
            // The walker has 25 units to go at 3.5 a second, about 7 seconds, so after 4.5 it is
            // still on its way and must keep point 2. The role sent to point 3 has speed 0 and can
            // never get there.
            x.Point(2, new Vector3(30, 0, 0), s => s.moveSpeed = 3.5f);
            x.Point(3, new Vector3(0, 0, 30), s => s.moveSpeed = 0);
        });
        w.area.AddRoleBeginStuffId(1, 1);
        w.area.AddRoleBeginStuffId(2, 1);
        var walker = w.Character(1, new Vector3(5, 0, 0));
        var stuck = w.Character(2, new Vector3(-5, 0, 0));
        w.area.AddRole(walker, 2);
        w.area.AddRole(stuck, 3);
        w.Run(4.5);
        Assert.Equal(2, walker.currentTriggerId);
        Assert.Equal(1, stuck.currentTriggerId);
    }

    [Fact]
    public void An_arrival_emoticon_suppresses_the_area_hook()
    {
        var arrivals = new List<int>();
        using var w = new AreaWorld(x =>
        {
            // Both points are listed for the arrival hook and both roles start on their points, so
            // the emoticon on point 1 is what keeps its arrival out of the log.
            x.Point(1, Vector3.Zero, s => s.arrivedEmoticonNames = ["Happy"]);
            x.Point(2, new Vector3(3, 0, 0));
            x.area.cleanerArrivePhotostudioStuffIds = [1, 2];
        }, boot: rt => rt.Services.Set<Game.Studio.Staffing.IStudioCycle>(new CleanerLog(arrivals)));
        w.area.AddRole(w.Character(1, Vector3.Zero), 1);
        w.area.AddRole(w.Character(2, new Vector3(3, 0, 0)), 2);
        Assert.Equal([2], arrivals);
    }

    /// <summary>
    /// Effects are listed by level counted from 0, so level 1 pays 7.
    /// </summary>
    const string Lounge = """{"Upgrade1Effect":[5,7,9],"Upgrade1Cost":[1,2,3]}""";

    [Fact]
    public void Leaving_a_point_pays_its_skill_and_an_unregistered_skill_pays_nothing()
    {
        using var w = new AreaWorld(x =>
        {
            x.Point(1, Vector3.Zero, s => s.gainOnFinishStr = "Scenes1LoungeGroupConfig.Upgrade1Effect");
            x.Point(2, Vector3.Zero, s => s.gainOnFinishStr = "Scenes1LoungeGroupConfig.Upgrade9Effect");
            x.Point(3, Vector3.Zero);
        }, boot: _ =>
        {
            new SceneObject("DataManager").AddComponent<DataManager>();
            new SceneObject("GameData").AddComponent<GameData>();
        });
        GameData.instance!.RegeditGameData(TableJson.Read<Scenes1LoungeGroupConfig>(Lounge));
        GameData.instance.SetGameDataLevel("Scenes1LoungeGroupConfig.Upgrade1Effect", 1);
        var role = w.Character(1, Vector3.Zero);
        double before = DataManager.instance!.dCoins.Value;
        w.area.AddRole(role, 1);
        // Going to point 2 means leaving point 1, which pays 7. Going on to 3 leaves point 2,
        // whose Upgrade9Effect is not in the table, so the balance must stay put.
        role.TriggerOn(2);
        Assert.Equal(before + 7, DataManager.instance.dCoins.Value);
        role.TriggerOn(3);
        Assert.Equal(before + 7, DataManager.instance.dCoins.Value);
    }

    /// <summary>Records the studios whose cleaner arrived; nothing else of the cycle is used.</summary>
    sealed class CleanerLog(List<int> arrivals) : TestCycle
    {
        /// <summary>
        /// Does not call the base, so the stored cleaner states stay as they were and no change
        /// event is raised.
        /// </summary>
        public override void SetCleanerState(int photostudioId, int newCleanerState) => arrivals.Add(photostudioId);
    }
}
