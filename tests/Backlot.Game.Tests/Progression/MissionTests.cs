/*
 * Tests missions from the shipped table up to the claim dialog. The table goes through the content
 * check, while the other tests host a game and work on MissionManager: it lists active missions,
 * decides which are complete, pays a claim and brings in the next. The dialog test shows that the
 * panel merely hands its mission to a callback, and the card test asks the manager about missions
 * which it builds itself. Restarts confirm that progress is stored.
 */
using Backlot.Content.Checks;
using Backlot.Content.Tables.Missions;
using Backlot.Game.Core.Properties;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Tests.Progression;

public class MissionTests
{
    [Fact]
    public void The_shipped_missions_are_all_reachable_in_play_order()
    {
        // Findings are turned into text so that a failure prints what is wrong, not just how many
        // there are.
        Assert.Empty(ContentCheck.Run([new MissionCheck()]).Select(f => f.ToString()));
        Assert.InRange(MissionTable.rows.Length, 75, 90);
    }

    [Fact]
    public void The_first_mission_is_claimable_at_once_and_a_claim_pays_once_and_brings_in_the_next()
    {
        using var host = ProgressionGame.Host();
        ObservableProperty<double>.SetValue("Scenes1Studio1Config.UnlockMoneyRequired", 1);
        var missions = MissionManager.instance!;
        host.RunFor(1);
        Assert.Equal([1, 2, 3], missions.activeMissions.Select(m => m.id));
        Assert.Equal(1, missions.iconCanComplete.Value);
        double before = GameHelper.DiamondBalance;
        Assert.True(missions.Claim(missions.activeMissions[0]));
        Assert.Equal(before + 10, GameHelper.DiamondBalance);
        // Claiming the first mission takes it off the list and appends the fourth, so three stay
        // active. The new first one is unfinished, which is why the next Claim returns false and
        // pays nothing.
        Assert.Equal([2, 3, 4], missions.activeMissions.Select(m => m.id));
        Assert.Equal(0, missions.iconCanComplete.Value);
        Assert.False(missions.Claim(missions.activeMissions[0]));
        Assert.StartsWith("Feature", MissionManager.GetMissionDescription(missions.activeMissions[0]));
        // The restarted game must list 2, 3 and 4 again, not begin from mission 1.
        host.Step().Restart();
        Assert.Equal([2, 3, 4], MissionManager.instance!.activeMissions.Select(m => m.id));
    }

    [Fact]
    public void The_mission_complete_dialog_shows_the_goal_and_hands_it_on_once_however_often_claim_is_tapped()
    {
        using var host = ProgressionGame.Host(r => { _ = Game.Toolkit.Panels.PanelController.instance; });
        var missions = MissionManager.instance!;
        host.RunFor(1);
        var model = missions.activeMissions[0];
        var panel = Game.Toolkit.Panels.Panel.Open<MissionCompletePanel>(MissionCompletePanel.PanelName)!;
        var handed = new List<MissionModel>();
        // The panel gets the list's Add method as its callback, so the list records how many times
        // the mission is handed over.
        panel.SetData(model, handed.Add);
        host.Step();
        Assert.Equal(MissionManager.GetMissionDescription(model), panel.m_DescriptionText!.text);
        Assert.Equal(model.reward.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.m_RewardValueText!.text);
        // Both taps land before any frame runs, so the panel cannot rely on being closed to ignore
        // the second.
        panel.m_ClaimBtn!.onClick.Invoke();
        panel.m_ClaimBtn!.onClick.Invoke();
        host.RunFor(2);
        Assert.Equal([model], handed);
        Assert.False(Game.Toolkit.Panels.Panel.IsOpened(MissionCompletePanel.PanelName));
    }

    [Fact]
    public void Card_draws_of_every_kind_count_towards_the_draw_missions_also_when_drawn_before_the_mission_is_listed()
    {
        using var host = ProgressionGame.Host(r => new Backlot.Engine.Scenes.SceneObject("DrawCardManager").AddComponent<Game.Staff.DrawCardManager>(m =>
        {
            m.freeCardConfig.probabilities = [.. Hiring.HiringFixture.Free];
            m.diamondCardConfig.probabilities = [.. Hiring.HiringFixture.Diamond];
        }));
        var missions = MissionManager.instance!;
        host.RunFor(1);
        var draws = Game.Staff.DrawCardManager.instance!;
        // Built by hand and never added to the active list. Progress therefore has to come from
        // counters kept for all draws, not from a mission that was listening at the time.
        var actors = MissionModel.FromRow([900, (int)MissionType.DrawActor, 0, 2, 2, 10], "");
        var directors = MissionModel.FromRow([901, (int)MissionType.DrawDirector, 0, 2, 2, 10], "");
        Assert.False(missions.ConditionSatisfy(actors));
        Assert.True(draws.DrawCardAndDisplay(Game.Staff.StaffType.Actor, isDiamond: false, onComplete: null, sexy: 1));
        // Draws a card chosen by id through another overload, which must count like a random one.
        // Each mission now stands at 1 of 2 and is not yet satisfied.
        Assert.True(draws.DrawCardAndDisplay(Game.Staff.StaffType.Director, Game.Staff.Hiring.GuideDefaultCards.Ids[0], onComplete: null));
        Assert.Equal((1, 1), (missions.GetStatus(actors), missions.GetStatus(directors)));
        Assert.False(missions.ConditionSatisfy(actors) || missions.ConditionSatisfy(directors));
        // The diamond draws are the second for each staff type and complete both missions, so
        // free, fixed and diamond draws share one count.
        Assert.True(draws.DrawCardAndDisplay(Game.Staff.StaffType.Actor, isDiamond: true, onComplete: null, sexy: 0));
        Assert.True(draws.DrawCardAndDisplay(Game.Staff.StaffType.Director, isDiamond: true, onComplete: null, sexy: 0));
        Assert.True(missions.ConditionSatisfy(actors) && missions.ConditionSatisfy(directors));
        host.Step().Restart();
        Assert.True(MissionManager.instance!.ConditionSatisfy(actors));
    }
}
