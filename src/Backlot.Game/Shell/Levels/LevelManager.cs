/*
 * Tracks level progress and keeps the best results of each level in VxPrefs. Initialize must run
 * first, since it creates the unlocked count that the unlocking methods read. A level then runs
 * from OnLevelStart to OnLevelComplete, which may unlock the next level, updates the four records
 * of currentLevel and opens the completion panel. NextLevel moves currentLevel on separately.
 * Level ids count from 0 while unlockedLevels is a count, hence the +1 in the comparisons.
 */
using System.Globalization;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Startup;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Shell.Levels;

/// <summary>
/// Progress through a game played in levels: how many are unlocked, which one is being played, and the best score,
/// stars, time and cost of each, kept enciphered. Records only ever improve. The studio game has no levels; the
/// manager exists only where a scene places it.
/// </summary>
public sealed class LevelManager : BaseManager<LevelManager>
{
    /// <summary>
    /// The level id is appended to these, so changing a prefix leaves the records already saved
    /// under the old keys unread.
    /// </summary>
    const string ScorePrefix = "SCORE_OF_LEVEL_", StarsPrefix = "STARS_OF_LEVEL_", TimePrefix = "TIME_OF_LEVEL_", CostPrefix = "COST_OF_LEVEL_";

    /// <summary>When 1 or more, the unlocked count is set to this at every start.</summary>
    public int testLevels;
    /// <summary>
    /// The ceiling at which UnlockLevel stops raising the count.
    /// </summary>
    public int maxLevels = 10;
    public int currentLevel;
    public IntPersistentProperty unlockedLevels = null!;

    public override void Initialize()
    {
        base.Initialize();
        unlockedLevels = new IntPersistentProperty("UNLOCKED_LEVELS", 1, false);
        // Overwrites the stored progress; 0 leaves it as it was.
        if (testLevels >= 1) unlockedLevels.Value = testLevels;
    }

    /// <summary>
    /// Looks only at maxLevels, not at unlocking: with 10 levels, level 8 has a next one and level
    /// 9 has none.
    /// </summary>
    public bool hasNextLevel => currentLevel + 1 < maxLevels;

    /// <summary>
    /// A count of 1 opens level 0 alone among the ids from 0 up.
    /// </summary>
    public bool IsLevelUnlocked(int levelId) => levelId < unlockedLevels.Value;

    public bool NextLevel()
    {
        // A locked next level leaves currentLevel unchanged.
        if (!IsLevelUnlocked(currentLevel + 1)) return false;
        currentLevel++;
        return true;
    }

    public bool UnlockLevel()
    {
        if (unlockedLevels.Value >= maxLevels) return false;
        unlockedLevels.Value++;
        return true;
    }

    public void OnLevelStart() => VxAnalytics.LogEvent("LevelStart", "Level" + currentLevel);

    public void OnLevelComplete(int score, int stars, float time, float cost)
    {
        // Only completing the newest unlocked level opens another: with 3 unlocked, finishing
        // level 2 makes it 4, while replaying level 1 changes nothing. On the last level
        // UnlockLevel returns false.
        if (currentLevel + 1 == unlockedLevels.Value) UnlockLevel();
        GameManager.instance?.CheckAds();
        VxAnalytics.LogEvent("LevelComplete", "Level" + currentLevel, score);
        UpdateScoreOfCurrentLevel(score);
        UpdateStarsOfCurrentLevel(stars);
        UpdateTimeOfCurrentLevel(time);
        UpdateCostOfCurrentLevel(cost);
        // Opened last, so the records are already updated when the panel is asked for.
        OpenLevelComplete();
    }

    public void OpenLevelComplete() => Panel.Open("LevelCompletePanel");

    public int GetScoreOfLevel(int levelId) => VxPrefs.GetInt(Key(ScorePrefix, levelId), 0, true);
    public int GetStarsOfLevel(int levelId) => VxPrefs.GetInt(Key(StarsPrefix, levelId), 0, true);
    /// <summary>
    /// Infinity stands for no time yet, so the first finite time is lower and gets stored.
    /// </summary>
    public float GetTimeOfLevel(int levelId) => VxPrefs.GetFloat(Key(TimePrefix, levelId), float.PositiveInfinity, true);

    /// <summary>The lowest cost a completion of the level took; none until it has been completed once.</summary>
    public float? GetCostOfLevel(int levelId)
    {
        // The key's presence tells a level without a record from one whose lowest cost is 0.
        var key = Key(CostPrefix, levelId);
        return VxPrefs.HasKey(key, true) ? VxPrefs.GetFloat(key, 0, true) : null;
    }

    public void UpdateScoreOfLevel(int levelId, int score)
    {
        if (score > GetScoreOfLevel(levelId)) VxPrefs.SetInt(Key(ScorePrefix, levelId), score, true);
        // Posted for every call, even when the score does not beat the stored one.
        VxAnalytics.PostScore(score, levelId.ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateStarsOfLevel(int levelId, int stars)
    {
        if (stars > GetStarsOfLevel(levelId)) VxPrefs.SetInt(Key(StarsPrefix, levelId), stars, true);
    }

    public void UpdateTimeOfLevel(int levelId, float time)
    {
        if (time < GetTimeOfLevel(levelId)) VxPrefs.SetFloat(Key(TimePrefix, levelId), time, true);
    }

    public void UpdateCostOfLevel(int levelId, float cost)
    {
        // Stores the cost when there is no record yet or when it is lower; an equal cost writes
        // nothing.
        if (GetCostOfLevel(levelId) is not { } lowest || cost < lowest) VxPrefs.SetFloat(Key(CostPrefix, levelId), cost, true);
    }

    public int GetScoreOfCurrentLevel() => GetScoreOfLevel(currentLevel);
    public int GetStarsOfCurrentLevel() => GetStarsOfLevel(currentLevel);
    public float GetTimeOfCurrentLevel() => GetTimeOfLevel(currentLevel);
    public float? GetCostOfCurrentLevel() => GetCostOfLevel(currentLevel);
    public void UpdateScoreOfCurrentLevel(int score) => UpdateScoreOfLevel(currentLevel, score);
    public void UpdateStarsOfCurrentLevel(int stars) => UpdateStarsOfLevel(currentLevel, stars);
    public void UpdateTimeOfCurrentLevel(float time) => UpdateTimeOfLevel(currentLevel, time);
    public void UpdateCostOfCurrentLevel(float cost) => UpdateCostOfLevel(currentLevel, cost);

    /// <summary>
    /// The invariant culture keeps the key the same whatever the device's culture, such as
    /// SCORE_OF_LEVEL_3.
    /// </summary>
    static string Key(string prefix, int levelId) => prefix + levelId.ToString(CultureInfo.InvariantCulture);
}
