/*
 * Answers questions about studios from two dictionaries that a test fills by hand, and passes each
 * new film count on to observers.
 */
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>Studio tables with an unlock state and price per area, scripts per studio and studio 1's film counter.</summary>
sealed class FakeRecords : IStudioRecords
{
    public readonly Dictionary<string, (bool unlocked, double cost)> areas = new();
    public readonly Dictionary<int, int> scripts = new();
    readonly List<Action<int>> filmObservers = new();
    int films;

    public bool initialized => true;
    public IReadOnlyList<string> studioConfigNames => [.. areas.Keys];
    /// <summary>
    /// A name missing from areas counts as unlocked, while GetUnlockCost throws for it.
    /// </summary>
    public bool IsStudioUnlocked(string configName) => !areas.TryGetValue(configName, out var a) || a.unlocked;
    public double GetUnlockCost(string configName) => areas[configName].cost;
    public int GetScriptState(int photostudioId) => scripts.GetValueOrDefault(photostudioId);

    public int FirstFilmStudioMovieCounts
    {
        get => films;
        // Observers hear every assignment, even of an unchanged value. They must not add observers
        // during the call, since the list itself is being enumerated.
        set
        {
            films = value;
            foreach (var o in filmObservers) o(value);
        }
    }

    public void AddFirstFilmStudioMovieCountsObserver(Action<int> observer) => filmObservers.Add(observer);
}
