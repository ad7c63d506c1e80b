using Backlot.Game.Core;

namespace Backlot.Game.Studio.Cycle;

/// <summary>Where the studios report mission progress. The mission list, when it starts, listens here.</summary>
public sealed class StudioMissionReports
{
    /// <summary>(mission type, key, value), as the studios report them.</summary>
    public event Action<int, int, int>? reported;

    internal void Report(int missionType, int key, int value) => reported?.Invoke(missionType, key, value);
}

/// <summary>The mission types the studios report, and the call they report with.</summary>
public static class StudioMissions
{
    public const int FilmOfStudio1 = 10;
    public const int ChangeScript = 40;
    public const int HireTemporaryActor = 41;

    /// <summary>The key of a film-genre mission: films shot.</summary>
    public const int FilmsShot = 200;

    /// <summary>The key of an actor-slot mission: extra slots unlocked.</summary>
    public const int ExtraSlots = 100;

    public static StudioMissionReports reports => CoreServices.runtime.Services.Get<StudioMissionReports>();

    public static void CheckComplete(int missionType, int key, int value) => reports.Report(missionType, key, value);
}
