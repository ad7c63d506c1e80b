namespace Backlot.Game.Studio.Staffing;

/// <summary>The studio, staff and cleaner state codes of the studio cycle, and the studios' table names.</summary>
public static class StudioCodes
{
    public const int WaitActorAndScript = 0, Shooting = 1, CleanerGoToPhotostudioAndActorGoOutPhotostudio = 2, Cleaning = 3, GoBack = 4;
    public const int Idle = 0, Acting = 1, Leave = 2, GoToRest = 3, Resting = 4, BackPhotostudio = 5;
    public const int CleanerNone = 0, CleanerComming = 1, CleanerWaitActorGoOut = 2, CleanerCleanning = 3;

    /// <summary>Actor ids from this one on are temporary actors.</summary>
    public const int FirstTempActorId = 1000;

    public const string StudioConfigFormat = "Scenes1Studio{0}Config";

    public static string StudioConfigName(int photostudioId) =>
        (uint)photostudioId < (uint)configNames.Length ? configNames[photostudioId] : ConfigName(photostudioId);

    // The studios' own ids are asked for on every change of an actor's state: their names are made once.
    static readonly string[] configNames = [.. Enumerable.Range(0, 16).Select(ConfigName)];

    static string ConfigName(int photostudioId) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, StudioConfigFormat, photostudioId);
}
