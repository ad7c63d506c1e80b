namespace Backlot.Game.Studio.Staffing;

/// <summary>What the lot reads of the studio tables, the scripts and the film counts.</summary>
public interface IStudioRecords
{
    bool initialized { get; }

    /// <summary>The areas' table names, in list order.</summary>
    IReadOnlyList<string> studioConfigNames { get; }

    /// <summary>An area without an unlock level counts as unlocked.</summary>
    bool IsStudioUnlocked(string configName);

    double GetUnlockCost(string configName);

    /// <summary>0 when the studio has no script.</summary>
    int GetScriptState(int photostudioId);

    /// <summary>Films shot by studio 1; observers hear every change.</summary>
    int FirstFilmStudioMovieCounts { get; }
    void AddFirstFilmStudioMovieCountsObserver(Action<int> observer);
}
