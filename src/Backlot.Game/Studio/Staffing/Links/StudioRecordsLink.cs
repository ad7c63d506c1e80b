/*
 * Answers the lot's questions about studios from three managers: unlocking and names from the
 * studio data, script states from the scripts, film counts from the tables.
 */
using Backlot.Game.Shell.Tables;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Staffing;

/// <summary>The studio tables, scripts and film counts, over the studio data, script and table managers.</summary>
public sealed class StudioRecordsLink(PhotoStudioItemDataManager data, PhotostudioScriptManager scripts, GameDataManager tables) : IStudioRecords
{
    string[]? names;

    /// <summary>
    /// Follows the script manager alone and says nothing about the other two.
    /// </summary>
    public bool initialized => scripts.initialized;

    /// <summary>
    /// Built on the first read and then reused, so configs added later do not appear.
    /// </summary>
    public IReadOnlyList<string> studioConfigNames => names ??= [.. data.studioConfigs.Select(c => c.configName)];

    public bool IsStudioUnlocked(string configName) => data.IsStudioUnlocked(configName);
    public double GetUnlockCost(string configName) => data.GetUnlockCost(configName);
    public int GetScriptState(int photostudioId) => scripts.GetScriptState(photostudioId);
    public int FirstFilmStudioMovieCounts => tables.FirstFilmStudioMovieCounts.Value;
    public void AddFirstFilmStudioMovieCountsObserver(Action<int> observer) => tables.FirstFilmStudioMovieCounts.AddObserver(observer);
}
