/*
 * Checks LevelManager's unlocking of levels and its best results per level, both kept in the
 * store. Levels count from 0 and unlockedLevels is a count, so level n is open when the count is
 * above n. Restart gives a new runtime on the saved data, and a new manager has to be started on
 * it.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Levels;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Dormant;

public class LevelManagerTests
{
    static LevelManager Start(TestRuntime t, int testLevels = 0) =>
        new SceneObject("LevelManager").AddComponent<LevelManager>(m => m.testLevels = testLevels);

    [Fact]
    public void Completing_the_highest_level_unlocks_the_next_once_and_records_only_improve()
    {
        using var t = new TestRuntime();
        var levels = Start(t);
        Assert.True(levels.IsLevelUnlocked(0));
        Assert.False(levels.IsLevelUnlocked(1));
        Assert.False(levels.NextLevel());
        // Null means that no cost has been recorded, which differs from a cost of 0.
        Assert.Null(levels.GetCostOfLevel(0));

        levels.OnLevelComplete(score: 30, stars: 2, time: 42.5f, cost: 7.5f);
        Assert.True(levels.IsLevelUnlocked(1));
        // Level 0 is no longer the highest open one, so nothing more unlocks. Each record is
        // judged alone: the 3 stars replace 2, while the lower score and the higher time and cost
        // are ignored.
        levels.OnLevelComplete(score: 10, stars: 3, time: 50f, cost: 9f);
        Assert.False(levels.IsLevelUnlocked(2));

        Assert.Equal(30, levels.GetScoreOfLevel(0));
        Assert.Equal(3, levels.GetStarsOfLevel(0));
        Assert.Equal(42.5f, levels.GetTimeOfLevel(0));
        Assert.Equal(7.5f, levels.GetCostOfLevel(0));

        // The records are enciphered in the store and survive a restart.
        using var again = t.Restart();
        var restarted = Start(again);
        Assert.Equal(2, restarted.unlockedLevels.Value);
        Assert.Equal(7.5f, restarted.GetCostOfLevel(0));
        // The readable record name must not show up in the stored keys.
        Assert.DoesNotContain(again.store.entries.Keys, k => k.Contains("COST_OF_LEVEL_"));
    }

    [Fact]
    public void The_unlocked_count_stops_at_the_last_level_and_a_test_count_holds_at_every_start()
    {
        using var t = new TestRuntime();
        var levels = Start(t, testLevels: 10);
        // With ten levels open there is none left to unlock, so the call reports false.
        Assert.False(levels.UnlockLevel());
        Assert.True(levels.NextLevel());
        Assert.Equal(1, levels.currentLevel);

        levels.unlockedLevels.Value = 3;
        using var again = t.Restart();
        // The test count of 5 overrides the saved 3 when the manager starts.
        Assert.Equal(5, Start(again, testLevels: 5).unlockedLevels.Value);
    }
}
