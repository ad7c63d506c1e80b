namespace Backlot.Game.Tests.Studio;

public class ScriptTests
{
    [Fact]
    public void Picks_offer_unchosen_scripts_until_all_were_chosen_then_log_and_repeat()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5);
        var s = lot.scripts;
        var picked = new List<int>();
        for (int i = 0; i < 3; i++) s.SetScript(1, picked.AddAndReturn(s.GetRandomScriptIdNotRecorede(1)));
        Assert.Equal([1, 2, 3], picked.Order());
        // Three choices use up the three free changes; a fourth is still accepted and takes the
        // counter to -1.
        Assert.Equal((0, 3), (s.photostudioRemainFreeScriptChangeTimes[0].Value, s.totalChangeScriptCount.Value));
        Assert.InRange(s.GetRandomScriptIdNotRecorede(1), 1, 3);
        Assert.True(lot.host.log.Contains("无法找到没被记录的剧本, photostudioId:1, 所有剧本数:3, 已记录剧本数:3"));
        s.SetScript(1, 1);
        Assert.Equal(-1, s.photostudioRemainFreeScriptChangeTimes[0].Value);

        s.nonrandomScriptId = 12;
        // The forced id wins even over the studio asked for: 12 belongs to studio 2, while studio
        // 3 has 21 and 22.
        Assert.Equal(12, s.GetRandomScriptIdNotRecorede(3));
    }

    [Fact]
    public void A_better_script_is_at_least_as_good_as_the_best_chosen_and_the_best_chosen_when_none_is_left()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5);
        var s = lot.scripts;
        s.SetScript(1, 1);
        // With script 1 (1.5) chosen, script 2 (2) qualifies and script 3 (1) does not. Once 2 is
        // chosen nothing beats it, so it is returned again.
        Assert.Equal(2, s.GetBetterScript(1));
        s.SetScript(1, 2);
        Assert.Equal(2, s.GetBetterScript(1));
        Assert.Equal([2], s.GetBestScriptId(1));
        Assert.Equal("""{"records":[1,2]}""", Backlot.Game.Core.Persistence.VxPrefs.GetString("ScriptSwapRecordsStore1", "", true));
        Assert.Equal(1.5f, s.GetScriptConfigItem(1).value);
        // An unknown id yields script 1 and a log line instead of null.
        Assert.Equal(1, s.GetScriptConfigItem(99).id);
        Assert.True(lot.host.log.Contains("未找到剧本, id:99"));
    }

    [Fact]
    public void Shooting_takes_ten_seconds_until_the_follow_director_tutorial_and_cleaning_follows_its_upgrade()
    {
        using var lot = new StudioLot(standIn: false);
        Backlot.Game.Guides.GuideStateManager.instance!.guideFollowDirectorRestFinish.Value = false;
        lot.Run(2.5);
        var times = Backlot.Game.Studio.Cycle.PhotostudioTimeManager.instance!;
        // Cleaning is 20 s x (1 - 0.25) = 15 s at the upgrade's first level; level 2 has effect
        // 0.5 and gives 10 s below.
        Assert.Equal((10f, 15f), (times.GetPhotostudioShotTime(1), times.GetPhotostudioCleanTime(1)));
        Backlot.Game.Guides.GuideStateManager.instance.guideFollowDirectorRestFinish.Value = true;
        Backlot.Game.Shell.Upgrades.GameData.instance!.SetGameDataLevel("Scenes1CleanGroupConfig.Upgrade2Effect", 2);
        lot.Run(2);
        Assert.Equal((60f, 10f), (times.GetPhotostudioShotTime(1), times.GetPhotostudioCleanTime(1)));
    }
}

static class ListExtensions
{
    /// <summary>
    /// Lets a pick be stored in the list and passed on to SetScript in one expression.
    /// </summary>
    public static int AddAndReturn(this List<int> list, int value)
    {
        list.Add(value);
        return value;
    }
}
